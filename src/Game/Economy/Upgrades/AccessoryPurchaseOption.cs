/*
 * Shows one accessory's next level and turns button clicks into events that carry the option
 * itself. It decides nothing about price or means: its owner fills in currentLevel and
 * priceAmount, then calls SetUpgradeMode, which redraws the labels and leaves one of the three
 * buttons on show.
 */
namespace Ostrevin.Game.Economy.Upgrades;

public enum AccessoryPurchaseMode { Coins, Rewards, Points, None }

/// <summary>The face of an advert button: waiting for its advert, or ready.</summary>
public record AccessoryRewardButton(SceneObject loadingGraphics, SceneObject videoIcon)
{
    public void ShowReady(bool isReady)
    {
        loadingGraphics.SetActive(!isReady);
        videoIcon.SetActive(isReady);
    }
}

/// <summary>The offer of one accessory's next level, with a button for each way of paying.</summary>
public sealed class AccessoryPurchaseOption : Widget
{
    const string levelFormat = "LEVEL {0}";
    const string coinPriceFormat = "<sprite=41>{0}";
    const string upgradePointsFormat = "{0} UPGRADE POINTS";

    public required AccessoryPurchaseType AssessoryPurchaseType;
    public required Label level;
    public required Label coinPriceLabel;
    public required Label pointCountLabel;
    public required Button coinPurchaseGraphics;
    public required Button pointUpgradeGraphics;
    public required Button rewardUpgradeGraphics;
    public required SceneObject unavailableMark;
    public required AccessoryRewardButton accessoryRewardButton;
    public required AccessoryPurchaseSuccessAnimator successAnimator;

    public event Action<AccessoryPurchaseOption>? onOptionCoinPurchase;
    public event Action<AccessoryPurchaseOption>? onOptionPointPurchase;
    public event Action<AccessoryPurchaseOption>? onRewardButtonClicked;

    public int currentLevel;
    public int priceAmount;
    /// <summary>
    /// Starts as Coins, the enum's first value, until SetUpgradeMode is first called.
    /// </summary>
    public AccessoryPurchaseMode purchaseMode;

    /// <summary>
    /// Set currentLevel and priceAmount first, as the labels are built from them here: a
    /// currentLevel of 2 reads "LEVEL 3", the level on sale.
    /// </summary>
    public void SetUpgradeMode(AccessoryPurchaseMode mode, int points)
    {
        purchaseMode = mode;
        level.Text = string.Format(levelFormat, currentLevel + 1);
        coinPriceLabel.Text = string.Format(coinPriceFormat, priceAmount);
        pointCountLabel.Text = string.Format(upgradePointsFormat, points);
        // When nothing can pay, the coin button stays visible but disabled, so the price can still
        // be read beside the unavailable mark.
        coinPurchaseGraphics.SceneObject.SetActive(mode is AccessoryPurchaseMode.Coins or AccessoryPurchaseMode.None);
        coinPurchaseGraphics.Interactable = mode == AccessoryPurchaseMode.Coins;
        unavailableMark.SetActive(mode == AccessoryPurchaseMode.None);
        pointUpgradeGraphics.SceneObject.SetActive(mode == AccessoryPurchaseMode.Points);
        // Only visibility is set here; whether the advert button can be pressed depends on the
        // advert being loaded, which the purchase controller checks every frame.
        rewardUpgradeGraphics.SceneObject.SetActive(mode == AccessoryPurchaseMode.Rewards);
    }

    protected override void OnCreate()
    {
        coinPurchaseGraphics.onClick += () => onOptionCoinPurchase?.Invoke(this);
        pointUpgradeGraphics.onClick += () => onOptionPointPurchase?.Invoke(this);
        rewardUpgradeGraphics.onClick += () => onRewardButtonClicked?.Invoke(this);
    }
}
