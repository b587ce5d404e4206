namespace Ostrevin.Game.Core.Products;

public enum BatsmenKitLevel { Basic, Professional, Master, Legend }

/// <summary>A grade of batting equipment.</summary>
public sealed record BatsmenKit(float strength, int price, BatsmenKitLevel kitLevel, int productId);

/// <summary>The batting kits, weakest first.</summary>
public static class BatsmenKitConfig
{
    public static readonly IReadOnlyList<BatsmenKit> kits =
    [
        new(0, 0, BatsmenKitLevel.Basic, ProductRegistery.GetProductId("batting-kit-lvl-1")),
        new(50, 50, BatsmenKitLevel.Professional, ProductRegistery.GetProductId("batting-kit-lvl-2")),
        new(75, 100, BatsmenKitLevel.Master, ProductRegistery.GetProductId("batting-kit-lvl-3")),
        new(100, 200, BatsmenKitLevel.Legend, ProductRegistery.GetProductId("batting-kit-lvl-4")),
    ];

    public static BatsmenKit GetBatsmenKit(BatsmenKitLevel kitLevel) => kits.First(kit => kit.kitLevel == kitLevel);

    public static BatsmenKit? GetBatsmenKit(int id) => kits.FirstOrDefault(kit => kit.productId == id);
}
