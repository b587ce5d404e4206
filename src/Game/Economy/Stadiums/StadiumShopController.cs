namespace Ostrevin.Game.Economy.Stadiums;

/// <summary>The career's stadium shop: buys the career grounds for coins and makes an owned one the home ground.</summary>
public sealed class StadiumShopController : Widget
{
    /// <summary>
    /// Raised after every stadium bought. Static, because the shop is made at its first showing and the season goals listen from the
    /// start of the career; a listener that goes with its scene must take itself off.
    /// </summary>
    public static event Action? onStadiumPurchase;

    public required List<StadiumPurchaseOption> purchaseOptions;

    public StadiumPurchaseHistory stadiumPurchaseHistory = new();
    public UIStadiumDetails? desiredStadium;

    static ApplicationStateController State => ApplicationStateController.instance;

    public void UpdateStadiumOptions()
    {
        var home = State.profile.homeStadiumId;
        foreach (var option in purchaseOptions)
        {
            var stadium = StadiumProductConfig.GetStadiumDetails(option.stadiumId)
                ?? throw new InvalidOperationException($"The stadium shop offers ground {option.stadiumId}, which is not a career stadium");
            option.UpdateStadiumDetails(stadium, stadiumPurchaseHistory.IsStadiumPurchased(stadium.stadiumId), stadium.stadiumId == home);
        }
    }

    public void StartPurchase(int id)
    {
        var stadium = StadiumProductConfig.GetStadiumDetails(id);
        if (stadium is null || stadiumPurchaseHistory.IsStadiumPurchased(id))
        {
            return;
        }

        desiredStadium = stadium;
        var when = Host.UtcNow;
        var entity = new TransactionEntity { cost = stadium.price, productId = stadium.productId };
        TransactionService.Instance.StartTransaction(entity, _ => OnPurchased(stadium, when), onError: null, SceneObject,
            StadiumPurchaseHistory.ReceiptOf(stadium.stadiumId, when));
    }

    /// <summary>Only a stadium the career owns can be its home.</summary>
    public void AssignHomeGround(int id)
    {
        if (stadiumPurchaseHistory.IsStadiumPurchased(id))
        {
            State.ChangeHomeStadium(id);
        }

        UpdateStadiumOptions();
    }

    protected override void OnCreate()
    {
        foreach (var option in purchaseOptions)
        {
            option.onAssignHomeStadium = AssignHomeGround;
            option.onPurchaseClicked = StartPurchase;
        }
    }

    // A new career in the same run writes a new history, so the shop reads it again at every showing.
    protected override void OnEnable()
    {
        stadiumPurchaseHistory = StadiumPurchaseHistory.Load() ?? new();
        UpdateStadiumOptions();
    }

    void OnPurchased(UIStadiumDetails stadium, DateTime when)
    {
        stadiumPurchaseHistory.Add(stadium.stadiumId, when);
        PersistanceManager.SaveData(stadiumPurchaseHistory);
        UpdateStadiumOptions();
        onStadiumPurchase?.Invoke();
    }
}
