using SkiaSharp;

namespace Ostrevin.Engine.Interface;

/// <summary>A graphic painted by hand, for charts and traces. Call <see cref="Graphic.Invalidate"/> when what it shows has changed.</summary>
public sealed class Drawing : Graphic
{
    /// <summary>Given the box (y down) and a fill paint in the graphic's colour.</summary>
    public required ShapePainter paint;

    protected internal override void Paint(SKCanvas canvas, Vector2 size, float opacity) =>
        paint(canvas, SKRect.Create(size.X, size.Y), SharedPaint.Solid(Color, opacity));
}
