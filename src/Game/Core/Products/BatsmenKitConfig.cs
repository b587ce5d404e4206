/*
 * Lists the four batting kits and finds one by level or by product id. The list is built once,
 * taking its ids from ProductRegistery, and its entries are shared by all callers.
 */
namespace Ostrevin.Game.Core.Products;

public enum BatsmenKitLevel { Basic, Professional, Master, Legend }

/// <summary>A grade of batting equipment. Plain fields, because a bought one is saved whole with its purchase.</summary>
public sealed class BatsmenKit
{
    /// <summary>0 to 100.</summary>
    public float strength;
    public int price;
    public BatsmenKitLevel kitLevel;
    public int productId;

    /// <summary>
    /// A shallow copy is enough, as the fields are all plain values; changing the copy leaves the
    /// shared entry alone.
    /// </summary>
    public BatsmenKit Copy() => (BatsmenKit)MemberwiseClone();
}

/// <summary>The batting kits, weakest first.</summary>
public static class BatsmenKitConfig
{
    public static readonly IReadOnlyList<BatsmenKit> kits =
    [
        new() { strength = 0, price = 0, kitLevel = BatsmenKitLevel.Basic, productId = ProductRegistery.GetProductId("batting-kit-lvl-1") },
        new() { strength = 50, price = 50, kitLevel = BatsmenKitLevel.Professional, productId = ProductRegistery.GetProductId("batting-kit-lvl-2") },
        new() { strength = 75, price = 100, kitLevel = BatsmenKitLevel.Master, productId = ProductRegistery.GetProductId("batting-kit-lvl-3") },
        new() { strength = 100, price = 200, kitLevel = BatsmenKitLevel.Legend, productId = ProductRegistery.GetProductId("batting-kit-lvl-4") },
    ];

    public static BatsmenKit GetBatsmenKit(BatsmenKitLevel kitLevel) => kits.First(kit => kit.kitLevel == kitLevel);

    /// <summary>
    /// Gives null for an id that is no kit, such as 9 for batting training, whereas the lookup by
    /// level throws.
    /// </summary>
    public static BatsmenKit? GetBatsmenKit(int id) => kits.FirstOrDefault(kit => kit.productId == id);
}
