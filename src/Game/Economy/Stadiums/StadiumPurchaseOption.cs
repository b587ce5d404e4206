/*
 * Shows one ground and reports clicks on it by id, leaving the purchase and the change of home to
 * StadiumShopController. The shop assigns the two callbacks in its OnCreate and calls
 * UpdateStadiumDetails whenever it refreshes its options.
 */
namespace Ostrevin.Game.Economy.Stadiums;

/// <summary>One career ground in the stadium shop, with its buy and make-home buttons.</summary>
public sealed class StadiumPurchaseOption : Widget
{
    const string PriceFormat = "{0}<sprite=41 color=#585858>";

    /// <summary>
    /// Must name a career ground from the start, since the shop looks up the details by this id
    /// before it first updates the option.
    /// </summary>
    public required int stadiumId;
    public required Label stadiumName;
    public required Label capacity;
    public required Label revenuePerMatch;
    public required Label priceLabel;
    public required Button buyNowButton;
    public required Button assignHomeStadiumButton;
    public required SceneObject activeHomeStadiumIndicator;
    public required Graphic outline;
    public required Color activeBorderColor;
    public required Color inactiveBorderColor;

    /// <summary>
    /// Null until the shop assigns it, and a click before then does nothing.
    /// </summary>
    public Action<int>? onPurchaseClicked;
    public Action<int>? onAssignHomeStadium;

    public void UpdateStadiumDetails(UIStadiumDetails stadiumDetails, bool isOwned, bool isHomeGround)
    {
        stadiumId = stadiumDetails.stadiumId;
        stadiumName.Text = stadiumDetails.name.ToUpperInvariant();
        capacity.Text = stadiumDetails.capacity.ToString();
        revenuePerMatch.Text = stadiumDetails.revenuePerGame.ToString();
        priceLabel.Text = string.Format(PriceFormat, stadiumDetails.price);
        // An unowned ground shows the buy button, an owned one the make-home button, and an owned
        // home ground neither.
        buyNowButton.SceneObject.SetActive(!isOwned);

        // Making a ground home that the career does not own would give its revenue away.
        assignHomeStadiumButton.SceneObject.SetActive(isOwned && !isHomeGround);
        activeHomeStadiumIndicator.SetActive(isHomeGround);
        outline.Color = isHomeGround ? activeBorderColor : inactiveBorderColor;
    }

    protected override void OnCreate()
    {
        // The id is read at the click, so the button follows the ground last set.
        buyNowButton.onClick += () => onPurchaseClicked?.Invoke(stadiumId);
        assignHomeStadiumButton.onClick += () => onAssignHomeStadium?.Invoke(stadiumId);
    }
}
