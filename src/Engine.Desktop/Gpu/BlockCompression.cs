using System.Numerics;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// Packs opaque pixels into blocks of four by four, each two 5-6-5 colours and a two-bit pick per pixel among them and the two
/// between: an eighth of the bytes, which software OpenGL samples as it stores them. Lettering keeps its edges, for a block that
/// straddles one holds the two colours on either side. A picture with holes may be packed too: a block with a hole in it has the
/// one colour between its two ends, and the fourth pick is the hole.
/// </summary>
static class BlockCompression
{
    public const int BytesPerBlock = 8;

    /// <summary>The bytes of a picture of this size once packed.</summary>
    public static int Size(int width, int height) => Blocks(width) * Blocks(height) * BytesPerBlock;

    /// <summary>
    /// Packs four-byte pixels, red first, row by row from the top, into <paramref name="packed"/>, which holds at least
    /// <see cref="Size"/> bytes; a picture smaller than a block repeats its edge. With <paramref name="hasHoles"/>, a pixel less than
    /// half opaque becomes a hole and the others wholly opaque, their colours no longer darkened by their alpha; otherwise alpha is
    /// not read.
    /// </summary>
    public static unsafe void Pack(uint* pixels, int width, int height, byte* packed, bool hasHoles = false)
    {
        (var source, var into) = ((nint)pixels, (nint)packed);
        Parallel.For(0, Blocks(height), row =>
        {
            Span<Vector3> block = stackalloc Vector3[16];
            for (var column = 0; column < Blocks(width); column++)
            {
                var holes = 0;
                for (var i = 0; i < 16; i++)
                {
                    var (x, y) = (Math.Min(column * 4 + i % 4, width - 1), Math.Min(row * 4 + i / 4, height - 1));
                    var pixel = ((uint*)source)[y * width + x];
                    var (colour, alpha) = (new Vector3(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF), pixel >> 24);
                    if (hasHoles && alpha < 128)
                    {
                        holes |= 1 << i;
                    }

                    block[i] = hasHoles && alpha is >= 128 and < 255 ? Vector3.Min(colour * 255 / alpha, new(255)) : colour;
                }

                var bytes = new Span<byte>((byte*)into + (row * Blocks(width) + column) * BytesPerBlock, BytesPerBlock);
                if (holes == 0)
                {
                    PackBlock(block, bytes);
                }
                else
                {
                    PackBlockWithHoles(block, holes, bytes);
                }
            }
        });
    }

    static int Blocks(int pixels) => (pixels + 3) / 4;

    static void PackBlock(ReadOnlySpan<Vector3> block, Span<byte> into)
    {
        var (first, second) = Ends(block);
        var (high, low) = (To565(first), To565(second));
        if (high < low)
        {
            (high, low) = (low, high);
        }

        // Equal ends would make the decoder read the block as three colours and a hole.
        var picks = 0u;
        if (high != low)
        {
            var (a, b) = (From565(high), From565(low));
            ReadOnlySpan<Vector3> palette = [a, b, (2 * a + b) / 3, (a + 2 * b) / 3];
            for (var i = 0; i < 16; i++)
            {
                var (best, nearest) = (0u, float.MaxValue);
                for (var pick = 0u; pick < 4; pick++)
                {
                    var distance = Vector3.DistanceSquared(block[i], palette[(int)pick]);
                    if (distance < nearest)
                    {
                        (best, nearest) = (pick, distance);
                    }
                }

                picks |= best << (2 * i);
            }
        }

        (into[0], into[1], into[2], into[3]) = ((byte)high, (byte)(high >> 8), (byte)low, (byte)(low >> 8));
        BitConverter.TryWriteBytes(into[4..], picks);
    }

    /// <summary>
    /// The lower end first, for the decoder reads a block whose first colour is not above its second as three colours and a hole.
    /// </summary>
    static void PackBlockWithHoles(ReadOnlySpan<Vector3> block, int holes, Span<byte> into)
    {
        Span<Vector3> opaque = stackalloc Vector3[16];
        var count = 0;
        for (var i = 0; i < 16; i++)
        {
            if ((holes >> i & 1) == 0)
            {
                opaque[count++] = block[i];
            }
        }

        var (low, high) = (0, 0);
        if (count > 0)
        {
            var (first, second) = Ends(opaque[..count]);
            (low, high) = (To565(first), To565(second));
            if (low > high)
            {
                (low, high) = (high, low);
            }
        }

        var (a, b) = (From565((ushort)low), From565((ushort)high));
        ReadOnlySpan<Vector3> palette = [a, b, (a + b) / 2];
        var picks = 0u;
        for (var i = 0; i < 16; i++)
        {
            var best = 3u;
            if ((holes >> i & 1) == 0)
            {
                var nearest = float.MaxValue;
                for (var pick = 0u; pick < 3; pick++)
                {
                    var distance = Vector3.DistanceSquared(block[i], palette[(int)pick]);
                    if (distance < nearest)
                    {
                        (best, nearest) = (pick, distance);
                    }
                }
            }

            picks |= best << (2 * i);
        }

        (into[0], into[1], into[2], into[3]) = ((byte)low, (byte)(low >> 8), (byte)high, (byte)(high >> 8));
        BitConverter.TryWriteBytes(into[4..], picks);
    }

    /// <summary>The two pixels farthest apart along the line through the block on which its colours spread most.</summary>
    static (Vector3 First, Vector3 Second) Ends(ReadOnlySpan<Vector3> block)
    {
        var mean = Vector3.Zero;
        foreach (var colour in block)
        {
            mean += colour / block.Length;
        }

        // Spread along each pair of channels, then the main direction by a few rounds of multiplying a guess by it.
        float rr = 0, rg = 0, rb = 0, gg = 0, gb = 0, bb = 0;
        foreach (var colour in block)
        {
            var d = colour - mean;
            (rr, rg, rb, gg, gb, bb) = (rr + d.X * d.X, rg + d.X * d.Y, rb + d.X * d.Z, gg + d.Y * d.Y, gb + d.Y * d.Z, bb + d.Z * d.Z);
        }

        // Starting from the channel that spreads most, so that the guess is never square to the answer.
        var axis = rr >= gg && rr >= bb ? new Vector3(rr, rg, rb) : gg >= bb ? new Vector3(rg, gg, gb) : new Vector3(rb, gb, bb);
        for (var round = 0; round < 6; round++)
        {
            axis = new Vector3(rr * axis.X + rg * axis.Y + rb * axis.Z, rg * axis.X + gg * axis.Y + gb * axis.Z,
                rb * axis.X + gb * axis.Y + bb * axis.Z);
            var length = axis.Length();
            if (length < 1e-6f)
            {
                return (mean, mean);
            }

            axis /= length;
        }

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        var (first, second) = (mean, mean);
        foreach (var colour in block)
        {
            var along = Vector3.Dot(colour - mean, axis);
            if (along < lowest)
            {
                (lowest, first) = (along, colour);
            }

            if (along > highest)
            {
                (highest, second) = (along, colour);
            }
        }

        return (first, second);
    }

    static ushort To565(Vector3 colour) => (ushort)((Channel(colour.X, 31) << 11) | (Channel(colour.Y, 63) << 5) | Channel(colour.Z, 31));

    static int Channel(float value, int top) => Math.Clamp((int)MathF.Round(value * top / 255), 0, top);

    static Vector3 From565(ushort colour) =>
        new((colour >> 11 & 31) * 255f / 31, (colour >> 5 & 63) * 255f / 63, (colour & 31) * 255f / 31);
}
