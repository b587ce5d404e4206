using SkiaSharp;

namespace Ostrevin.Game.Presentation.Appearance.Composing;

/// <summary>A texture made of frozen layers. Placed on another canvas it draws those layers there, and never needs pixels of its own.</summary>
public sealed class Composition : Texture
{
    readonly SKSize canvasSize;
    readonly PaintLayer[] layers;

    internal Composition(int width, int height, SKSize canvasSize, PaintLayer[] layers) : base(width, height)
    {
        (this.canvasSize, this.layers) = (canvasSize, layers);
        KeepsSize = IsForDevice = true;
        Repaint(Paint);
    }

    internal void Paint(SKCanvas canvas) => Draw(canvas, SKRect.Create(Width, Height));

    internal void Draw(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / canvasSize.Width, area.Height / canvasSize.Height);
        foreach (var layer in layers)
        {
            using var paint = new SKPaint { IsAntialias = true };
            layer.Draw(canvas, paint);
        }

        canvas.Restore();
    }
}
