namespace Ostrevin.Game.Economy.Stadiums;

/// <summary>One stadium the career owns, as it was listed when bought.</summary>
public sealed class StadiumTransaction
{
    public UIStadiumDetails stadiumDetails = new();
    public JsonDateTime purchaseDate;
}
