/*
 * Paints the coin, the ball and the menu backdrop with SkiaSharp. The sprites hold painting
 * methods that draw on the canvas and area they are given. The coin and the ball first call
 * FitHundredSquare and then draw in units of a square of 100 centred on 0, 0, so they keep their
 * shape in any box; the backdrop takes its measures from the area and fills it.
 */
using SkiaSharp;

namespace Ostrevin.Content.Screens.Look;

/// <summary>The theme's few pictures in full colour.</summary>
public static class Artwork
{
    /// <summary>The number by which texts call for the coin.</summary>
    public const int CoinSprite = 41;

    public static readonly Sprite Coin = Sprite.Painted(PaintCoin);

    public static readonly Sprite CricketBall = BallTurned(-30);

    /// <summary>The opaque background of full-screen menus.</summary>
    public static readonly PaintedSprite Backdrop = Sprite.Painted(PaintBackdrop);

    public static Sprite BallTurned(float degrees) => Sprite.Painted((canvas, area) =>
    {
        FitHundredSquare(canvas, area);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] leather = [new(0xFFFF5A5F), new(0xFFC8142B), new(0xFF6E0A1A)];
        // The light is 25.6 from the middle, so the far rim is 73.6 away, within the radius of 76.
        // It is painted before the canvas turns, so it stays at the upper left whatever the
        // degrees.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(-16, -20), 76, leather, SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 48, paint);
        paint.Shader = null;
        paint.Color = new SKColor(0xFFFFF1DC);
        paint.StrokeWidth = 2.5f;
        canvas.RotateDegrees(degrees);
        canvas.DrawLine(0, -48, 0, 48, paint);
        for (var y = -42; y <= 42; y += 7)
        {
            canvas.DrawLine(-10, y, -4, y, paint);
            canvas.DrawLine(4, y, 10, y, paint);
        }
    });

    static void FitHundredSquare(SKCanvas canvas, SKRect area)
    {
        // The move comes first so that it is not scaled. An area of 200 by 50 gives a scale of
        // 0.5, and a radius of 48 becomes 24.
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(MathF.Min(area.Width, area.Height) / 100);
    }

    static void PaintCoin(SKCanvas canvas, SKRect area)
    {
        FitHundredSquare(canvas, area);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF9A5B00) };
        // Each disc is smaller than the one before, 49, 44 and 33, which leaves a rim of 5 and a
        // ring of 11 in view.
        canvas.DrawCircle(0, 0, 49, paint);
        SKColor[] gold = [new(0xFFFFEE9C), new(0xFFFFB000)];
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(-30, -40), new SKPoint(30, 40), gold, SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 44, paint);
        paint.Shader = null;
        paint.Color = new SKColor(0xFFE08E00);
        canvas.DrawCircle(0, 0, 33, paint);
        Icons.Star.Draw(canvas, new SKRect(-28, -29, 28, 27), new Color(1, 0.94f, 0.66f));
    }

    static void PaintBackdrop(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        SKColor[] night = [new(0xFF1A3A9E), new(0xFF0D1B4C), new(0xFF060B1E)];
        var lamp = new SKPoint(area.Width * 0.7f, area.Height * 0.1f);
        paint.Shader = SKShader.CreateRadialGradient(lamp, area.Width * 0.85f, night, SKShaderTileMode.Clamp);
        canvas.DrawRect(area, paint);

        // Floodlight beams, at the lean of the type.
        SKColor[] beam = [new(0x165AA0FF), new(0x005AA0FF)];
        paint.Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, area.Height), beam, SKShaderTileMode.Clamp);
        canvas.Skew(-Shapes.Lean, 0);
        // Left edge and width are shares of the area's width: on 1920, the first beam starts at
        // 307 and is 38 wide. The last runs on to 1.08, past the right edge, but the skew draws
        // its lower part back to the left.
        foreach (var (left, width) in new[] { (0.16f, 0.02f), (0.56f, 0.13f), (0.71f, 0.035f), (0.88f, 0.2f) })
        {
            canvas.DrawRect(area.Width * left, 0, area.Width * width, area.Height, paint);
        }
    }
}
