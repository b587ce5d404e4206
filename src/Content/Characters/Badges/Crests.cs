/*
 * Paints the crest textures and registers them by name in TeamLogos. Install is the way in: it
 * walks the shipped teams, the spare clubs and the choosable club crests, and sends each through
 * Add, which layers outline, field, emblem and ribbon in one drawing. Former names come last,
 * because each is looked up among the crests already registered. Emblems.Stamp supplies the
 * pictures, and Ribbon also serves LeagueCrests.
 */
namespace Ostrevin.Content.Characters.Badges;

/// <summary>
/// Paints a crest for every shipped team, in its colours, round the emblem that its logo names ("kom-anchor"). Countries have shields;
/// each club league has a shape of its own.
/// </summary>
public static class Crests
{
    const int Size = 256;
    /// <summary>
    /// Add compares its shape with this string to tell a country's crest from a club's, so a club
    /// shape with the same path would be inked as a country's.
    /// </summary>
    const string Shield = "M0 -47Q18 -39 39 -41V2Q39 32 0 48Q-39 32 -39 2V-41Q-18 -39 0 -47Z";

    /// <summary>
    /// Order matters: a league picks its shape by index, Spares take the first and ClubCrests the
    /// third.
    /// </summary>
    static readonly string[] ClubShapes =
    [
        "M0 -46A46 46 0 0 1 0 46A46 46 0 0 1 0 -46Z",
        "M0 -48L42 -25V25L0 48L-42 25V-25Z",
        "M-30 -45H30L41 -34V18L0 48L-41 18V-34Z",
        "M0 -47Q41 -47 41 -12V14Q41 40 0 48Q-41 40 -41 14V-12Q-41 -47 0 -47Z",
    ];

    // The career's founding clubs, which no shipped team wears.
    static readonly (string Logo, string Emblem, uint Field, uint Trim)[] Spares =
        [("stw", "bolt", 0x14305e, 0x4fd1ff), ("ntr", "tiger", 0x23262b, 0xf5a623), ("dch", "falcon", 0x7b1733, 0xf2d16b)];

    /// <summary>The crests a career's own club may choose from, named for their emblems.</summary>
    public static readonly IReadOnlyList<(string Logo, string Emblem, string Letters, uint Field, uint Trim)> ClubCrests =
    [
        ("club-lion", "lion", "LEO", 0xa8360a, 0xfed100), ("club-wolf", "wolf", "WLF", 0x2b3a55, 0xc9d6e8),
        ("club-shark", "shark", "SHK", 0x0b5563, 0x7fe0d0), ("club-falcon", "falcon", "FAL", 0x3d2a1e, 0xe8a33d),
        ("club-crown", "crown", "CRN", 0x4a1f6e, 0xf2c94c), ("club-flame", "flame", "FLM", 0x8c1c13, 0xffb627),
        ("club-star", "star", "STR", 0x12355b, 0xffffff), ("club-oak", "oak", "OAK", 0x234d20, 0xd9c27e),
    ];

    // Careers and matches saved by earlier versions name some crests as they were then called.
    static readonly (string Former, string Logo)[] Renamed =
    [
        ("ind-wheel", "sac-chariot"), ("pak-crescent", "kai-ibex"), ("aus-sun", "ird-hat"), ("eng-crown", "rch-harrier"),
        ("rsa-flame", "kal-kudu"), ("nzl-mountain", "alk-kea"), ("sri-lion", "sel-leopard"), ("win-palm", "anf-frigate"),
    ];

    static readonly Lazy<List<Team>> Shipped = new(() => TeamCollection.Load(TeamPersistanceType.Default).teams);

    public static IReadOnlyList<Team> ShippedTeams => Shipped.Value;

    public static void Install()
    {
        foreach (var team in ShippedTeams)
        {
            // The remainder keeps a league number inside the four shapes: league 3 takes the last
            // and league 4 starts again at the first.
            var shape = team.isInternational ? Shield : ClubShapes[team.league % ClubShapes.Length];
            // The emblem is the text after the last hyphen, or the whole logo if it has none, and
            // has to be a key that Emblems knows.
            Add(team.logo, team.logo.Split('-')[^1], team.abbreviation, shape, team.jersey.shirtColor.toColor(),
                team.jersey.shirtLineColor.toColor());
        }

        foreach ((var logo, var emblem, var field, var trim) in Spares)
        {
            Add(logo, emblem, logo.ToUpperInvariant(), ClubShapes[0], Color.Hex(field), Color.Hex(trim));
        }

        foreach ((var logo, var emblem, var letters, var field, var trim) in ClubCrests)
        {
            Add(logo, emblem, letters, ClubShapes[2], Color.Hex(field), Color.Hex(trim));
        }

        foreach ((var former, var logo) in Renamed)
        {
            TeamLogos.Add(former, TeamLogos.Find(logo) ?? throw new InvalidOperationException($"No shipped team wears the crest \"{logo}\""));
        }
    }

    static void Add(string logo, string emblem, string letters, string shape, Color field, Color trim) =>
        TeamLogos.Add(logo, Brush.Paint(Size, Size, brush => brush.At(Size / 2, Size / 2, scale: Size / 102f, draw: crest =>
        {
            var isPale = field.Luminance > 0.62f;
            // On a pale field a dark trim serves as the dark tone; otherwise it is the field taken
            // 72% of the way to near-black. It edges the field, backs the ribbon and can be the
            // emblem's ink.
            var dark = isPale && trim.Luminance < 0.4f ? trim : Color.Lerp(field, Color.Hex(0x0a0e1a), 0.72f);
            // A country's emblem takes its trim where that shows, so that no crest reads as white on a flag's colour.
            var ink = shape == Shield && MathF.Abs(trim.Luminance - field.Luminance) > 0.3f ? trim : isPale ? dark : Color.White;
            // The fill hides the inner half of this stroke, leaving about 2.25 units of white
            // outside. An edge at 48 so ends near 50.25, within the 51 units from the middle to
            // the texture's border.
            crest.Line(shape, Color.White, 4.5f);
            crest.Fill(shape, trim);
            // Shrinking to 0.9 bares the trim as a border: an edge at 48 moves in to 43.2.
            crest.At(0, 0, scale: 0.9f, draw: inner =>
            {
                inner.Line(shape, dark, 2.5f);
                inner.Fill(shape, field);
                inner.Within(shape, half => half.Fill("M0 -50H50V50H0Z", Color.Black.WithAlpha(0.13f)));
            });
            crest.At(0.8f, -9.8f, shadow => Emblems.Stamp(shadow, emblem, Color.Black.WithAlpha(0.3f)), scale: 0.52f);
            // About 52 high and centred at -11, the emblem ends near 15, just above the ribbon's
            // top at 17.
            crest.At(0, -11, face => Emblems.Stamp(face, emblem, ink), scale: 0.52f);
            Ribbon(crest, letters, dark, trim);
        })));

    internal static void Ribbon(Brush crest, string letters, Color cloth, Color trim)
    {
        const string Band = "M-46 17H46L41 26L46 35H-46L-41 26Z";
        crest.Line(Band, trim.Luminance < 0.3f ? Color.White : trim, 3);
        crest.Fill(Band, cloth);
        // Letters and stars are white whatever the cloth, so callers pass a dark one.
        crest.Text(letters, 0, 32, 12, 56, Color.White, Face.Bold);
        crest.Twice(side => side.At(29, 26, star => Emblems.Stamp(star, "star", Color.White.WithAlpha(0.85f)), scale: 0.075f));
    }
}
