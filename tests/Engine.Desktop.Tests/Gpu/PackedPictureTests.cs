/*
 * Checks PackedPicture.From against levels built step by step in the test itself. Colour makes the
 * pixels, Expected halves and encodes them with MipLevels and PackedPicture.Encode, and the
 * results are compared by storage, size and bytes. Since both sides rest on the same encoder, this
 * proves which levels are sent and in what form, not how good the packing is.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrevin.Engine.Desktop.Tests.Gpu;

public sealed unsafe class PackedPictureTests
{
    const int Width = 16, Height = 8;

    /// <summary>
    /// Packed on the painter's thread, every level the card is sent matches what packing at the first drawing sends: the levels left
    /// out by halving are skipped, and the rest go down to a single pixel.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(false, true, 2)]
    public void Each_level_is_what_the_card_would_have_been_sent(bool isGrey, bool mayPack, int halvings)
    {
        var pixels = Enumerable.Range(0, Width * Height).Select(i => Colour(i, isGrey)).ToArray();
        using var image = SKImage.FromPixelCopy(Texture.Layout(Width, Height), MemoryMarshal.AsBytes(pixels.AsSpan()));

        using var packed = PackedPicture.From(image, halvings, mayPack ? PictureStorage.Blocks : PictureStorage.Full)!;

        // Grey is found from the pixels: the grey cases ask for Full and still come back as Grey.
        Assert.Equal(mayPack ? PictureStorage.Blocks : PictureStorage.Grey, packed.Storage);
        var expected = Expected(pixels, packed.Storage, halvings);
        // Sizes go first because Zip stops at the shorter list and would let a missing level pass.
        Assert.Equal(expected.Select(level => (level.Width, level.Height)), packed.Levels.Select(level => (level.Width, level.Height)));
        foreach (var (level, wanted) in packed.Levels.Zip(expected))
        {
            // The level's bytes lie behind a raw pointer, so they are copied out while packed is
            // still undisposed.
            Assert.Equal(wanted.Bytes, new ReadOnlySpan<byte>((void*)level.Bytes, level.Length).ToArray());
        }
    }

    /// <summary>
    /// Null means there is nothing to send in a smaller form: the pixels aren't grey and blocks
    /// weren't allowed.
    /// </summary>
    [Fact]
    public void A_coloured_picture_that_may_not_be_packed_is_left_as_it_is() =>
        Assert.Null(PackedPicture.From(
            SKImage.FromPixelCopy(Texture.Layout(2, 2), MemoryMarshal.AsBytes(new uint[] { 0xFF0000FF, 0xFF00FF00, 0xFFFF0000, 0xFFFFFFFF }.AsSpan())),
            0, PictureStorage.Full));

    static uint Colour(int i, bool isGrey)
    {
        // 37 shares no factor with 256, so all 128 pixels get different shades; pixel 7 gets 259 %
        // 256 = 3. When not grey, the third channel is 252 there, and it can never equal the shade
        // because 255 is odd.
        var shade = (uint)(i * 37 % 256);
        return 0xFF000000 | shade | shade << 8 | (isGrey ? shade : 255 - shade) << 16;
    }

    static List<(int Width, int Height, byte[] Bytes)> Expected(uint[] pixels, PictureStorage storage, int halvings)
    {
        var levels = new List<(int, int, byte[])>();
        (var width, var height) = (Width, Height);
        // Halve writes each smaller level over the array it is given, so the work is done on a
        // copy.
        pixels = [.. pixels];
        // Levels below zero are halved but not kept: with two halvings, 16 by 8 is -2, 8 by 4 is
        // -1, and 4 by 2 is the first one listed.
        for (var level = -halvings; ; level++)
        {
            if (level >= 0)
            {
                var bytes = new byte[storage == PictureStorage.Blocks ? BlockCompression.Size(width, height) : width * height];
                fixed (byte* into = bytes)
                {
                    // The array keeps its full length while the level shrinks, so only its first
                    // width * height pixels belong to this level.
                    PackedPicture.Encode(storage, pixels.AsSpan(0, width * height), width, height, into);
                }

                levels.Add((width, height, bytes));
            }

            if (width * height == 1)
            {
                return levels;
            }

            (width, height) = MipLevels.Halve(pixels, width, height);
        }
    }
}
