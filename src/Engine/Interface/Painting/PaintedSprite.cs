using SkiaSharp;

namespace Ostrevin.Engine.Interface.Painting;

/// <summary>Vector art, kept as pixels at the last few sizes it was drawn at.</summary>
public sealed class PaintedSprite : Sprite
{
    const int SizesKept = 12;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Action<SKCanvas, SKRect> painter;
    readonly List<SKImage> images = [];
    (SKSize Area, Task<SKImage> Pixels)? ahead;

    internal PaintedSprite(Action<SKCanvas, SKRect> painter) => this.painter = painter;

    /// <summary>
    /// Starts on the pixels for an area of this size (in layout units) on another thread, if there is a device to show them, so that
    /// the frame that first shows it need not wait. The painter must be safe there.
    /// </summary>
    public void PaintAhead(Vector2 area)
    {
        var (width, height) = PixelsFor(area.X, area.Y);
        if (Graphics.Device is not null && ahead is null && width > 0 && height > 0 && Find(width, height) is null)
        {
            var size = new SKSize(area.X, area.Y);
            ahead = (size, Task.Run(() => Rasterise(width, height, size)));
        }
    }

    public override void Draw(SKCanvas canvas, SKRect area, Color tint, float opacity)
    {
        var (width, height) = PixelsFor(area.Width, area.Height);
        if (width > 0 && height > 0)
        {
            var image = Find(width, height) ?? Keep(TakeAhead(width, height, area.Size) ?? Rasterise(width, height, area.Size));
            canvas.DrawImage(image, area, Smooth, SharedPaint.Tint(tint, opacity));
        }
    }

    static (int Width, int Height) PixelsFor(float width, float height) =>
        ((int)MathF.Round(width * Canvas.ScaleFactor), (int)MathF.Round(height * Canvas.ScaleFactor));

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

    /// <summary>The pixels painted ahead, if they were for this very area and size; the window may have changed size since.</summary>
    SKImage? TakeAhead(int width, int height, SKSize area)
    {
        if (ahead is not { } painting)
        {
            return null;
        }

        ahead = null;
        var image = painting.Pixels.GetAwaiter().GetResult();
        if (painting.Area == area && image.Width == width && image.Height == height)
        {
            return image;
        }

        image.Dispose();
        return null;
    }

    SKImage Keep(SKImage image)
    {
        if (images.Count == SizesKept)
        {
            images[0].Dispose();
            images.RemoveAt(0);
        }

        images.Add(image);
        return image;
    }

    SKImage Rasterise(int width, int height, SKSize size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        painter(surface.Canvas, SKRect.Create(size));
        return surface.Snapshot();
    }
}
