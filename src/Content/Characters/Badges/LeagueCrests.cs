namespace Ostrevin.Content.Characters.Badges;

/// <summary>
/// The career leagues' crests: a roundel with a ring of stars, unlike any club's shape, so that a league never reads as a team.
/// Painted once, on first use.
/// </summary>
public static class LeagueCrests
{
    const int Size = 256;
    const string Roundel = "M0 -48A48 48 0 0 1 0 48A48 48 0 0 1 0 -48Z";
    const string Ring = "M0 -38A38 38 0 0 1 0 38A38 38 0 0 1 0 -38Z";
    const int RingStars = 7;

    /// <summary>By league id: the four club leagues, then the major league above them.</summary>
    static readonly (int Id, string Emblem, string Letters, uint Field, uint Trim)[] Leagues =
    [
        (1, "wave", "MPL", 0x0d4f6b, 0x5ee0c8), (2, "mountain", "ISL", 0x0f4a2e, 0xf3f1e6), (3, "oak", "SHC", 0x5a1626, 0xe3c16f),
        (4, "palm", "TWL", 0x0a3e7a, 0xffd447), (0, "crown", "WML", 0x1c1f3b, 0xf2c94c),
    ];

    static readonly Lazy<List<TournamentTextures>> Painted = new(() => [.. Leagues.Select(league =>
        new TournamentTextures(league.Id, Paint(league.Emblem, league.Letters, Color.Hex(league.Field), Color.Hex(league.Trim))))]);

    public static List<TournamentTextures> All => Painted.Value;

    static Texture Paint(string emblem, string letters, Color field, Color trim) =>
        Brush.Paint(Size, Size, brush => brush.At(Size / 2, Size / 2, scale: Size / 102f, draw: crest =>
        {
            var dark = Color.Lerp(field, Color.Hex(0x0a0e1a), 0.6f);
            crest.Line(Roundel, Color.White, 4.5f);
            crest.Fill(Roundel, dark);
            crest.Line(Ring, trim, 3);
            crest.Fill(Ring, field);
            crest.Within(Ring, half => half.Fill("M0 -50H50V50H0Z", Color.Black.WithAlpha(0.13f)));

            // Stars round the upper ring, between the roundel's edge and the field.
            for (var star = 0; star < RingStars; star++)
            {
                var angle = MathF.PI * (1.1f + 0.8f * star / (RingStars - 1));
                crest.At(43 * MathF.Cos(angle), 43 * MathF.Sin(angle), point => Emblems.Stamp(point, "star", trim), scale: 0.06f);
            }

            crest.At(0.8f, -7.8f, shadow => Emblems.Stamp(shadow, emblem, Color.Black.WithAlpha(0.3f)), scale: 0.46f);
            crest.At(0, -9, face => Emblems.Stamp(face, emblem, Color.White), scale: 0.46f);
            Crests.Ribbon(crest, letters, dark, trim);
        }));
}
