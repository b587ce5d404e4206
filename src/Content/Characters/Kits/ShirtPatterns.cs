/*
 * Builds the list of shirt choices, each with a torso texture painted in white from SVG path data
 * and loops. A pattern is a delegate that draws on one panel; Pattern runs it once for the chest
 * half of the texture and once for the back half, so both carry the same drawing. Repeat supplies
 * the counter from which rows, stripes and rays are spaced.
 */
namespace Ostrevin.Content.Characters.Kits;

/// <summary>The shirt patterns. Each is drawn once for the chest and once for the back, on a panel from x = -160 to 160 and 352 deep.</summary>
public static class ShirtPatterns
{
    /// <summary>
    /// Stays above Options: static fields are initialised in textual order, and a pattern painted
    /// while the list is built reads this colour.
    /// </summary>
    static readonly Color Ink = Color.White;

    /// <summary>
    /// Ids are written by hand and are not positions: the last entry has index 14 but id 18.
    /// </summary>
    public static IReadOnlyList<ShirtCustomizationOption> Options { get; } =
    [
        Pattern(0, "PLAIN", _ => { }),
        Pattern(1, "CHEVRONS", panel =>
            Repeat(4, i => panel.Line($"M-160 {130 + i * 48}L0 {205 + i * 48}L160 {130 + i * 48}", Ink, 10 + i * 6))),
        Pattern(2, "SASH", panel => panel.Fill("M70 0H160V30L-100 352H-160V280Z", Ink)),
        Pattern(3, "YOKE", panel => panel.Fill("M-160 0H160V90Q0 150 -160 90Z", Ink)),
        Pattern(4, "STRIPES", panel => Repeat(5, i => panel.Line($"M{i * 63 - 126} 0V352", Ink, 30))),
        Pattern(5, "FLANKS", panel => panel.Twice(half => half.Fill("M160 70Q70 170 95 352H160Z", Ink))),
        Pattern(6, "HOOPS", panel => Repeat(5, i => panel.Line($"M-160 {50 + i * 68}H160", Ink, 30))),
        Pattern(7, "HALFTONE", panel =>
            Repeat(16, row => Repeat(17, i => panel.Dot(i * 20 - 160 + row % 2 * 10, 110 + row * 16, 1 + row * 0.65f, Ink)))),
        Pattern(8, "SUNBURST", panel => Repeat(9, i => panel.At(0, 380, ray => ray.Fill("M0 0L-34 -420H34Z", Ink), degrees: i * 19 - 76))),
        Pattern(9, "WAVES", panel => Repeat(5, i => panel.Line($"M-160 {200 + i * 34}q40 -30 80 0t80 0t80 0t80 0", Ink, 6 + i * 4))),
        Pattern(10, "DIAMONDS", panel =>
            Repeat(4, row => Repeat(5, i => panel.Fill($"M{i * 63 - 126} {row * 90}l31 45l-31 45l-31 -45Z", Ink)))),
        Pattern(11, "PINSTRIPES", panel => Repeat(15, i => panel.Line($"M{i * 21 - 147} 0V352", Ink, 4))),
        Pattern(12, "BAND", panel => panel.Fill("M-160 120H160V190H-160ZM-160 200H160V210H-160Z", Ink)),
        Pattern(13, "CLAWS", panel => panel.Twice(
            half => Repeat(5, i => half.Fill($"M160 {70 + i * 56}q-60 0 -{95 + i % 2 * 30} 60q60 -34 {95 + i % 2 * 30} -26Z", Ink)))),
        Pattern(18, "SHARDS", panel => panel.Fill("M-160 352V190L-100 270L-70 170L-15 280L30 200L70 270L120 150L160 190V352Z", Ink)),
    ];

    /// <summary>
    /// Counts from 0, so the first pass uses the bare offsets. In HALFTONE, row 0 has dots of
    /// radius 1 at y = 110, and row 15 has radius 10.75 at y = 350.
    /// </summary>
    static void Repeat(int times, Action<int> draw)
    {
        for (var i = 0; i < times; i++)
        {
            draw(i);
        }
    }

    static ShirtCustomizationOption Pattern(int id, string name, Action<Brush> panel) =>
        new(id, name, Brush.Paint(KitLayout.Torso, brush =>
    {
        // The clip stops strokes at the seam, x = 320. A HOOPS line ends at 162 + 160 and its
        // round cap adds 15 more, which would otherwise run onto the back.
        brush.Within("M0 0H320V352H0Z", chest => chest.At(162, 0, panel));
        brush.Within("M320 0H640V352H320Z", back => back.At(478, 0, panel));
    }));
}
