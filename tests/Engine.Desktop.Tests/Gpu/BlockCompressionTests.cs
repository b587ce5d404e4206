namespace Ostrevin.Engine.Desktop.Tests.Gpu;

public sealed unsafe class BlockCompressionTests
{
    const uint Navy = 0xFF5A2814, White = 0xFFFFFFFF, Red = 0xFF0000FF, Green = 0xFF00FF00;

    /// <summary>
    /// Lettering on a shirt, colours whose difference is square to grey, and a flat fill: each comes back within the rounding of the
    /// stored colours, and the edge of a letter stays where it was.
    /// </summary>
    [Theory]
    [InlineData(Navy, White, true, false)]
    [InlineData(Red, Green, true, false)]
    [InlineData(Red, Green, false, false)]
    [InlineData(Navy, Navy, false, false)]
    [InlineData(Navy, White, true, true)]
    [InlineData(Navy, Navy, false, true)]
    public void Two_colours_in_a_block_come_back_where_they_were(uint ground, uint letter, bool isSmoothed, bool hasHoles)
    {
        // A letter's stroke down the middle of a block, smoothed by a pixel between the two on its edge or not.
        var pixels = new uint[16];
        for (var i = 0; i < 16; i++)
        {
            pixels[i] = (i % 4) switch { 0 or 3 => ground, 1 when isSmoothed => Between(ground, letter), _ => letter };
        }

        var unpacked = Unpack(Pack(pixels, 4, 4, hasHoles));

        for (var i = 0; i < 16; i++)
        {
            var allowed = isSmoothed && i % 4 == 1 ? 48 : 8;
            Assert.True(Distance(pixels[i], unpacked[i]) <= allowed, $"pixel {i}: {pixels[i]:X8} came back {unpacked[i]:X8}");
        }
    }

    /// <summary>
    /// The edge of a figure cut out of a clear ground: what is under half opaque becomes a hole, the rest its own colour at full
    /// strength, however faint its alpha had made it; a block with nothing in it is all holes.
    /// </summary>
    [Theory]
    [InlineData(0x80u, 0x7Fu)]
    [InlineData(0xC0u, 0x20u)]
    [InlineData(0x00u, 0x00u)]
    public void A_picture_with_holes_keeps_a_pixel_where_it_is_half_opaque(uint edge, uint outside)
    {
        // Clear, the figure's faint outside, its edge, and the figure itself, column by column.
        var pixels = new uint[16];
        for (var i = 0; i < 16; i++)
        {
            pixels[i] = (i % 4) switch { 0 => 0, 1 => Faded(Navy, outside), 2 => Faded(White, edge), _ => edge == 0 ? 0 : Navy };
        }

        var unpacked = Unpack(Pack(pixels, 4, 4, hasHoles: true));

        for (var i = 0; i < 16; i++)
        {
            var wanted = (i % 4) switch { 0 or 1 => 0u, 2 => edge == 0 ? 0 : White, _ => edge == 0 ? 0 : Navy };
            Assert.True(wanted == 0 ? unpacked[i] == 0 : Distance(wanted, unpacked[i]) <= 8, $"pixel {i}: came back {unpacked[i]:X8}");
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(6, 3)]
    public void A_picture_that_does_not_fill_its_blocks_repeats_its_edge(int width, int height)
    {
        var pixels = Enumerable.Range(0, width * height).Select(i => i % width == width - 1 ? White : Navy).ToArray();

        var packed = Pack(pixels, width, height);

        Assert.Equal(((width + 3) / 4) * ((height + 3) / 4) * BlockCompression.BytesPerBlock, packed.Length);
        var last = Unpack(packed.AsSpan(packed.Length - BlockCompression.BytesPerBlock).ToArray());
        var column = (width - 1) % 4;
        Assert.True(Distance(White, last[column]) <= 8);
        Assert.All(last.Where((_, i) => i % 4 > column), pixel => Assert.True(Distance(White, pixel) <= 8));
    }

    static byte[] Pack(uint[] pixels, int width, int height, bool hasHoles = false)
    {
        var packed = new byte[BlockCompression.Size(width, height)];
        fixed (uint* from = pixels)
        fixed (byte* into = packed)
        {
            BlockCompression.Pack(from, width, height, into, hasHoles);
        }

        return packed;
    }

    /// <summary>The first block, as the card reads it; a hole is all zero.</summary>
    static uint[] Unpack(byte[] block)
    {
        var (high, low) = ((ushort)(block[0] | block[1] << 8), (ushort)(block[2] | block[3] << 8));
        var (a, b) = (Expand(high), Expand(low));
        uint[] palette = high > low ? [Pixel(a), Pixel(b), Pixel((2 * a + b) / 3), Pixel((a + 2 * b) / 3)]
            : [Pixel(a), Pixel(b), Pixel((a + b) / 2), 0];
        var picks = BitConverter.ToUInt32(block, 4);
        return [.. Enumerable.Range(0, 16).Select(i => palette[(int)(picks >> (2 * i) & 3)])];
    }

    /// <summary>A colour at some alpha, its channels darkened by it as a painted picture stores them.</summary>
    static uint Faded(uint colour, uint alpha) => alpha << 24 | (uint)MathF.Round(Channels(colour).Z * alpha / 255) << 16 |
        (uint)MathF.Round(Channels(colour).Y * alpha / 255) << 8 | (uint)MathF.Round(Channels(colour).X * alpha / 255);

    static Vector3 Expand(ushort colour) =>
        new((colour >> 11 & 31) * 255f / 31, (colour >> 5 & 63) * 255f / 63, (colour & 31) * 255f / 31);

    static uint Pixel(Vector3 colour) =>
        0xFF000000 | (uint)MathF.Round(colour.Z) << 16 | (uint)MathF.Round(colour.Y) << 8 | (uint)MathF.Round(colour.X);

    static uint Between(uint a, uint b) => Pixel((Channels(a) + Channels(b)) / 2);

    static Vector3 Channels(uint pixel) => new(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF);

    static float Distance(uint a, uint b)
    {
        var difference = Vector3.Abs(Channels(a) - Channels(b));
        return MathF.Max(difference.X, MathF.Max(difference.Y, difference.Z));
    }
}
