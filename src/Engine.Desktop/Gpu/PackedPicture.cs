using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>How a picture's pixels are kept on the card.</summary>
enum PictureStorage
{
    Full,
    Grey,
    Blocks,

    /// <summary>In blocks, each pixel opaque or a hole.</summary>
    BlocksWithHoles,
}

/// <summary>
/// A picture's levels already in the form the card keeps them, worked out on the thread that painted it. A kit painted ahead then
/// waits for its first drawing in an eighth of its bytes, and its full-size pixels are freed at once: a whole side's kits are painted
/// together at the change of innings.
/// </summary>
sealed unsafe class PackedPicture : IDisposable
{
    readonly List<(int Width, int Height, int Offset, int Length)> levels = [];
    byte* bytes;

    PackedPicture(PictureStorage storage, int halvings, long length)
    {
        (Storage, Halvings) = (storage, halvings);
        bytes = (byte*)NativeMemory.Alloc((nuint)length);
    }

    ~PackedPicture() => Free();

    public PictureStorage Storage { get; }

    /// <summary>How many of the painted picture's own levels were left out.</summary>
    public int Halvings { get; }

    /// <summary>The largest level kept, and the others smaller in turn, down to a pixel.</summary>
    public IEnumerable<(int Width, int Height, nint Bytes, int Length)> Levels =>
        levels.Select(level => (level.Width, level.Height, (nint)(bytes + level.Offset), level.Length));

    public long Length => levels.Sum(level => (long)level.Length);

    /// <summary>
    /// Packs a picture of four-byte pixels, red first, in the blocks it may be packed in (<see cref="PictureStorage.Full"/> for none);
    /// nothing when the card keeps it as it is, for its pixels are then the smallest form already.
    /// </summary>
    public static PackedPicture? From(SKImage image, int halvings, PictureStorage blocks)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888 || pixmap.RowBytes != 4 * image.Width)
        {
            return null;
        }

        (var width, var height) = (image.Width, image.Height);
        var painted = new ReadOnlySpan<uint>((void*)pixmap.GetPixels(), width * height);
        var storage = StorageFor(painted, blocks);
        if (storage == PictureStorage.Full)
        {
            return null;
        }

        var packed = new PackedPicture(storage, halvings, Total(storage, width, height, halvings));
        var smaller = (uint*)NativeMemory.Alloc((nuint)(Math.Max(1, width / 2) * Math.Max(1, height / 2)), sizeof(uint));
        try
        {
            var offset = 0;
            for (var level = -halvings; ; level++)
            {
                var pixels = level == -halvings ? painted : new ReadOnlySpan<uint>(smaller, width * height);
                if (level >= 0)
                {
                    var length = Encode(storage, pixels, width, height, packed.bytes + offset);
                    packed.levels.Add((width, height, offset, length));
                    offset += length;
                }

                if (width * height == 1)
                {
                    return packed;
                }

                (width, height) = MipLevels.Halve(pixels, new Span<uint>(smaller, Math.Max(1, width / 2) * Math.Max(1, height / 2)),
                    width, height);
            }
        }
        finally
        {
            NativeMemory.Free(smaller);
        }
    }

    /// <summary>
    /// A picture whose alpha nothing reads, or only whether it reaches a half, may go to the card packed in blocks, where the card
    /// samples them; an opaque one in shades of grey goes with one channel, which loses nothing. Anything else keeps its four bytes a
    /// pixel.
    /// </summary>
    public static PictureStorage StorageFor(ReadOnlySpan<uint> pixels, PictureStorage blocks)
    {
        if (blocks != PictureStorage.Full)
        {
            return blocks;
        }

        foreach (var pixel in pixels)
        {
            if (pixel >> 24 != 0xFF || (pixel & 0xFF) != (pixel >> 8 & 0xFF) || (pixel & 0xFF) != (pixel >> 16 & 0xFF))
            {
                return PictureStorage.Full;
            }
        }

        return PictureStorage.Grey;
    }

    /// <summary>Writes one level packed or in grey, and returns its bytes.</summary>
    public static int Encode(PictureStorage storage, ReadOnlySpan<uint> pixels, int width, int height, byte* into)
    {
        if (storage is PictureStorage.Blocks or PictureStorage.BlocksWithHoles)
        {
            fixed (uint* from = pixels)
            {
                BlockCompression.Pack(from, width, height, into, storage == PictureStorage.BlocksWithHoles);
            }

            return BlockCompression.Size(width, height);
        }

        for (var i = 0; i < width * height; i++)
        {
            into[i] = (byte)pixels[i];
        }

        return width * height;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    static long Total(PictureStorage storage, int width, int height, int halvings)
    {
        var total = 0L;
        for (var level = -halvings; ; level++)
        {
            total += level < 0 ? 0 : storage == PictureStorage.Grey ? (long)width * height : BlockCompression.Size(width, height);
            if (width * height == 1)
            {
                return total;
            }

            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
    }

    void Free()
    {
        NativeMemory.Free(bytes);
        bytes = null;
    }
}
