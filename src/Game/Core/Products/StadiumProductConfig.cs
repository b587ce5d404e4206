/*
 * Holds two fixed lists of grounds, four for a career to buy and eight in the cities, and looks up
 * the career ones by id. Both lists are built once through Stadium, which turns a level into a
 * product id by way of ProductRegistery. Stadium ids do not overlap: 1 to 8 are city grounds and 9
 * to 12 career grounds.
 */
namespace Ostrevin.Game.Core.Products;

/// <summary>A stadium as it is listed and sold. Plain fields, because a bought one is saved whole with its purchase.</summary>
public sealed class UIStadiumDetails
{
    public int price;
    public string name = "";
    public int capacity;
    public int revenuePerGame;
    public int stadiumId;
    /// <summary>
    /// Stands for the level, not the ground: Park Oval and Chennai are both level 1 and share
    /// product 5. Use stadiumId to tell grounds apart.
    /// </summary>
    public int productId;

    /// <summary>
    /// List entries are shared, so change a copy instead. A shallow one will do, as the only
    /// reference field is an immutable string.
    /// </summary>
    public UIStadiumDetails Copy() => (UIStadiumDetails)MemberwiseClone();
}

/// <summary>Every stadium that a match can be played in.</summary>
public static class StadiumProductConfig
{
    /// <summary>The grounds that a career can buy.</summary>
    public static readonly IReadOnlyList<UIStadiumDetails> allCareerStadiumsStadiums =
    [
        Stadium(9, "Park Oval", capacity: 20_000, price: 15_000, revenue: 1500, level: 1),
        Stadium(10, "Grand Oval", capacity: 35_000, price: 20_000, revenue: 2000, level: 2),
        Stadium(11, "Cape Cricket Ground", capacity: 55_000, price: 25_000, revenue: 2500, level: 3),
        Stadium(12, "New Hope Oval", capacity: 80_000, price: 30_000, revenue: 3000, level: 4),
    ];

    /// <summary>The city grounds.</summary>
    public static readonly IReadOnlyList<UIStadiumDetails> allOpponentStadiums =
    [
        Stadium(1, "Chennai", capacity: 20_000, price: 80_000, revenue: 500, level: 1),
        Stadium(2, "Hyderabad", capacity: 35_000, price: 120_000, revenue: 1000, level: 2),
        Stadium(3, "Mohali", capacity: 55_000, price: 160_000, revenue: 2000, level: 3),
        Stadium(4, "Kolkata", capacity: 80_000, price: 200_000, revenue: 5000, level: 4),
        Stadium(5, "Jaipur", capacity: 80_000, price: 200_000, revenue: 5000, level: 4),
        Stadium(6, "Bengaluru", capacity: 80_000, price: 200_000, revenue: 5000, level: 4),
        Stadium(7, "Delhi", capacity: 80_000, price: 200_000, revenue: 5000, level: 4),
        Stadium(8, "Mumbai", capacity: 80_000, price: 200_000, revenue: 5000, level: 4),
    ];

    /// <summary>Null for a city ground.</summary>
    public static UIStadiumDetails? GetStadiumDetails(int stadiumId) =>
        allCareerStadiumsStadiums.FirstOrDefault(stadium => stadium.stadiumId == stadiumId);

    /// <summary>
    /// Level 4 becomes the label stadium-lvl-4 and so product 8. A level without a registered label
    /// throws while the lists are being built.
    /// </summary>
    static UIStadiumDetails Stadium(int id, string name, int capacity, int price, int revenue, int level) =>
        new()
        {
            price = price,
            name = name,
            capacity = capacity,
            revenuePerGame = revenue,
            stadiumId = id,
            productId = ProductRegistery.GetProductId($"stadium-lvl-{level}"),
        };
}
