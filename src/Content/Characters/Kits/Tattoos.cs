/*
 * Paints one texture for each emblem name and offers the same set as neck and arm options, with
 * matching ids and names.
 */
namespace Ostrevin.Content.Characters.Kits;

/// <summary>The tattoos, for neck or forearm: the crests' emblems in ink.</summary>
public static class Tattoos
{
    static readonly Color Ink = Color.Hex(0x16222e, 0.78f);

    /// <summary>
    /// Ids start at 1, so star is 1 and wolf is 9. The origin is moved to the middle of the
    /// 128-pixel square before stamping.
    /// </summary>
    public static IReadOnlyList<TatooOption> Options { get; } =
    [
        .. ((string[])["star", "anchor", "sun", "flame", "falcon", "wave", "crown", "bolt", "wolf"]).Select((emblem, i) => new TatooOption(
            i + 1, emblem.ToUpperInvariant(),
                Brush.Paint(128, 128, brush => brush.At(64, 64, skin => Emblems.Stamp(skin, emblem, Ink), scale: 1.15f)))),
    ];

    /// <summary>
    /// Reads Options while initialising, so it has to be declared below it.
    /// </summary>
    public static IReadOnlyList<NeckTatooOption> ForNeck { get; } =
        [.. Options.Select(ink => new NeckTatooOption(ink.id, ink.name, ink.texture))];

    public static IReadOnlyList<HandTatooOption> ForArms { get; } =
        [.. Options.Select(ink => new HandTatooOption(ink.id, ink.name, ink.texture))];
}
