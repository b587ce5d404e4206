namespace Ostrevin.Game.Economy.Stadiums;

/// <summary>The stadiums the career owns, in the order they were acquired.</summary>
public sealed class StadiumPurchaseHistory
{
    /// <summary>Every career starts at this ground, owned and home.</summary>
    public const int FirstHomeStadiumId = 9;

    public List<StadiumTransaction> stadiumTransactions = [];

    /// <summary>What a new career owns: its first home ground, bought now.</summary>
    public static StadiumPurchaseHistory OfNewCareer()
    {
        var history = new StadiumPurchaseHistory();
        history.Add(FirstHomeStadiumId, Host.UtcNow);
        return history;
    }

    public bool IsStadiumPurchased(int id) => stadiumTransactions.Exists(transaction => transaction.stadiumDetails.stadiumId == id);

    public void Add(int stadiumId, DateTime when)
    {
        var stadium = StadiumProductConfig.GetStadiumDetails(stadiumId) ?? throw new ArgumentException($"Ground {stadiumId} is not a career stadium");
        stadiumTransactions.Add(new StadiumTransaction { stadiumDetails = stadium.Copy(), purchaseDate = when });
    }
}
