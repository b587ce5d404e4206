namespace Ostrevin.Game.Economy.Stadiums;

/// <summary>The stadiums the career owns, in the order they were acquired.</summary>
public sealed class StadiumPurchaseHistory
{
    /// <summary>Every career starts at this ground, owned and home.</summary>
    public const int FirstHomeStadiumId = 9;

    /// <summary>Kept with the coins of a stadium, with its id and the moment of purchase, which is also the purchase's own date.</summary>
    public const string Receipt = "stadium";

    public List<StadiumTransaction> stadiumTransactions = [];

    /// <summary>The saved history, with stadiums paid for but not recorded added. None before a career has started.</summary>
    public static StadiumPurchaseHistory? Load()
    {
        var history = PersistanceManager.LoadData<StadiumPurchaseHistory>();
        if (history is not null && ApplicationStateController.instanceOrNull?.profile is { } profile && history.Settle(profile))
        {
            PersistanceManager.SaveData(history);
        }

        return history;
    }

    public static string ReceiptOf(int stadiumId, DateTime utc) => Receipts.Key(Receipt, stadiumId, utc.ToFileTimeUtc());

    /// <summary>What a new career owns: its first home ground, bought now.</summary>
    public static StadiumPurchaseHistory OfNewCareer()
    {
        var history = new StadiumPurchaseHistory();
        history.Add(FirstHomeStadiumId, Host.UtcNow);
        return history;
    }

    public bool IsStadiumPurchased(int id) => stadiumTransactions.Exists(transaction => transaction.stadiumDetails.stadiumId == id);

    public void Add(int stadiumId, JsonDateTime when)
    {
        var stadium = StadiumProductConfig.GetStadiumDetails(stadiumId) ?? throw new ArgumentException($"Ground {stadiumId} is not a career stadium");
        stadiumTransactions.Add(new StadiumTransaction { stadiumDetails = stadium.Copy(), purchaseDate = when });
    }

    // Only receipts of this career count: one from before its first ground was bought belongs to an earlier career.
    bool Settle(ApplicationProfile profile)
    {
        var since = stadiumTransactions.Count > 0 ? stadiumTransactions[0].purchaseDate.value : long.MaxValue;
        var changed = false;
        foreach (var parts in Receipts.Of(profile, Receipt))
        {
            if (parts.Length == 2 && int.TryParse(parts[0], out var id) && long.TryParse(parts[1], out var moment) && moment > since
                && StadiumProductConfig.GetStadiumDetails(id) is not null && !IsStadiumPurchased(id))
            {
                Add(id, new JsonDateTime { value = moment });
                changed = true;
            }
        }

        return changed;
    }
}
