/*
 * Holds the designs from which the shipped teams are made: eight national sides and four leagues
 * of five clubs. TeamsCommand walks Internationals first and then Leagues, passes each Side to
 * SquadMaker, which scales Batting and Bowling into single players, and stores Logo and Jersey()
 * with the team. The order of both tables is data too: ids follow from position, and players are
 * drawn from one random sequence. Inserting or moving a side therefore renumbers the teams and
 * redraws the players that come after it.
 */
namespace Ostrevin.Bake.Teams;

/// <summary>A team as it is designed: the skill of its best players, its crest, and three colours with a shirt pattern.</summary>
public sealed record Side(string Name, string Abbreviation, int Batting, int Bowling, string Crest, uint Shirt, uint Trim, uint Pants, int Pattern)
{
    /// <summary>Names the crest ("kom-anchor"). A saved career keeps each team with the logo it was given, so a crest that is renamed must still answer to its old name.</summary>
    public string Logo => $"{Abbreviation.ToLowerInvariant()}-{Crest}";

    /// <summary>An id that no league has.</summary>
    public const int InternationalLeague = 50;

    /// <summary>
    /// These are added before the clubs, so they take team ids 1 to 8, player ids 1 to 120, and one
    /// city stadium each. The three colours are plain numbers in the order shirt, trim, pants, so
    /// two that are swapped still compile.
    /// </summary>
    public static readonly (Nation Nation, Side Side)[] Internationals =
    [
        (Nation.India, new("Saffron Chariots", "SAC", 88, 84, "chariot", 0x1F6FD6, 0xFF8A1F, 0x174FA3, 1)),
        (Nation.Pakistan, new("Karakoram Ibex", "KAI", 81, 86, "ibex", 0x0E7A3E, 0xB8E04A, 0x0A5A2E, 2)),
        (Nation.Australia, new("Ironbark Drovers", "IRD", 86, 86, "hat", 0xF6C51B, 0x0B5D3B, 0xEDB90F, 3)),
        (Nation.England, new("Redcoat Harriers", "RCH", 85, 80, "harrier", 0xD3202F, 0x14245C, 0x14245C, 4)),
        (Nation.SouthAfrica, new("Kalahari Kudus", "KAL", 80, 83, "kudu", 0x2FA84F, 0xF8D52A, 0x1D7A3A, 5)),
        (Nation.NewZealand, new("Alpine Keas", "ALK", 78, 79, "kea", 0x23262B, 0x35C4CF, 0x1B1D21, 6)),
        (Nation.SriLanka, new("Serendib Leopards", "SEL", 72, 75, "leopard", 0x1B2F8F, 0xF7C21E, 0x162670, 7)),
        (Nation.WestIndies, new("Antilles Frigates", "ANF", 77, 70, "frigate", 0x7B1733, 0xF4C430, 0x651229, 8)),
    ];

    /// <summary>League n is at position n - 1.</summary>
    public static readonly (Nation Nation, Side[] Clubs)[] Leagues =
    [
        (Nation.India,
        [
            new("Konkan Mariners", "KOM", 70, 66, "anchor", 0x0F8B9E, 0xFFFFFF, 0x0B4F6C, 9),
            new("Deccan Cobras", "DEC", 64, 69, "cobra", 0x5B2A86, 0xF2C14E, 0x40196B, 10),
            new("Malabar Monsoon", "MAM", 60, 61, "wave", 0x2D9CDB, 0x0D2B4E, 0x0D2B4E, 11),
            new("Thar Suns", "THS", 58, 52, "sun", 0xF2711C, 0x5A1E0C, 0x5A1E0C, 12),
            new("Sundarban Tigers", "SUT", 51, 55, "tiger", 0xF5A623, 0x1C1C1C, 0x1C1C1C, 13),
        ]),
        (Nation.Pakistan,
        [
            new("Khyber Falcons", "KHF", 66, 71, "falcon", 0xB3202A, 0xF0E6D2, 0x5E1016, 18),
            new("Indus Sharks", "INS", 65, 63, "shark", 0x2456A6, 0x8FD3F4, 0x1A3C75, 1),
            new("Margalla Wolves", "MAW", 58, 62, "wolf", 0x5F6B78, 0xE8542E, 0x2F363E, 2),
            new("Ravi Stars", "RAS", 56, 55, "star", 0x79C043, 0x15391E, 0x15391E, 3),
            new("Bolan Peaks", "BOP", 49, 54, "mountain", 0x8C4FBF, 0xFFFFFF, 0x45226B, 4),
        ]),
        (Nation.England,
        [
            new("Wessex Crowns", "WEC", 69, 67, "crown", 0x1B2A5B, 0xE3B23C, 0x1B2A5B, 5),
            new("Pennine Lightning", "PEL", 63, 66, "bolt", 0xFFD83D, 0x22252B, 0x22252B, 6),
            new("Mercia Oaks", "MEO", 61, 58, "oak", 0x1E5E3A, 0xE9DFC4, 0x153F28, 7),
            new("Fenland Guards", "FEG", 54, 57, "shield", 0x8FC7EA, 0x7A1230, 0x7A1230, 8),
            new("Tamar Castles", "TAC", 52, 49, "castle", 0xE75A97, 0x1F2447, 0x1F2447, 9),
        ]),
        (Nation.WestIndies,
        [
            new("Blue Peak Lions", "BPL", 71, 62, "lion", 0x159A5B, 0xFFD400, 0x17191C, 10),
            new("Coral Bay Flames", "CBF", 64, 64, "flame", 0xE8402A, 0xFFC145, 0x7D1A0F, 11),
            new("Leeward Palms", "LEP", 60, 57, "palm", 0x19C2B0, 0xFFF3C4, 0x0B6159, 12),
            new("Spice Isle Moons", "SIM", 53, 58, "crescent", 0x3B2F8F, 0xF59AC1, 0x271E66, 13),
            new("Trade Wind Pilots", "TWP", 52, 50, "wheel", 0xEFE9DA, 0x1565A8, 0x1565A8, 18),
        ]),
    ];

    /// <summary>
    /// Derives the whole kit from the three colours, with no random draw, so a side gets equal
    /// colours on each call. The luminance tests keep neighbouring parts apart when a design has
    /// light or matching colours.
    /// </summary>
    public TeamJersey Jersey()
    {
        var (shirt, trim, pants) = (Color.Hex(Shirt), Color.Hex(Trim), Color.Hex(Pants));
        // Numbers and the logo must be readable on the shirt: the cream shirt of the Trade Wind
        // Pilots gets near-black lettering, a dark shirt gets white.
        var lettering = shirt.Luminance > 0.6f ? Color.Hex(0x15181F) : Color.White;
        // The pattern is the shirt moved 55% towards the pants. Where both are the same that would
        // give the plain shirt again and hide the pattern, so it moves towards the trim: for the
        // Wessex Crowns red goes from 27 towards 227 and ends at 137. Light pants are not blended
        // in; the shirt is darkened instead, blue the most. Sleeves take the trim unless it is
        // very light, so the white trim of the Konkan Mariners leaves them in the shirt's colour.
        return new TeamJersey
        {
            shirtColor = new(shirt),
            shirtPatternColor = new(pants.Luminance > 0.6f ? shirt * new Color(0.96f, 0.82f, 0.7f) : Color.Lerp(shirt, pants == shirt ? trim : pants, 0.55f)),
            shirtLineColor = new(trim),
            shirtSleveColor = new(trim.Luminance < 0.75f ? trim : shirt),
            pantColor = new(pants),
            pantPatternColor = new(trim),
            shirtTexture = Pattern,
            pantTexture = 1,
            shoeColor = new(Color.Hex(0xF2F2F2)),
            shoeSoleColor = new(trim),
            socksColor = new(pants),
            numberColor = new(lettering),
            capColor = new(pants),
            studioLogoColor = new(lettering),
        };
    }
}
