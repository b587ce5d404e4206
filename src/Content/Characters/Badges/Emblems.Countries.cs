/*
 * Draws the emblems that stand for national sides, each reached through the Drawings table and
 * painted by Stamp. The drawings use only On and Cut, because Stamp turns white into ink and black
 * into nothing. Later strokes cover earlier ones, so the order within a method shapes the picture:
 * eyes, creases and spots are cut after the body they mark. Kudu and Frigate give only a right
 * half and leave the mirroring to Both.
 */
namespace Ostrevin.Content.Characters.Badges;

// The national sides' emblems, each drawn after the side's name.
public static partial class Emblems
{
    static void Chariot(Brush brush)
    {
        // A galloping horse, and its driver leaning on the reins.
        brush.Line("M-16 0Q0 -2 16 -8", On, 5);
        brush.Line("M42 0L50 8L45 17M6 4L12 15L6 22", On, 5);
        brush.Line("M-6 -16Q-16 -16 -22 -4", On, 5);
        brush.Fill("M22 -24L40 -40L40 -47L45 -40L56 -28L59 -24L55 -21L46 -27L45 -19L47 -6L56 1L61 9L57 12L50 5L40 3L36 4H10"
            + "L6 6L-4 14L-10 18L-13 14L-4 6L-6 -2L-6 -14L0 -22L10 -22Z", On);
        // The reins and the driver go on before the car, whose fill then joins them to it.
        brush.Line("M-22 -14Q2 -24 42 -30", On, 2);
        brush.Dot(-36, -33, 6, On);
        brush.Line("M-38 -23L-44 -6", On, 10);
        brush.Line("M-36 -20L-22 -14", On, 4.5f);
        brush.Fill("M-58 4L-56 -8H-28Q-24 -22 -16 -22Q-11 -18 -13 -10Q-15 -2 -17 4Z", On);
        // The wheel is built from the outside in. A cut of 25 clears a gap of 3 round the disc of
        // 22, and the cut of 16 leaves a rim 6 thick. Spokes 18 long then overlap the rim by 2, so
        // they have to follow that cut.
        brush.Dot(-36, 20, 25, Cut);
        brush.Dot(-36, 20, 22, On);
        brush.Dot(-36, 20, 16, Cut);
        brush.At(-36, 20, wheel => Around(wheel, 6, spoke => spoke.Fill("M-2.5 0L-2 -18H2L2.5 0Z", On)));
        brush.Dot(-36, 20, 5.5f, On);
        brush.Dot(49, -32, 1.8f, Cut);
    }

    static void Ibex(Brush brush)
    {
        brush.Fill("M6 -14C14 -8 18 -2 16 6L24 50H-4L-8 26H-18L-24 36L-28 24C-38 24 -46 20 -46 14C-46 6 -30 -12 -14 -18Z", On);
        brush.Fill("M8 -12Q28 -16 36 -6Q24 0 12 -2Z", On);
        // This follows the horn's outer edge, which the next fill shares. Half of the stroke stays
        // outside the horn and parts it from the head and neck; over empty ground black changes
        // nothing.
        brush.Line("M-12 -16C-14 -42 4 -56 28 -52C44 -48 50 -32 50 -10", Cut, 5);
        brush.Fill("M-12 -16C-14 -42 4 -56 28 -52C44 -48 50 -32 50 -10C44 -28 36 -38 22 -38C12 -38 6 -30 6 -14Z", On);
        brush.Line("M-10 -30L5 -26M-5 -42L7 -34M6 -50L13 -39M20 -53L21 -40M34 -50L30 -38M44 -40L37 -32", Cut, 3);
        brush.Dot(-14, -6, 3.5f, Cut);
    }

    static void Hat(Brush brush)
    {
        brush.Fill("M-26 4Q-30 -28 -18 -38Q-8 -30 0 -34Q8 -30 18 -38Q30 -28 26 4Z", On);
        brush.Fill("M-26 -10Q0 -4 26 -10V-3Q0 3 -26 -3Z", Cut);
        foreach (var (degrees, scale) in (ReadOnlySpan<(float, float)>)[(22, 0.72f), (52, 0.6f)])
        {
            // Each leaf is outlined in Cut before it is filled, so that it stands clear of the
            // crown and of the leaf before it.
            brush.At(20, -6, leaf =>
            {
                leaf.Line(GumLeaf, Cut, 5);
                leaf.Fill(GumLeaf, On);
            }, scale, degrees);
        }

        brush.Fill("M-54 6Q-50 -4 -30 2Q0 10 30 2Q50 -4 54 6Q40 28 0 30Q-40 28 -54 6Z", On);
        brush.Line("M-30 6Q0 14 30 6", Cut, 3);
    }

    /// <summary>
    /// The stem is at the origin, so turning and scaling a leaf leaves its foot in place.
    /// </summary>
    const string GumLeaf = "M0 0C6 -14 6 -30 -4 -44C14 -30 14 -12 0 0Z";

    static void Harrier(Brush brush)
    {
        brush.Fill("M-46 8Q-54 2 -50 -4Q-44 -12 -32 -8C-16 -4 4 -4 18 -2L48 -10L54 0L48 10L18 8C4 12 -16 12 -30 6Q-38 4 -42 4Q-46 4 -46 8Z", On);
        brush.Line("M-14 10L-8 20M-8 20L-12 24M-8 20L-4 24", On, 3.5f);
        brush.Fill("M-26 -6C-26 -24 -14 -40 4 -50L34 -52L26 -46L36 -44L24 -40L32 -36L18 -34C10 -24 4 -14 2 -4Z", On);
        brush.Dot(-41, -4, 2, Cut);
        brush.Line("M-48 -1Q-46 1 -42 0", Cut, 1.5f);
    }

    /// <summary>
    /// The outline starts at x -1, so the mirrored halves overlap along the middle and leave no
    /// seam. The horns are passed as details, which Both draws after the cuts.
    /// </summary>
    static void Kudu(Brush brush) => Both(brush,
        "M-1 -10Q11 -10 14 -2Q17 8 12 26Q10 38 10 42Q8 50 -1 50Z"
        + "M13 0Q30 -14 48 -4Q38 10 16 10Z",
        "M-1 10L10 6L-1 16ZM8 44L4 40L8 38Z",
        h =>
        {
            h.Line("M5 -8C18 -12 8 -20 16 -25C28 -30 16 -35 25 -40", On, 7);
            h.Line("M25 -40C33 -43 28 -46 32 -49", On, 4);
            h.Dot(10, 6, 2.5f, Cut);
        });

    static void Kea(Brush brush)
    {
        brush.Fill("M-46 50L-30 32L-18 30L-8 28L4 30L18 42L24 40L34 50Z", On);
        brush.Fill("M-10 -44C4 -44 10 -30 12 -14C14 0 20 10 34 30L26 34L6 20C-4 22 -18 18 -24 4C-30 -8 -28 -20 -22 -28C-24 -38 -18 -44 -10 -44Z", On);
        brush.Fill("M-22 -40C-36 -44 -46 -32 -42 -12C-40 -22 -34 -26 -26 -24ZM-26 -24L-32 -20L-24 -18Z", On);
        brush.Line("M-6 -22C2 -10 8 4 20 18M-12 18L-14 28M-4 20L-4 28", Cut, 3);
        // These strokes are 4 wide and lie over two of the 3-wide cuts just made, so at most the
        // upper ends of those cuts remain, marking the legs off from the body.
        brush.Line("M-12 21L-14 29M-4 22L-4 29", On, 4);
        brush.Dot(-14, -32, 3, Cut);
    }

    static void Leopard(Brush brush)
    {
        brush.Line("M-30 6L-38 26M-44 28H-36M26 12L36 28M36 28H44", On, 7);
        brush.Fill("M-54 2C-54 -6 -50 -12 -42 -14L-40 -20Q-35 -23 -32 -17C-26 -20 -20 -22 -12 -20C0 -16 14 -16 26 -18C34 -19 40 -14 40 -6"
            + "C40 2 36 8 34 12L36 24Q38 30 32 30H24Q22 30 24 26L24 14C14 12 0 12 -12 10L-14 24Q-14 30 -18 30H-26Q-30 30 -26 26L-28 6"
            + "C-34 6 -40 8 -44 8C-50 8 -54 6 -54 2Z", On);
        brush.Line("M38 -12C52 -6 54 14 50 22Q48 28 54 28", On, 6);
        // Each pair is the middle of a spot, drawn as a ring of radius 2.5: the spot at -22 runs
        // from -24.5 to -19.5 across.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[
            (-22, -12), (-10, -10), (2, -9), (14, -10), (26, -11), (-16, 0), (-4, 2), (8, 1), (20, 0), (32, -2), (30, 8)])
        {
            brush.Line($"M{x - 2.5f} {y}a2.5 2.5 0 1 1 5 0a2.5 2.5 0 1 1 -5 0", Cut, 1.6f);
        }

        brush.Dot(-44, -6, 2, Cut);
        brush.Line("M-54 2L-48 4", Cut, 1.5f);
    }

    /// <summary>
    /// The wing tip at x 58 makes the mirrored bird 116 across, which still fits the 120 units of
    /// Stamp's layer.
    /// </summary>
    static void Frigate(Brush brush) =>
        Both(brush, "M-1 -38Q5 -36 4 -30L6 -24Q8 -18 6 -14L7 -10L30 -26L58 12L44 6L28 -2L8 6L6 12L26 46L22 48L-1 24Z", "");
}
