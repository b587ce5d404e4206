namespace Ostrevin.Engine.Desktop.Tests.Gpu;

public sealed unsafe class BlockCompressionTests
{
    const uint Navy = 0xFF5A2814, White = 0xFFFFFFFF, Red = 0xFF0000FF, Green = 0xFF00FF00;

    /// <summary>
    /// Lettering on a shirt, colours whose difference is square to grey, and a flat fill: each comes back within the rounding of the
    /// stored colours, and the edge of a letter stays where it was.
    /// </summary>
    [Theory]
    [InlineData(Navy, White, true)]
    [InlineData(Red, Green, true)]
    [InlineData(Red, Green, false)]
    [InlineData(Navy, Navy, false)]
    public void Two_colours_in_a_block_come_back_where_they_were(uint ground, uint letter, bool isSmoothed)
    {
        // A letter's stroke down the middle of a block, smoothed by a pixel between the two on its edge or not.
        var pixels = new uint[16];
        for (var i = 0; i < 16; i++)
        {
            pixels[i] = (i % 4) switch { 0 or 3 => ground, 1 when isSmoothed => Between(ground, letter), _ => letter };
        }

        var unpacked = Unpack(Pack(pixels, 4, 4));

        for (var i = 0; i < 16; i++)
        {
            var allowed = isSmoothed && i % 4 == 1 ? 48 : 8;
            Assert.True(Distance(pixels[i], unpacked[i]) <= allowed, $"pixel {i}: {pixels[i]:X8} came back {unpacked[i]:X8}");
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

    static byte[] Pack(uint[] pixels, int width, int height)
    {
        var packed = new byte[BlockCompression.Size(width, height)];
        fixed (uint* from = pixels)
        fixed (byte* into = packed)
        {
            BlockCompression.Pack(from, width, height, into);
        }

        return packed;
    }

    /// <summary>The first block, as the card reads it.</summary>
    static uint[] Unpack(byte[] block)
    {
        var (high, low) = ((ushort)(block[0] | block[1] << 8), (ushort)(block[2] | block[3] << 8));
        var (a, b) = (Expand(high), Expand(low));
        Vector3[] palette = high > low ? [a, b, (2 * a + b) / 3, (a + 2 * b) / 3] : [a, b, (a + b) / 2, Vector3.Zero];
        var picks = BitConverter.ToUInt32(block, 4);
        return [.. Enumerable.Range(0, 16).Select(i => Pixel(palette[(int)(picks >> (2 * i) & 3)]))];
    }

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
