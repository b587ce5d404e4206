/*
 * Holds the emblem drawings by name and stamps them on a brush in one colour. Stamp opens a
 * separate layer, blackens it, runs the drawing in white and black, and on closing the layer turns
 * brightness into opacity. A drawing can therefore cut holes by painting black without harming
 * what is already on the canvas. Both, Around and the brush's Twice build emblems from a half or a
 * single spoke. Crests and LeagueCrests call Stamp for shadows, faces and small stars.
 */
using SkiaSharp;

namespace Ostrevin.Content.Characters.Badges;

/// <summary>One-colour emblems for crests and tattoos, each about 100 across and centred on the origin.</summary>
public static partial class Emblems
{
    // Drawn white on a layer of their own; black cuts back out of it.
    static readonly Color On = Color.White, Cut = Color.Black;

    /// <summary>
    /// Stamp looks names up here directly, so an unknown emblem throws KeyNotFoundException. Crest
    /// names end in these keys, so renaming one means changing the logos and tables that use it.
    /// </summary>
    static readonly Dictionary<string, Action<Brush>> Drawings = new()
    {
        ["star"] = Star,
        ["bolt"] = b => b.Fill("M8 -50H32L12 -12H36L-22 52L-6 8H-30Z", On),
        ["wheel"] = Wheel,
        ["sun"] = Sun,
        ["palm"] = Palm,
        ["lion"] = Lion,
        ["crescent"] = b =>
        {
            b.Dot(-3, 0, 46, On);
            // The cut's middle lies about 16.6 from the disc's, and 16.6 + 38 passes the disc's
            // radius of 46. It therefore breaks through at the upper right and leaves open horns,
            // with about 24.6 of thickness on the far side.
            b.Dot(11, -9, 38, Cut);
            // The star sits inside the area just cut, so it has to be drawn after it.
            b.At(19, -12, Star, scale: 0.38f, degrees: 18);
        },
        ["crown"] = b => Both(b, "M-1 -34L20 2L46 -22L36 26H-1ZM-1 32H36V43H-1Z", "M0 6l6 7l-6 7Z", h =>
        {
            h.Dot(0, -39, 7, On);
            h.Dot(46, -27, 6, On);
        }),
        ["flame"] = b => b.Fill(
            "M2 -52C8 -28 22 -22 24 -4C30 -10 31 -16 31 -22C50 8 40 46 0 48C-40 46 -46 10 -26 -18C-25 -8 -22 -4 -17 -1C-20 -22 -12 -40 2 -52Z"
            + "M1 4C6 16 18 20 16 31C14 44 -14 44 -16 31C-17 20 -4 16 1 4Z", On),
        ["mountain"] = b =>
        {
            b.Fill("M-54 38L-28 -8L-19 3L4 -44L27 -2L34 -11L56 38Z", On);
            b.Fill("M4 -30L-2 -8L8 -2L0 18L12 38H30L14 14L20 -1ZM-28 4L-31 20L-22 38H-12L-22 18Z", Cut);
        },
        ["anchor"] = b => b.Twice(h =>
        {
            h.Line("M0 -26V44M0 -14H20M0 44Q30 42 38 14", On, 9);
            h.Fill("M42 -2L49 24L26 17Z", On);
            h.Line("M0 -47A10 10 0 0 1 0 -27", On, 7);
        }),
        ["wave"] = b =>
        {
            b.Fill("M-50 22C-30 16 -30 -42 12 -42C34 -42 44 -26 40 -12C32 -26 10 -22 10 -4C10 14 34 22 50 18V26H-50Z", On);
            b.Line("M-46 40q12 -10 23 0t23 0t23 0t23 0", On, 7);
            b.Line("M-22 18C-12 4 -14 -24 8 -31", Cut, 4);
        },
        ["shield"] = b => Both(b, "M-1 -48Q18 -38 38 -40V0Q38 32 -1 50Z", "M-1 -34H6V-14H28V-2H6V34L-1 39Z"),
        ["castle"] = b =>
            Both(b, "M-1 -46H5V-38H11V-46H19V-4H25V-26H32V-19H38V-26H46V44H-1Z", "M-1 14Q13 14 13 28V45H-1ZM-1 -26H4V-8H-1ZM32 0H39V16H32Z"),
        ["oak"] = b => Both(
            b, "M-1 -50Q14 -48 12 -32Q32 -42 25 -16Q48 -20 30 5Q48 12 20 27Q10 33 4 34V50H-1Z", "",
            h => h.Line("M0 -34V30M0 -8L15 -24M0 8L24 -6M0 24L24 13", Cut, 3.5f)),
        ["falcon"] = b => Both(
            b, "M-1 -34Q10 -34 9 -16L18 -14L54 -44Q54 -24 38 -14L52 -16Q48 -2 32 2L43 3Q34 16 12 15L22 40L8 36L-1 50Z",
                "M2 -26L8 -28L4 -21ZM-1 -18H3L-1 -8Z"),
        ["cobra"] = b => Both(
            b, "M-1 -50Q14 -50 16 -42Q44 -34 38 -6Q32 14 12 26V33Q40 32 40 42Q40 50 -1 50Z", "M3 -37L12 -41L9 -32Z",
            h => h.Line("M16 -36Q14 -20 0 -14M0 -4H13M0 6H11M0 16H8M12 33Q6 40 0 40", Cut, 3.5f)),
        ["wolf"] = b => Both(
            b, "M-1 -26L14 -29L36 -52L40 -14L50 6L36 8L40 20L20 26L10 46L-1 50Z",
                "M9 -1L28 -10L22 3L12 4ZM-1 29H8L-1 40ZM23 -27L32 -38L33 -20Z",
            h => h.Line("M10 4L8 20M24 16L15 26", Cut, 3)),
        ["tiger"] = b => Both(
            b, "M-1 -38Q14 -38 22 -33Q36 -52 45 -36Q48 -26 40 -18L51 8L42 10L45 24Q24 34 15 44Q8 50 -1 50Z",
            "M9 -5L28 -12Q24 3 12 1ZM-1 13H11L-1 25ZM-1 -31L17 -27L-1 -25ZM-1 -20L13 -17L-1 -14ZM46 -2L27 7L48 3ZM43 15L26 17L42 21Z",
            h => h.Line("M0 24Q2 36 16 31", Cut, 3.5f)),
        ["chariot"] = Chariot,
        ["ibex"] = Ibex,
        ["hat"] = Hat,
        ["harrier"] = Harrier,
        ["kudu"] = Kudu,
        ["kea"] = Kea,
        ["leopard"] = Leopard,
        ["frigate"] = Frigate,
        ["shark"] = b =>
        {
            b.Fill("M54 -2Q34 -20 10 -21Q2 -38 -12 -44Q-8 -30 -12 -18Q-26 -12 -36 -4L-54 -22L-47 4L-54 24L-35 10Q-16 19 0 20L-8 40Q10 32 18 19Q42 14 54 -2Z", On);
            b.Fill("M48 4L22 6L38 13ZM30 -9L38 -7L32 -3Z", Cut);
            b.Line("M14 -8Q11 -1 14 6M7 -8Q4 -1 7 6", Cut, 2.5f);
        },
    };

    public static void Stamp(Brush brush, string emblem, Color color)
    {
        // Each row makes one output channel. Red, green and blue ignore the drawing and take the
        // wanted colour; opacity is the drawing's red times the colour's own. With a shadow of
        // opacity 0.3, white gives 0.3, a half-bright edge 0.15 and black nothing.
        using var brightnessAsInk = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, color.R, 0, 0, 0, 0, color.G, 0, 0, 0, 0, color.B, color.A, 0, 0, 0, 0]);
        using var layer = new SKPaint { ColorFilter = brightnessAsInk };
        // The layer reaches 60 each way from the origin, leaving about 10 units round an emblem
        // 100 across. Anything drawn further out may be lost.
        brush.Canvas.SaveLayer(SKRect.Create(-60, -60, 120, 120), layer);
        // The black ground is needed for smooth edges. On a clear layer a half-covered white pixel
        // would still count as full white in the filter, which sees colour apart from opacity, and
        // would come out solid.
        brush.Canvas.DrawColor(Cut);
        Drawings[emblem](brush);
        // Closing the layer is what applies the filter and puts the emblem on the canvas beneath.
        brush.Canvas.Restore();
    }

    /// <summary>A symmetrical emblem from its right half: the outline, what is cut out of it, and any details.</summary>
    static void Both(Brush brush, string outline, string cuts, Action<Brush>? details = null)
    {
        // Each stage is done for both halves before the next begins. Outlines start at x -1, so a
        // second half drawn later would paint over the first half's cuts along the middle.
        brush.Twice(half => half.Fill(outline, On));
        // The leading "M0 0Z" encloses nothing, so it adds no cut but keeps the path valid when
        // there are no cuts.
        brush.Twice(half => half.Fill("M0 0Z" + cuts, Cut));
        brush.Twice(half => details?.Invoke(half));
    }

    static void Around(Brush brush, int count, Action<Brush> draw)
    {
        for (var i = 0; i < count; i++)
        {
            // The first copy is not turned and the rest follow at equal steps: 12 copies stand 30
            // degrees apart. Shapes are drawn pointing up from the origin.
            brush.At(0, 0, draw, degrees: i * 360f / count);
        }
    }

    static void Star(Brush brush) => brush.Fill("M0 -50L12 -14H50L19 9L31 46L0 23L-31 46L-19 9L-50 -14H-12Z", On);

    static void Wheel(Brush brush)
    {
        brush.Dot(0, 0, 42, On);
        brush.Dot(0, 0, 33, Cut);
        // The spokes follow the cut that hollows the rim, or it would erase them. They reach 52,
        // so their tips stand 10 beyond the rim's 42.
        Around(brush, 12, spoke => spoke.Fill("M0 -6L4 -20L1.5 -36L4 -46L0 -52L-4 -46L-1.5 -36L-4 -20Z", On));
        brush.Dot(0, 0, 10, On);
    }

    static void Sun(Brush brush)
    {
        brush.Dot(0, 0, 23, On);
        // Rays begin at 28 and the disc ends at 23, which leaves a clear ring of about 5.
        Around(brush, 12, ray => ray.Fill("M-7 -28Q4 -38 0 -52Q12 -38 7 -28Z", On));
    }

    static void Palm(Brush brush)
    {
        brush.Fill("M-2 -14Q4 16 -8 42H8Q14 12 4 -14ZM-36 50Q0 32 36 50Z", On);
        brush.At(0, -14, crown => crown.Twice(half =>
        {
            half.Fill("M0 0Q6 -34 32 -34Q14 -22 0 0Z", On);
            half.Fill("M0 0Q28 -30 52 -4Q26 -12 0 0Z", On);
            half.Fill("M0 0Q36 -8 40 28Q24 6 0 0Z", On);
        }));
    }

    static void Lion(Brush brush)
    {
        // Each tuft runs in to the middle and is about 42 degrees wide, against steps of about 26,
        // so the 14 overlap into one solid head for the face to be cut from.
        Around(brush, 14, mane => mane.Fill("M-14 -34Q-8 -46 2 -53Q12 -42 12 -34L0 4Z", On));
        brush.Twice(half =>
        {
            half.Line("M0 -24Q14 -32 24 -22Q32 -4 22 14Q16 36 0 37M0 14V21Q6 28 14 21M7 -4L8 6", Cut, 3.5f);
            half.Fill("M6 -8L20 -12Q17 -2 8 -3ZM-1 7H9L-1 17Z", Cut);
        });
    }
}
