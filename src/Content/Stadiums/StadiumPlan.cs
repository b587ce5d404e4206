namespace Ostrevin.Content.Stadiums;

/// <summary>What sets one stadium apart from another.</summary>
/// <param name="Boundary">A hit carries 175 at the very most, so the rope stays well inside that.</param>
/// <param name="RoofEvery">One bay in this many has a roof: 1 roofs the whole ground.</param>
public sealed record StadiumPlan(int Id, float Boundary, int Tiers, int RoofEvery, uint Seats, uint Roof, int Towers)
{
    public static readonly IReadOnlyList<StadiumPlan> All =
    [
        new(0, 140, Tiers: 2, RoofEvery: 1, Seats: 0x27519c, Roof: 0xeceeef, Towers: 6),
        new(1, 138, Tiers: 2, RoofEvery: 1, Seats: 0xc99a1e, Roof: 0xf3f1ea, Towers: 4),
        new(2, 142, Tiers: 2, RoofEvery: 2, Seats: 0xc4591f, Roof: 0xe6e8ea, Towers: 6),
        new(3, 146, Tiers: 1, RoofEvery: 2, Seats: 0xa82a30, Roof: 0xd9dde0, Towers: 8),
        new(4, 148, Tiers: 3, RoofEvery: 1, Seats: 0x553a8c, Roof: 0xe9e9ec, Towers: 4),
        new(5, 140, Tiers: 1, RoofEvery: 1, Seats: 0xb8467d, Roof: 0xe9c9b8, Towers: 4),
        new(6, 135, Tiers: 2, RoofEvery: 1, Seats: 0x9c2228, Roof: 0x8f9aa3, Towers: 4),
        new(7, 136, Tiers: 3, RoofEvery: 3, Seats: 0x2a64b8, Roof: 0xdfe3e6, Towers: 6),
        new(8, 138, Tiers: 3, RoofEvery: 1, Seats: 0x1c4690, Roof: 0xf4f5f6, Towers: 4),
        new(9, 135, Tiers: 1, RoofEvery: 3, Seats: 0x2f7048, Roof: 0x9c4a35, Towers: 4),
        new(10, 140, Tiers: 2, RoofEvery: 3, Seats: 0x23707c, Roof: 0xe4e6e3, Towers: 4),
        new(11, 145, Tiers: 2, RoofEvery: 1, Seats: 0x2b4f86, Roof: 0xf1f1ee, Towers: 6),
        new(12, 150, Tiers: 3, RoofEvery: 1, Seats: 0xc9661c, Roof: 0xf6f6f4, Towers: 8),
    ];
}
