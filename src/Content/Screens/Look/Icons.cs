/*
 * Turns SVG path strings into sprites that take their colour from whoever draws them. Each icon is
 * a static field made by Draw from up to two paths: one to be stroked as lines and one to be
 * filled. Draw parses the strings once, when the class is first used, and the sprite keeps the
 * parsed paths for every later drawing. Dot and Outer supply circles as strings, which can be
 * joined to other paths with + because each piece starts with an absolute M.
 */
using SkiaSharp;

namespace Ostrevin.Content.Screens.Look;

/// <summary>One-colour icons, drawn as SVG paths on a grid of 24 with y down. They stay square in any box.</summary>
public static class Icons
{
    const float Grid = 24;
    /// <summary>
    /// A circle of radius 9.5 about 12, 12, drawn as two half arcs, since an SVG arc that ends
    /// where it starts draws nothing. With the usual weight of 2 its stroke reaches from 1.5 to
    /// 22.5, inside the grid.
    /// </summary>
    const string Outer = "M2.5 12a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0-19 0z";

    /// <summary>
    /// The same triangle is filled and stroked: the stroke adds one unit all round and rounds the
    /// corners.
    /// </summary>
    public static readonly Sprite Play = Draw("M7.5 4.5L19.5 12L7.5 19.5z", "M7.5 4.5L19.5 12L7.5 19.5z");
    public static readonly Sprite Pause = Draw(solid: "M5.5 4h4.5v16h-4.5zM14 4h4.5v16H14z");
    public static readonly Sprite Skip = Draw(solid: "M2.5 5L12.5 12L2.5 19zM12.5 5L22.5 12L12.5 19z");
    public static readonly Sprite Previous = Draw("M15 5L8 12L15 19", weight: 3);
    public static readonly Sprite Next = Draw("M9 5L16 12L9 19", weight: 3);
    public static readonly Sprite Up = Draw("M5 15L12 8L19 15", weight: 3);
    public static readonly Sprite Down = Draw("M5 9L12 16L19 9", weight: 3);
    public static readonly Sprite Back = Draw("M11 5L4 12L11 19M4.5 12H20", weight: 2.6f);
    public static readonly Sprite Arrow = Draw(solid: "M12 2L21 13H15.5V22H8.5V13H3z");
    public static readonly Sprite Close = Draw("M6 6L18 18M18 6L6 18", weight: 3);
    public static readonly Sprite Check = Draw("M4.5 12.5L10 18L19.5 7", weight: 3);
    public static readonly Sprite Plus = Draw("M12 5V19M5 12H19", weight: 3);
    public static readonly Sprite Home = Draw(solid: "M12 2.5L23 12H19.5V21H14.5V14.5H9.5V21H4.5V12H1z");
    /// <summary>
    /// Three lines are stroked, and a filled knob sits on each at its own height: 6, 12 and 18.
    /// </summary>
    public static readonly Sprite Settings = Draw("M3 6H21M3 12H21M3 18H21", Dot(8, 6, 2.8f) + Dot(16, 12, 2.8f) + Dot(10, 18, 2.8f));
    public static readonly Sprite Help = Draw("M7.5 8.5C7.5 2.5 16.5 2.5 16.5 8C16.5 11.5 12 11.5 12 15", Dot(12, 20, 1.9f), 3);
    public static readonly Sprite Info = Draw(Outer + "M12 11.5V16.5", Dot(12, 7.6f, 1.4f));
    /// <summary>
    /// The strokes from 15.5 to 16 are half a unit long, so the round caps turn them into dots, one
    /// beside each dash.
    /// </summary>
    public static readonly Sprite Scorecard = Draw("M4 3H20V21H4zM8 8H12M15.5 8H16M8 12H12M15.5 12H16M8 16H12M15.5 16H16");
    public static readonly Sprite Flag = Draw("M5 3V21.5", "M5 3.5C10 1 14 7 20.5 4V14C14 17 10 11 5 13.5z");
    public static readonly Sprite Bat = Draw("M15 9L21 3", "M12.5 6.5L16.5 7.5L17.5 11.5L7.5 22Q3.5 20.5 2 16.5z", 2.4f);
    public static readonly Sprite Ball = Draw(Outer + "M4.5 16.5L16.5 4.5M7.5 19.5L19.5 7.5");
    public static readonly Sprite Stumps = Draw("M6 7.5V21.5M12 7.5V21.5M18 7.5V21.5M6 3.5H10.3M13.7 3.5H18", weight: 2.4f);
    public static readonly Sprite Helmet = Draw(
        "M10 13L12.5 20H20.5L21.5 16.5H11.5", "M2.5 13C2 0.5 18 0 19.5 10L23 12.5H10L8.5 17H3.5z", 1.7f);
    public static readonly Sprite Gloves = Draw(
        "M8 12V5M12 12V3.5M16 12V4.5M19.5 12V7.5M7.5 15L3.5 11", "M6.5 11H21Q21 16 18.5 17.5H8.5zM8 19H19V22.5H8z", 3);
    /// <summary>
    /// In Q12-1.5 the minus sign also parts the numbers: the control point is 12, -1.5. It lies
    /// above the grid, but the curve itself does not reach it.
    /// </summary>
    public static readonly Sprite Pads = Draw("M8 12V21M12 12V22M16 12V21", "M6.5 5Q12-1.5 17.5 5zM6 6.3H18V9.3H6z", 3);
    public static readonly Sprite Shoe = Draw("M5 18V20M9 18V20M15 18V20M19 18V20", "M2 6Q6 9 9 5.5Q12 11 19.5 12.5Q23 13.5 22 17.5H2z");
    public static readonly Sprite Wristband = Draw(
        "M3.5 8.5a8.5 3.5 0 1 0 17 0a8.5 3.5 0 1 0-17 0", "M2.5 9Q12 16 21.5 9V16C20 21.5 4 21.5 2.5 16z");
    public static readonly Sprite Shirt = Draw(solid: "M8.5 3Q12 7 15.5 3L22.5 6.5L20.5 11.5L17.5 10.5V21H6.5V10.5L3.5 11.5L1.5 6.5z");
    public static readonly Sprite Field = Draw(
        Outer, "M10.7 8H13.3V16H10.7z" + Dot(7, 10, 1.3f) + Dot(17, 9.5f, 1.3f) + Dot(16.5f, 15, 1.3f));
    public static readonly Sprite Target = Draw("M5 12a7 7 0 1 0 14 0a7 7 0 1 0-14 0M12 2V7M12 17V22M2 12H7M17 12H22", Dot(12, 12, 2));
    public static readonly Sprite Trophy = Draw(
        "M7 5H3Q3 11 8 11.5M17 5H21Q21 11 16 11.5M12 14V19", "M6.5 2.5H17.5V9C17.5 17 6.5 17 6.5 9zM7 18.5H17V22H7z");
    public static readonly Sprite Star = Draw(
        solid: "M12 1.5L15.2 8.6L22.8 9.4L17.1 14.5L18.7 22L12 18.2L5.3 22L6.9 14.5L1.2 9.4L8.8 8.6z");
    public static readonly Sprite Person = Draw(solid: Dot(12, 7, 4.5f) + "M3.5 21.5C3.5 10.5 20.5 10.5 20.5 21.5z");
    public static readonly Sprite People = Draw(
        solid: Dot(8.5f, 8, 3.8f) + Dot(17.5f, 9, 3) + "M1 20.5C1 11 16 11 16 20.5zM17.5 20.5Q17.5 16.5 15 14C20 13 23 16 23 20.5z");
    public static readonly Sprite Net = Draw("M3 21V4H21V21M9 4V21M15 4V21M3 10H21M3 16H21", weight: 1.7f);
    public static readonly Sprite Camera = Draw(solid: "M2 6H16V18H2zM17 10.5L22.5 7V17L17 13.5z");
    public static readonly Sprite Video = Draw("M2.5 4.5H21.5V19.5H2.5z", "M9.5 8L16.5 12L9.5 16z");
    public static readonly Sprite Sound = Draw("M15.5 9Q17.5 12 15.5 15M18.5 5.5Q23.5 12 18.5 18.5", "M2 9H6L12 3.5V20.5L6 15H2z");
    public static readonly Sprite Music = Draw("M9 18V5.5L20 3.5V16", Dot(6.5f, 18, 3.5f) + Dot(17.5f, 16, 3.5f));
    public static readonly Sprite Microphone = Draw(
        "M5 11C5 20 19 20 19 11M12 18V22", "M8.5 5.5C8.5 1 15.5 1 15.5 5.5V11C15.5 15.5 8.5 15.5 8.5 11z");
    public static readonly Sprite Lock = Draw("M7.5 11V7.5C7.5 1.5 16.5 1.5 16.5 7.5V11", "M4.5 10.5H19.5V21.5H4.5z", 2.4f);
    public static readonly Sprite Edit = Draw(solid: "M3 21L4 15.5L14 5.5L18.5 10L8.5 20zM15.2 4.3L17.5 2L22 6.5L19.7 8.8z");
    public static readonly Sprite Replay = Draw("M5.5 8A8 8 0 1 1 4.5 14.5", "M2 3.5L10 9L2.5 11.5z", 2.6f);
    public static readonly Sprite Stadium = Draw("M2 9.5C2 4 22 4 22 9.5V15.5C22 21 2 21 2 15.5zM2 9.5C2 15 22 15 22 9.5", "M8 9.5C8 8 16 8 16 9.5C16 11 8 11 8 9.5z");
    public static readonly Sprite Swap = Draw("M4 8H20L16 4M20 16H4L8 20", weight: 2.4f);
    public static readonly Sprite Run = Draw(
        "M6 10.5L9 7.5H13.5L16 11.5H19.5M13 8L10.5 14L14.5 17L13.5 21.5M10.5 14L8 18H3.5", Dot(15.5f, 3.6f, 2.3f), 2.4f);
    public static readonly Sprite Pointer = Draw(solid: "M6 2L20 14.5H13.5L16.5 21L13.5 22.5L10.5 15.8L6 20z");
    public static readonly Sprite Wind = Draw(
        "M2.5 9H12C16.5 9 15.5 2.5 11.5 4.5M2.5 13H18C23 13 22 6.5 18 8.5M2.5 17H13C17.5 17 16.5 23 12.5 21");
    public static readonly Sprite Bolt = Draw(solid: "M14 1.5L4.5 13.5H11L10 22.5L19.5 10H13z");
    public static readonly Sprite Clock = Draw(Outer + "M12 6.5V12L15.5 14.5");
    public static readonly Sprite Share = Draw("M18 5L6 12L18 19", Dot(18, 5, 3.3f) + Dot(6, 12, 3.3f) + Dot(18, 19, 3.3f));
    public static readonly Sprite Eye = Draw("M2 12C7 3.5 17 3.5 22 12C17 20.5 7 20.5 2 12z", Dot(12, 12, 3.2f));
    public static readonly Sprite Shield = Draw(solid: "M12 2L20.5 5C21 14 18 19 12 22.5C6 19 3 14 3.5 5z");
    /// <summary>
    /// The flags 1 0 send the arc the long way round, down the left and up the right, so the gap
    /// stays at the top for the upright stroke.
    /// </summary>
    public static readonly Sprite Power = Draw("M12 3V12M7 6A8.3 8.3 0 1 0 17 6", weight: 2.6f);
    public static readonly Sprite RadioOff = Draw(Outer);
    /// <summary>
    /// The ring is that of RadioOff, so nothing shifts when one replaces the other. Its inner edge
    /// is at 8.5 and the dot ends at 5.5, which leaves 3 clear.
    /// </summary>
    public static readonly Sprite RadioOn = Draw(Outer, Dot(12, 12, 5.5f));

    /// <summary>
    /// A closed circle about x, y that starts at its leftmost point and goes there and back in two
    /// half arcs. Dot(12, 12, 2) gives "M10 12a2 2 0 1 1 4 0a2 2 0 1 1 -4 0z".
    /// </summary>
    static string Dot(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0z";

    /// <summary>
    /// Either path may be null, and that part is then left out. The same happens with a string that
    /// cannot be parsed, for which ParseSvgPathData returns null. The weight is in grid units, so
    /// lines grow with the icon: in a box of 48 a weight of 2 is drawn 4 wide.
    /// </summary>
    static Sprite Draw(string? lines = null, string? solid = null, float weight = 2)
    {
        var stroked = lines is null ? null : SKPath.ParseSvgPathData(lines);
        var filled = solid is null ? null : SKPath.ParseSvgPathData(solid);
        return Sprite.Shape((canvas, area, paint) =>
        {
            canvas.Translate(area.MidX, area.MidY);
            canvas.Scale(MathF.Min(area.Width, area.Height) / Grid);
            // Points pass through these steps in reverse: the grid's middle goes to 0, 0, is
            // scaled there, and then moves to the middle of the area. An area of 48 by 96 gives a
            // scale of 2 and an icon 48 square, halfway down.
            canvas.Translate(-Grid / 2, -Grid / 2);
            // The fill has to come first: the stroke branch switches the same paint to IsStroke,
            // after which this path would be drawn as an outline. It also puts the lines on top.
            if (filled is not null)
            {
                canvas.DrawPath(filled, paint);
            }

            if (stroked is not null)
            {
                paint.IsStroke = true;
                paint.StrokeWidth = weight;
                paint.StrokeCap = SKStrokeCap.Round;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawPath(stroked, paint);
            }
        });
    }
}
