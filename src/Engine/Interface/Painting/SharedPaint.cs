using SkiaSharp;

namespace Ostrevin.Engine.Interface.Painting;

/// <summary>The one paint that every graphic borrows, so that painting allocates nothing. It is good until the next call.</summary>
public static class SharedPaint
{
    const int TintsKept = 256;

    static readonly SKPaint Paint = new();
    static readonly Dictionary<uint, SKColorFilter> Tints = [];

    public static SKPaint Solid(Color colour, float opacity)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A * opacity);
        return Paint;
    }

    /// <summary>For drawing an image multiplied by a colour.</summary>
    public static SKPaint Tint(Color colour, float opacity)
    {
        var tint = (SKColor)new SKColorF(colour.R, colour.G, colour.B);
        var paint = Solid(Color.White, colour.A * opacity);
        if (tint != SKColors.White)
        {
            paint.ColorFilter = FilterFor(tint);
        }

        return paint;
    }

    static SKColorFilter FilterFor(SKColor tint)
    {
        if (!Tints.TryGetValue((uint)tint, out var filter))
        {
            if (Tints.Count == TintsKept)
            {
                Tints.Clear();
            }

            filter = Tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }
}
