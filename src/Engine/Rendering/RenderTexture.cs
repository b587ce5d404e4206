using SkiaSharp;

namespace Ostrevin.Engine.Rendering;

/// <summary>A texture that a camera or a full-screen pass draws into. With no device it stays transparent.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height))
{
    const int PoolSize = 24;
    static readonly List<RenderTexture> Pool = [];

    SKImage? copy;
    int copiedVersion;

    /// <summary>A copy of what was last drawn, valid until the next is asked for.</summary>
    public override SKImage Image
    {
        get
        {
            if (copiedVersion != Version && !IsDisposed && Graphics.Device is { } device)
            {
                copy?.Dispose();
                copy = device.Read(this);
                copiedVersion = Version;
            }

            return copy ?? base.Image;
        }
    }

    /// <summary>Lends a texture of unknown content for the length of one image effect; hand it back with <see cref="Release"/>.</summary>
    public static RenderTexture Borrow(int width, int height)
    {
        for (var i = Pool.Count - 1; i >= 0; i--)
        {
            var spare = Pool[i];
            if (spare.Width == width && spare.Height == height)
            {
                Pool.RemoveAt(i);
                return spare;
            }
        }

        return new(width, height);
    }

    public void Release()
    {
        Pool.Add(this);
        if (Pool.Count > PoolSize)
        {
            Pool[0].Dispose();
            Pool.RemoveAt(0);
        }
    }

    public void MarkDrawn() => Version++;

    public override void Dispose()
    {
        copy?.Dispose();
        copy = null;
        base.Dispose();
    }
}
