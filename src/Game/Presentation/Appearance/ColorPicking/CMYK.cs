namespace Ostrevin.Game.Presentation.Appearance.ColorPicking;

/// <summary>A colour as inks: cyan, magenta, yellow and black.</summary>
public readonly record struct CMYK(float c, float m, float y, float k)
{
    /// <summary>The inks at a point of the colour area: hues run across, paling towards the top, and the lower half holds the greys.</summary>
    /// <param name="point">From the area's centre, in widths of the area.</param>
    public static CMYK At(Vector2 point)
    {
        var fade = MathF.Abs(point.Y) * 2;
        if (point.Y < 0)
        {
            return new(0, 0, 0, fade);
        }

        var inks = HueAt(point.X) * (1 - fade);
        return new(inks.X, inks.Y, inks.Z, 0);
    }

    /// <summary>Not clamped: at the far right of the area the channels leave the range that can be shown.</summary>
    public Color ToColor() => new((1 - c) * (1 - k), (1 - m) * (1 - k), (1 - y) * (1 - k));

    static Vector3 HueAt(float x) => x switch
    {
        > 0.3f => Vector3.Lerp(Vector3.UnitY, Vector3.UnitZ, (x - 0.8f) / 0.2f),
        > 0 => Vector3.Lerp(Vector3.UnitX, Vector3.UnitY, x / 0.8f),
        >= -0.3f => Vector3.Lerp(Vector3.UnitX, Vector3.UnitZ, -x / 0.8f),
        _ => Vector3.Lerp(Vector3.UnitZ, Vector3.UnitY, (-x - 0.4f) / 0.2f),
    };
}
