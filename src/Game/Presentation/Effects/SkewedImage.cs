using SkiaSharp;

namespace Ostrevin.Game.Presentation.Effects;

/// <summary>A picture leant into a parallelogram about its middle.</summary>
public sealed class SkewedImage : Picture
{
    /// <summary>How far the top edge moves right and the right edge moves up, in layout units; the opposite edges move back.</summary>
    public Vector2 SkewVector
    {
        get;
        set => Change(ref field, value);
    }

    protected override float Overhang => MathF.Max(MathF.Abs(SkewVector.X), MathF.Abs(SkewVector.Y));

    protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        canvas.Translate(SkewVector.X, SkewVector.Y);
        canvas.Skew(-2 * SkewVector.X / size.Y, -2 * SkewVector.Y / size.X);
        base.Paint(canvas, size, opacity);
    }
}
