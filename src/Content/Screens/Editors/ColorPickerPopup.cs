/*
 * Paints a hue ring and a shade square as generated textures and attaches the behaviours that read
 * the pointer on them. Picker makes the ring, the square and their cursors, and links the wheel to
 * the box; Build puts that pair in a hidden popup with a click mask and a DONE button, under one
 * controller. The painted ring and the Bands table describe the same hues by angle, so a change to
 * one must be made to the other, or the colour picked will differ from the colour seen.
 */
namespace Ostrevin.Content.Screens.Editors;

/// <summary>The colour picker: a ring of hues round a square of shades.</summary>
public static class ColorPickerPopup
{
    /// <summary>
    /// The ring runs from radius 154 to 200. The square's half diagonal is about 141, so its
    /// corners stay inside the ring.
    /// </summary>
    const float WheelSize = 400, RingWidth = 46, SquareSize = 200;

    /// <summary>Red is at the bottom, and the hues run counter-clockwise.</summary>
    public static IReadOnlyList<ColorWheelEntry> Bands { get; } =
    [
        .. Enumerable.Range(0, 6).Select(i =>
            new ColorWheelEntry(
                i * 60 - 180, i * 60 - 120, Color.FromHsv(i / 6f, 1, 1), Color.FromHsv((i + 1) % 6 / 6f, 1, 1), i * 60, i * 60 + 60)),
    ];

    static readonly Texture Ring = Texture.Generate(512, 512, (u, v) =>
    {
        // Measured from the centre, with v flipped so that up is positive, as the angle below
        // expects.
        var fromCentre = new Vector2(u - 0.5f, 0.5f - v);
        // Distance inside the band's nearer edge, in wheel units: 23 at the middle radius of 177,
        // 0 at 154 and 200, negative beyond. Clamped as alpha, it gives an edge one unit soft.
        var inside = RingWidth / 2 - MathF.Abs(fromCentre.Length() * WheelSize - (WheelSize - RingWidth) / 2);
        // Straight down is an angle of 180 either way, and both signs give hue 0: -180 becomes 0,
        // and 180 becomes 1, which % 1 wraps to 0. Straight up gives 0.5.
        return Color.FromHsv((Vectors.SignedAngle(Vector2.UnitY, fromCentre) + 180) / 360 % 1, 1, 1).WithAlpha(Maths.Clamp01(inside));
    });

    static readonly Texture Paleness = Texture.Generate(64, 1, (u, _) => Color.White.WithAlpha(1 - u));
    /// <summary>
    /// Over a flat hue, Paleness sets saturation from left to right and this sets brightness from
    /// top to bottom. Halfway along both, red becomes (1, 0.5, 0.5) and then (0.5, 0.25, 0.25).
    /// </summary>
    static readonly Texture Darkness = Texture.Generate(1, 64, (_, v) => Color.Black.WithAlpha(v));

    public static ClothColorpickerController Build(Box panel)
    {
        var mask = panel.Group("Picker mask").Hidden().With(new Button());
        // The lane isn't hidden, only the popup in it and the mask, so the controller attached to
        // it stays active while the picker is closed.
        var lane = panel.Group("Picker lane").At(Anchor.Left, 380, -ProfileHeader.Height / 2, 480, 820);
        var popup = lane.Panel(Palette.Ink).Named("Colour picker").Centred(480, 560).Blocking().FadesIn().Hidden();
        popup.Image(Shapes.Frame(2), Palette.Rule);

        var (wheel, box) = Picker(popup, 36);
        return lane.With(new ClothColorpickerController
        {
            popup = popup.Box,
            clickMask = mask,
            closeColorPickerButton = popup.Button("DONE", style: ButtonStyle.Accent).At(Anchor.Bottom, 0, 28, 220, 68),
            colorBox = box,
            colorWheel = wheel,
        });
    }

    /// <summary>The ring of hues and its square of shades, with their cursors, at the top of the widget, this far down.</summary>
    public static (ColorWheelBehaviour Wheel, ColorBoxBehaviour Box) Picker(Widget parent, float top)
    {
        var ring = parent.Image(Ring).Named("Hue ring").At(Anchor.Top, 0, top, WheelSize, WheelSize);
        var square = ring.Block(Color.Red).Named("Shade box").Centred(SquareSize, SquareSize);
        square.Image(Paleness);
        // Must lie over Paleness: the other way round, the white would cover the black and the
        // bottom left corner would be white.
        square.Image(Darkness);
        var box = square.With(
            new ColorBoxBehaviour { area = square.With(new PointerArea()), colorSelectionBox = square, cursor = Cursor(square, 28) });
        // Cursor centres what it makes; this moves the anchor to the square's (0, 1) corner, so
        // positions count from there and not from the middle.
        box.cursor.AnchorMin = box.cursor.AnchorMax = Vector2.UnitY;
        // The cursor travels at radius 177, the middle of the band, and is 6 wider than the band.
        // The box is made first because the wheel holds a reference to it.
        var wheel = ring.With(new ColorWheelBehaviour
        {
            area = ring.With(new PointerArea()),
            cursor = Cursor(ring, RingWidth + 6),
            wheelRadius = (WheelSize - RingWidth) / 2,
            colorWheelEntries = Bands,
            colorBoxBehaviour = box,
        });
        return (wheel, box);
    }

    static Box Cursor(Widget parent, float size)
    {
        var outline = parent.Image(Shapes.Ring(7), Palette.Ink).Centred(size, size);
        outline.Image(Shapes.Ring(4)).Inset(1.5f);
        return outline.Box;
    }
}
