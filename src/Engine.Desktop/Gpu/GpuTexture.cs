using System.Buffers;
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
        var image = uploaded == wanted ? null : texture.Image;
        gl.BindTexture(Flat, Handle);
        if (image is null)
        {
            return;
        }

        uploaded = wanted;
        var halvings = !texture.KeepsSize && Math.Min(texture.Width, texture.Height) >= SmallestHalved ? Graphics.TextureHalvings : 0;
        Upload(image, halvings, texture.MayBePacked && quality.CanPackBlocks);
        texture.MarkUploaded();
        Set(TextureParameterName.TextureMinFilter, quality.IsFine ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        Wrap(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, texture.MipBias);
        if (quality.HasAnisotropy)
        {
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        }
    }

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

    void Upload(SKImage image, int halvings, bool mayPack)
    {
        using var bitmap = new SKBitmap(Texture.Layout(image.Width, image.Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0, SKImageCachingHint.Disallow);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), image.Width * image.Height);
        var storage = StorageFor(pixels, mayPack);
        (var width, var height) = (image.Width, image.Height);
        var held = 0L;
        var top = (width >> halvings, height >> halvings);
        var packed = storage == Storage.Full ? null : ArrayPool<byte>.Shared.Rent(Math.Max(
            BlockCompression.Size(top.Item1, top.Item2), top.Item1 * top.Item2));
        Swizzle(storage == Storage.Grey ? [GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.One]
            : [GLEnum.Red, GLEnum.Green, GLEnum.Blue, GLEnum.Alpha]);
        for (var level = -halvings; ; level++)
        {
            if (level >= 0)
            {
                held += Store(storage, level, pixels, width, height, packed);
            }

            if (width * height == 1)
            {
                Hold(held, top);
                if (packed is not null)
                {
                    ArrayPool<byte>.Shared.Return(packed);
                }

                return;
            }

            (width, height) = MipLevels.Halve(pixels, width, height);
        }
    }

    /// <summary>Sends one level in the chosen form, and returns the bytes it takes on the card.</summary>
    long Store(Storage storage, int level, Span<uint> pixels, int width, int height, byte[]? packed)
    {
        (var w, var h) = ((uint)width, (uint)height);
        switch (storage)
        {
            case Storage.Blocks:
                fixed (uint* from = pixels)
                {
                    BlockCompression.Pack(from, width, height, packed!);
                }

                var size = BlockCompression.Size(width, height);
                gl.CompressedTexImage2D<byte>(
                    Flat, level, InternalFormat.CompressedRgbS3TCDxt1Ext, w, h, 0, (uint)size, packed.AsSpan(0, size));
                return size;
            case Storage.Grey:
                for (var i = 0; i < width * height; i++)
                {
                    packed![i] = (byte)pixels[i];
                }

                // Rows of one byte a pixel need not start on a word.
                gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
                gl.TexImage2D<byte>(
                    Flat, level, InternalFormat.R8, w, h, 0, PixelFormat.Red, PixelType.UnsignedByte, packed.AsSpan(0, width * height));
                gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
                return (long)width * height;
            default:
                gl.TexImage2D<uint>(
                    Flat, level, InternalFormat.Rgba8, w, h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[..(width * height)]);
                return 4L * width * height;
        }
    }

    /// <summary>
    /// A picture whose alpha nothing reads may go to the card packed in blocks, where the card samples them; an opaque one in shades
    /// of grey goes with one channel, which loses nothing. Anything else keeps its four bytes a pixel.
    /// </summary>
    static Storage StorageFor(ReadOnlySpan<uint> pixels, bool mayPack)
    {
        if (mayPack)
        {
            return Storage.Blocks;
        }

        foreach (var pixel in pixels)
        {
            if (pixel >> 24 != 0xFF || (pixel & 0xFF) != (pixel >> 8 & 0xFF) || (pixel & 0xFF) != (pixel >> 16 & 0xFF))
            {
                return Storage.Full;
            }
        }

        return Storage.Grey;
    }

    void Swizzle(ReadOnlySpan<GLEnum> channels)
    {
        Set(TextureParameterName.TextureSwizzleR, channels[0]);
        Set(TextureParameterName.TextureSwizzleG, channels[1]);
        Set(TextureParameterName.TextureSwizzleB, channels[2]);
        Set(TextureParameterName.TextureSwizzleA, channels[3]);
    }

    enum Storage
    {
        Full,
        Grey,
        Blocks,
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
}
