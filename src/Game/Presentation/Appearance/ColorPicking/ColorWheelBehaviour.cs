/*
 * Maps the direction of a press around the ring to a hue, through a table of bands that ties
 * angles to colours and hues. Pick moves the cursor, announces the pure colour, then announces
 * that hue with the saturation and value held by the colour box. PreloadColor goes the other way,
 * from hue to angle.
 */
namespace Ostrevin.Game.Presentation.Appearance.ColorPicking;

/// <summary>One band of the hue ring: its angles, counter-clockwise from straight up, and its colours and hues at both ends.</summary>
public sealed record ColorWheelEntry(int startRange, int endRange, Color startColor, Color endColor, float hueStart, float hueEnd);

/// <summary>The hue ring of the colour picker.</summary>
public sealed class ColorWheelBehaviour : Widget
{
    public required PointerArea area;
    public required Box cursor;
    public required float wheelRadius;
    public required IReadOnlyList<ColorWheelEntry> colorWheelEntries;
    public required ColorBoxBehaviour colorBoxBehaviour;
    public event Action<Color>? onRawColorSelected;
    public event Action<Color>? onColorSelected;

    static readonly Vector2 referencePoint = Vector2.UnitY;

    /// <summary>Moves the cursor without announcing a choice.</summary>
    public void PreloadColor(Color color)
    {
        // Bands give hues in degrees, while ToHsv gives a fraction of a turn.
        var hue = color.ToHsv().Hue * 360;
        // Where two bands share an end, the later one in the list wins.
        var band = colorWheelEntries.LastOrDefault(entry => entry.hueStart <= hue && hue <= entry.hueEnd);
        UpdateCursorPosition(band is null ? 0 : float.Lerp(band.startRange, band.endRange, Maths.InverseLerp(band.hueStart, band.hueEnd, hue)));
    }

    /// <summary>
    /// Blends the band's end colours by the angle's place between them: halfway through a band
    /// gives an even mix. An angle outside the bands gives white.
    /// </summary>
    public Color GetColor(float angle) =>
        colorWheelEntries.LastOrDefault(entry => entry.startRange <= angle && angle <= entry.endRange) is { } band
        ? Color.Lerp(band.startColor, band.endColor, Maths.InverseLerp(band.startRange, band.endRange, angle))
        : Color.White;

    public void UpdateCursorPosition(float angle) => cursor.Position = (referencePoint * wheelRadius).RotateAroundPivot(default, angle);

    protected override void OnCreate()
    {
        area.onDown = area.onDrag = Pick;
        onRawColorSelected += colorBoxBehaviour.OnHueSelected;
    }

    void Pick(PointerEvent pointer)
    {
        // Only the direction from the centre counts, so a press off the ring still picks.
        var angle = Vectors.SignedAngle(referencePoint, Box.ToFraction(pointer.Position) - new Vector2(0.5f));
        UpdateCursorPosition(angle);
        var pure = GetColor(angle);
        onRawColorSelected?.Invoke(pure);
        (var saturation, var value) = colorBoxBehaviour.GetSaturationValue();
        onColorSelected?.Invoke(Color.FromHsv(pure.ToHsv().Hue, saturation, value));
    }
}
