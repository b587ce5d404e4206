namespace Ostrevin.Content.Stadiums;

public enum RoofStyle { Cantilever, Tents, Vaults, Gables, Domes, Sails }

public enum TowerStyle { Mast, Lattice, Leaning }

/// <summary>What sets one stadium apart from another.</summary>
/// <param name="Boundary">A hit carries 175 at the very most, so the rope stays inside that; much nearer, and nobody has time to run.</param>
/// <param name="Bays">
/// One letter for each of the 32 bays, clockwise from above, starting behind the first over's keeper. 1, 2, 3: a roofed stand of so many
/// tiers. a, b, c: the same without a roof. S: an open tier under a big screen. P: the pavilion. M: the media centre. A dot: a grass bank.
/// </param>
public sealed record StadiumPlan(int Id, float Boundary, string Bays, RoofStyle Roof, Weather Weather, Scenery Scenery)
{
    public required Color Seats { get; init; }

    /// <summary>What the home supporters wear.</summary>
    public required Color Fans { get; init; }

    public required Mowing Mowing { get; init; }

    public Color Roofing { get; init; } = Color.Hex(0xF1F1EC);

    public Color Walls { get; init; } = Color.Hex(0xC9C6BC);

    public Color Grass { get; init; } = Color.Hex(0x4F8F38);

    public TowerStyle Towers { get; init; }

    public float Attendance { get; init; } = 0.93f;

    public static IReadOnlyList<StadiumPlan> All { get; } =
    [
        new(0, 141, "M2222222bSb22222P22222bSb2222222", RoofStyle.Sails, Weather.Night, Scenery.City)
        {
            Seats = Color.Hex(0x1E8A8F), Fans = Color.Hex(0x2BB8B0), Mowing = new(Diamonds: 0.04f), Towers = TowerStyle.Leaning,
        },
        new(1, 138, "P2222a222S222a22M22a2222a222a222", RoofStyle.Tents, Weather.Noon, Scenery.Palms)
        {
            Seats = Color.Hex(0xD6A51E), Fans = Color.Hex(0xF2C62C), Mowing = new(Across: 0.06f), Grass = Color.Hex(0x58953A),
        },
        new(2, 143, "M333bbbbSbbbb222P222bbbbbbbbb333", RoofStyle.Sails, Weather.Sunset, Scenery.Hills)
        {
            Seats = Color.Hex(0xC4591F), Fans = Color.Hex(0xEE7628), Mowing = new(Rings: 0.06f), Walls = Color.Hex(0xD8C7AE),
        },
        new(3, 148, "P11aaaaaaSaaaa22M22aaaaaaaaaaa11", RoofStyle.Cantilever, Weather.Morning, Scenery.Peaks)
        {
            Seats = Color.Hex(0xB02A30), Fans = Color.Hex(0xD2353A), Mowing = new(Along: 0.035f, Across: 0.045f),
            Walls = Color.Hex(0xB9775C),
        },
        new(4, 150, "P3333333cSc33333M33333ccc3333333", RoofStyle.Vaults, Weather.Night, Scenery.City)
        {
            Seats = Color.Hex(0x5B3A9C), Fans = Color.Hex(0x7A4CC4), Mowing = new(Across: 0.06f),
            Towers = TowerStyle.Lattice, Attendance = 0.98f,
        },
        new(5, 141, "P11a1a1aSa1a1a22M22a1a1a1a1a1a11", RoofStyle.Domes, Weather.Golden, Scenery.Fort)
        {
            Seats = Color.Hex(0xB8467D), Fans = Color.Hex(0xE8639F), Mowing = new(Diamonds: 0.035f),
            Walls = Color.Hex(0xDD9A82), Roofing = Color.Hex(0xF3DCC0), Grass = Color.Hex(0x5C933A),
        },
        new(6, 135, "M222222222222222P22222bSb2222222", RoofStyle.Cantilever, Weather.Dusk, Scenery.Park)
        {
            Seats = Color.Hex(0x9C2228), Fans = Color.Hex(0xCF2B2F), Mowing = new(Along: 0.06f), Roofing = Color.Hex(0x8794A3),
            Towers = TowerStyle.Leaning,
        },
        new(7, 136, "M2bbcccccccbbSa1P1aabb33333bbbb2", RoofStyle.Cantilever, Weather.Hazy, Scenery.OldTown)
        {
            Seats = Color.Hex(0x2A64B8), Fans = Color.Hex(0x3277D6), Mowing = new(Rings: 0.035f, Across: 0.03f),
            Walls = Color.Hex(0xC79C74), Towers = TowerStyle.Lattice,
        },
        new(8, 138, "M333322222bSb222P222b22222223333", RoofStyle.Vaults, Weather.Noon, Scenery.City)
        {
            Seats = Color.Hex(0x1C4CA6), Fans = Color.Hex(0x2A6BD8), Mowing = new(Along: 0.04f, Across: 0.04f), Walls = Color.Hex(0xDADCDD),
        },
        new(9, 135, "P1a......S....aaMa......aa....a1", RoofStyle.Gables, Weather.Morning, Scenery.Park)
        {
            Seats = Color.Hex(0x2F7048), Fans = Color.Hex(0xEAE6D6), Mowing = new(Across: 0.06f), Attendance = 0.7f,
            Walls = Color.Hex(0xEDE6D2), Roofing = Color.Hex(0xA24E38),
        },
        new(10, 141, "P2211aaaSaaa1111M111a.....aa1122", RoofStyle.Gables, Weather.Overcast, Scenery.Hills)
        {
            Seats = Color.Hex(0x23707C), Fans = Color.Hex(0x2C8A66), Mowing = new(Along: 0.04f, Across: 0.04f), Attendance = 0.82f,
            Walls = Color.Hex(0xA8654C), Roofing = Color.Hex(0x5E7F76), Towers = TowerStyle.Lattice,
        },
        new(11, 146, "M22222bbaS....11P11aabb222222222", RoofStyle.Tents, Weather.Golden, Scenery.Mesa)
        {
            Seats = Color.Hex(0x2B5F96), Fans = Color.Hex(0x58A8E0), Mowing = new(Rings: 0.06f), Attendance = 0.9f,
        },
        new(12, 150, "M333333333333333P33333cSc3333333", RoofStyle.Sails, Weather.Dusk, Scenery.City)
        {
            Seats = Color.Hex(0xC9661C), Fans = Color.Hex(0xF09A2E), Mowing = new(Diamonds: 0.04f),
            Towers = TowerStyle.Leaning, Attendance = 0.98f,
        },
    ];

    /// <summary>The most tiers that any of its stands has.</summary>
    public int Tiers => Bays.Max(Bay.TiersOf);

    /// <summary>From the centre to the front wall of the stands.</summary>
    public float Front => Boundary + Perimeter.RunOff + 6;

    /// <summary>From the centre to just behind the deepest stand.</summary>
    public float Back => Front + 10 + 22 * Tiers;
}
