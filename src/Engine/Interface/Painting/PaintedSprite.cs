using SkiaSharp;

namespace Ostrevin.Engine.Interface.Painting;

/// <summary>Vector art, kept as pixels at the last few sizes it was drawn at.</summary>
sealed class PaintedSprite(Action<SKCanvas, SKRect> painter) : Sprite
{
    const int SizesKept = 12;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly List<SKImage> images = [];

    public override void Draw(SKCanvas canvas, SKRect area, Color tint, float opacity)
    {
        var width = (int)MathF.Round(area.Width * Canvas.ScaleFactor);
        var height = (int)MathF.Round(area.Height * Canvas.ScaleFactor);
        if (width > 0 && height > 0)
        {
            canvas.DrawImage(Find(width, height) ?? Rasterise(width, height, area.Size), area, Smooth, SharedPaint.Tint(tint, opacity));
        }
    }

    SKImage? Find(int width, int height)
    {
        foreach (var image in images)
        {
            if (image.Width == width && image.Height == height)
            {
                return image;
            }
        }

        return null;
    }

    SKImage Rasterise(int width, int height, SKSize size)
    {
        if (images.Count == SizesKept)
        {
            images[0].Dispose();
            images.RemoveAt(0);
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        painter(surface.Canvas, SKRect.Create(size));
        images.Add(surface.Snapshot());
        return images[^1];
    }
}
