/*
 * Carries a colour as four floats, which arithmetic may push outside 0..1; channels are clamped
 * only on conversion to SKColor. Each operation returns a new value. Hex goes through Bytes, while
 * FromHsv and ToHsv share a hue measured in turns, not degrees.
 */
using SkiaSharp;

namespace Ostrevin.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; channels are nominally 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>How bright the colour looks, 0..1.</summary>
    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>
    /// Reads red from the highest of the low three bytes and ignores the byte above: 0xFF8000 gives
    /// 255, 128, 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1f) => Bytes((int)(rgb >> 16 & 255), (int)(rgb >> 8 & 255), (int)(rgb & 255)).WithAlpha(alpha);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>Hue is a share of the whole circle. Nothing is clamped.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            // Each channel runs the same ramp from its own offset. For hue 1/3 at full saturation
            // and value, k is 1, 5 and 3, which gives 0, 1, 0: green.
            var k = Maths.Repeat(offset + hue * 6f, 6f);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4f - k));
        }

        return new Color(Channel(5f), Channel(3f), Channel(1f));
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // Greys and black have no hue, and returning here avoids dividing by zero.
        if (range == 0f || max == 0f)
        {
            return (0f, 0f, max);
        }

        // Negative when red leads and blue exceeds green, hence the wrap below: (1, 0, 0.5) gives
        // -0.5, then hue 0.917.
        var sixths = max == R ? (G - B) / range : max == G ? 2f + (B - R) / range : 4f + (R - G) / range;
        return (Maths.Repeat(sixths / 6f, 1f), range / max, max);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    /// <summary>
    /// Unlike the gain above, this multiplies alpha as well.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 128, and 1 stays 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
