namespace Ostrevin.Game.Economy.Upgrades;

/// <summary>What an upgrade costs: every level is a tenth dearer than the one before.</summary>
public static class UpgradePrice
{
    const float basePrice = 100;
    const float increment = 0.1f;

    /// <summary>Adverts can raise a level until its price no longer fits an integer; it then stays at the largest one.</summary>
    public static int Of(int level)
    {
        var price = basePrice;
        for (var i = 0; i < level && price < int.MaxValue; i++)
        {
            price += increment * price;
        }

        return int.CreateSaturating(MathF.Round(price));
    }
}
