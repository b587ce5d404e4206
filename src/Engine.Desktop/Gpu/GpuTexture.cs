using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Ostrevin.Engine.Rendering.Texture;
using SkiaSharp;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>A picture on the graphics card. Row 0 is its top, in every texture and every target.</summary>
sealed unsafe class GpuTexture(GL gl, MemoryUse use) : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Smaller pictures cost too little to be worth halving.</summary>
    const int SmallestHalved = 256;
    const float Anisotropy = 8;

    (int Version, int Halvings, bool Repeats, float MipBias)? uploaded;
    long bytes;
    (int Width, int Height) size;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Binds it as a copy of an engine texture, bringing it up to date first.</summary>
    public void BindAs(Texture texture, PictureQuality quality)
    {
        // Painting the picture may itself draw, so it comes before any binding.
        var wanted = (texture.Version, Graphics.TextureHalvings, texture.Repeats, texture.MipBias);
        var halvings = HalvingsFor(texture);
        var packed = uploaded == wanted ? null : texture.TakePacked() as PackedPicture;
        if (packed is not null && packed.Halvings != halvings)
        {
            // Packed before the texture setting changed.
            packed.Dispose();
            packed = null;
        }

        var image = uploaded == wanted || packed is not null ? null : texture.Image;
        gl.BindTexture(Flat, Handle);
        if (image is null && packed is null)
        {
            return;
        }

        uploaded = wanted;
        if (packed is not null)
        {
            using (packed)
            {
                Send(packed);
            }
        }
        else
        {
            Upload(image!, halvings, quality.BlocksFor(texture));
        }

        texture.MarkUploaded();
        Set(TextureParameterName.TextureMinFilter, quality.IsFine ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        Wrap(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, texture.MipBias);
        if (quality.HasAnisotropy)
        {
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        }
    }

    /// <summary>How many times a picture is halved on its way to the card.</summary>
    public static int HalvingsFor(Texture texture) =>
        !texture.KeepsSize && Math.Min(texture.Width, texture.Height) >= SmallestHalved ? Graphics.TextureHalvings : 0;

    public void Allocate(int width, int height, nint pixels = 0)
    {
        gl.BindTexture(Flat, Handle);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        Hold(4L * width * height, (width, height));
        Filter(GLEnum.Linear);
    }

    public void AllocateDepth(int width, int height)
    {
        gl.BindTexture(Flat, Handle);
        gl.TexImage2D(Flat, 0, InternalFormat.Depth24Stencil8, (uint)width, (uint)height, 0, PixelFormat.DepthStencil,
            PixelType.UnsignedInt248, null);
        Hold(4L * width * height, (width, height));
        Filter(GLEnum.Nearest);
    }

    /// <summary>Copies one rectangle from a bitmap of the same size.</summary>
    public void Patch(SKBitmap source, SKRectI area)
    {
        gl.BindTexture(Flat, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, source.Width);
        var corner = (void*)source.GetAddress(area.Left, area.Top);
        gl.TexSubImage2D(
            Flat, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, corner);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public void Filter(GLEnum filter)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Wrap(GLEnum.ClampToEdge);
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        Hold(0, default);
    }

    void Upload(SKImage image, int halvings, PictureStorage blocks)
    {
        (var width, var height) = (image.Width, image.Height);
        using var pixmap = image.PeekPixels();

        // A painted picture's own pixels are read where they lie, and its smaller levels need only a quarter of its bytes; anything
        // else is copied out first and halved in place.
        var isReadable = pixmap is { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque, ColorSpace: null }
            && pixmap.RowBytes == 4 * width;
        using var copy = isReadable ? null : new SKBitmap(Texture.Layout(width, height));
        if (copy is not null)
        {
            image.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, 0, 0, SKImageCachingHint.Disallow);
        }

        (var halfWidth, var halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var smaller = copy is null ? (uint*)NativeMemory.Alloc((nuint)(halfWidth * halfHeight), sizeof(uint)) : null;
        var pixels = new ReadOnlySpan<uint>((void*)(copy?.GetPixels() ?? pixmap!.GetPixels()), width * height);
        var room = copy is null ? new Span<uint>(smaller, halfWidth * halfHeight) : new Span<uint>((void*)copy.GetPixels(), width * height);
        var storage = PackedPicture.StorageFor(pixels, blocks);
        var held = 0L;
        var top = (width >> halvings, height >> halvings);
        var packed = storage == PictureStorage.Full ? null : ArrayPool<byte>.Shared.Rent(Math.Max(
            BlockCompression.Size(top.Item1, top.Item2), top.Item1 * top.Item2));
        Swizzle(storage);
        try
        {
            for (var level = -halvings; ; level++)
            {
                if (level >= 0)
                {
                    held += Store(storage, level, pixels, width, height, packed);
                }

                if (width * height == 1)
                {
                    Hold(held, top);
                    return;
                }

                (width, height) = MipLevels.Halve(pixels, room, width, height);
                pixels = room[..(width * height)];
            }
        }
        finally
        {
            NativeMemory.Free(smaller);
            if (packed is not null)
            {
                ArrayPool<byte>.Shared.Return(packed);
            }
        }
    }

    /// <summary>Sends one level in the chosen form, and returns the bytes it takes on the card.</summary>
    long Store(PictureStorage storage, int level, ReadOnlySpan<uint> pixels, int width, int height, byte[]? packed)
    {
        if (storage == PictureStorage.Full)
        {
            fixed (uint* from = pixels)
            {
                return Send(storage, level, width, height, (nint)from, 4 * width * height);
            }
        }

        fixed (byte* into = packed)
        {
            return Send(storage, level, width, height, (nint)into, PackedPicture.Encode(storage, pixels, width, height, into));
        }
    }

    /// <summary>Sends a picture packed ahead.</summary>
    void Send(PackedPicture picture)
    {
        Swizzle(picture.Storage);
        var level = 0;
        foreach (var (width, height, bytes, length) in picture.Levels)
        {
            Send(picture.Storage, level++, width, height, bytes, length);
        }

        var top = picture.Levels.First();
        Hold(picture.Length, (top.Width, top.Height));
    }

    long Send(PictureStorage storage, int level, int width, int height, nint bytes, int length)
    {
        (var w, var h) = ((uint)width, (uint)height);
        switch (storage)
        {
            case PictureStorage.Blocks:
                gl.CompressedTexImage2D(Flat, level, InternalFormat.CompressedRgbS3TCDxt1Ext, w, h, 0, (uint)length, (void*)bytes);
                break;
            case PictureStorage.BlocksWithHoles:
                gl.CompressedTexImage2D(Flat, level, InternalFormat.CompressedRgbaS3TCDxt1Ext, w, h, 0, (uint)length, (void*)bytes);
                break;
            case PictureStorage.Grey:
                // Rows of one byte a pixel need not start on a word.
                gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
                gl.TexImage2D(Flat, level, InternalFormat.R8, w, h, 0, PixelFormat.Red, PixelType.UnsignedByte, (void*)bytes);
                gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
                break;
            default:
                gl.TexImage2D(Flat, level, InternalFormat.Rgba8, w, h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bytes);
                break;
        }

        return length;
    }

    void Swizzle(PictureStorage storage) => Swizzle(storage == PictureStorage.Grey ? [GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.One]
        : [GLEnum.Red, GLEnum.Green, GLEnum.Blue, GLEnum.Alpha]);

    void Swizzle(ReadOnlySpan<GLEnum> channels)
    {
        Set(TextureParameterName.TextureSwizzleR, channels[0]);
        Set(TextureParameterName.TextureSwizzleG, channels[1]);
        Set(TextureParameterName.TextureSwizzleB, channels[2]);
        Set(TextureParameterName.TextureSwizzleA, channels[3]);
    }

    /// <summary>Its storage was replaced by one of this many bytes.</summary>
    void Hold(long now, (int Width, int Height) nowSize)
    {
        DeviceMemory.Change(use, now - bytes);
        if (use == MemoryUse.Pictures)
        {
            if (bytes > 0)
            {
                DeviceMemory.CountPicture(size, -1, -bytes);
            }

            if (now > 0)
            {
                DeviceMemory.CountPicture(nowSize, 1, now);
            }
        }

        (bytes, size) = (now, nowSize);
    }

    void Wrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}

/// <summary>
/// What the graphics card can afford. Software OpenGL gets neither multisampling nor fine filtering while it has to keep time.
/// A card that samples pictures packed in blocks is given those that may be.
/// </summary>
readonly record struct PictureQuality(bool IsFine, bool HasAnisotropy, bool CanPackBlocks)
{
    public uint Samples => IsFine ? 4u : 0u;

    /// <summary>The blocks in which the card is given a picture, or <see cref="PictureStorage.Full"/> if in none.</summary>
    public PictureStorage BlocksFor(Texture texture) => !texture.MayBePacked || !CanPackBlocks ? PictureStorage.Full :
        texture.HasHoles ? PictureStorage.BlocksWithHoles : PictureStorage.Blocks;
}
