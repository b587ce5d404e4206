using Ostrevin.Engine.Rendering;

namespace Ostrevin.Tests;

/// <summary>A device that only records the pictures it is asked to take ahead of drawing.</summary>
sealed class PreparingDevice : IGraphicsDevice
{
    public List<Texture> Prepared { get; } = [];

    public void Prepare(Texture texture) => Prepared.Add(texture);

    public void Render(Camera camera, RenderTexture target) => throw new NotSupportedException();

    public void Blit(Texture source, RenderTexture destination, Material material, int pass) => throw new NotSupportedException();

    public void Clear(RenderTexture target, Color color) => throw new NotSupportedException();

    public SkiaSharp.SKImage Read(RenderTexture texture) => throw new NotSupportedException();

    public SkiaSharp.SKImage Capture() => throw new NotSupportedException();
}
