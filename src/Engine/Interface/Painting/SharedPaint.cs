using SkiaSharp;

namespace Ostrevin.Engine.Interface.Painting;

/// <summary>The one paint that every graphic borrows, so that painting allocates nothing. It is good until the next call.</summary>
public static class SharedPaint
{
    const int TintsKept = 256;

    static readonly SKPaint Paint = new();
    static readonly Dictionary<uint, SKColorFilter> Tints = [];

    /// <summary>For a layer that turns what is drawn into it grey by brightness. Its own, as the shared one is reset by each draw.</summary>
    public static readonly SKPaint Greyscale = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.2126f, 0.7152f, 0.0722f, 0, 0,
            0.2126f, 0.7152f, 0.0722f, 0, 0,
            0.2126f, 0.7152f, 0.0722f, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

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
