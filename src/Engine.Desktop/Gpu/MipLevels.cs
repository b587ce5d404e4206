namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>Makes a picture's smaller levels. Asking software OpenGL for them stalls the frame for many times longer.</summary>
static class MipLevels
{
    /// <summary>Halves four-byte pixels in place, and returns the new size.</summary>
    public static (int Width, int Height) Halve(Span<uint> pixels, int width, int height) => Halve(pixels, pixels, width, height);

    /// <summary>
    /// Halves four-byte pixels into <paramref name="into"/>, which may be the same memory as <paramref name="pixels"/>: each is read
    /// before anything is written over it.
    /// </summary>
    public static (int Width, int Height) Halve(ReadOnlySpan<uint> pixels, Span<uint> into, int width, int height)
    {
        const uint EveryOther = 0x00FF00FF, Rounding = 0x00020002;
        (var halfWidth, var halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        (var right, var below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            for (int x = 0, from = 2 * y * width; x < halfWidth; x++, from += 2)
            {
                (var a, var b, var c, var d) = (pixels[from], pixels[from + right], pixels[from + below], pixels[from + below + right]);
                into[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return (halfWidth, halfHeight);

        // Two channels at once, each with room to carry into.
        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding) >> 2 & EveryOther;
    }
}
