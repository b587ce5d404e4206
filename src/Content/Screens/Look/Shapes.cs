using SkiaSharp;

namespace Ostrevin.Content.Screens.Look;

/// <summary>The plates that screens are built from. Each fits its box and takes its picture's colour.</summary>
public static class Shapes
{
    /// <summary>How far slanted edges lean, across per unit of height: the lean of the headline type.</summary>
    public const float Lean = 0.18f;

    const float Corner = 10;

    public static readonly Sprite Rounded = Sprite.Shape((canvas, area, paint) => canvas.DrawRoundRect(area, Corner, Corner, paint));

    public static readonly Sprite Pill = Sprite.Shape((canvas, area, paint) =>
    {
        var radius = MathF.Min(area.Width, area.Height) / 2;
        canvas.DrawRoundRect(area, radius, radius, paint);
    });

    public static readonly Sprite Disc = Sprite.Shape((canvas, area, paint) => canvas.DrawOval(area, paint));

    public static readonly Sprite Slant = Sprite.Shape((canvas, area, paint) =>
    {
        canvas.Translate(area.Left + area.Height * Lean, area.Top);
        canvas.Skew(-Lean, 0);
        canvas.DrawRoundRect(0, 0, area.Width - area.Height * Lean, area.Height, 4, 4, paint);
    });

    /// <summary>Rounded above and square below: the header of a card.</summary>
    public static readonly Sprite Cap = Sprite.Shape((canvas, area, paint) =>
    {
        canvas.ClipRect(area);
        canvas.DrawRoundRect(area with { Bottom = area.Bottom + Corner }, Corner, Corner, paint);
    });

    /// <summary>Square above and rounded below: the footer of a card.</summary>
    public static readonly Sprite Foot = Sprite.Shape((canvas, area, paint) =>
    {
        canvas.ClipRect(area);
        canvas.DrawRoundRect(area with { Top = area.Top - Corner }, Corner, Corner, paint);
    });

    /// <summary>Solid on the left, gone on the right.</summary>
    public static readonly Sprite FadeRight = Fade(new SKPoint(1, 0));

    /// <summary>Solid at the top, gone at the bottom.</summary>
    public static readonly Sprite FadeDown = Fade(new SKPoint(0, 1));

    /// <summary>Fades to the right, with its first corner rounded to lie on a <see cref="Cap"/>.</summary>
    public static readonly Sprite CapWash = Sprite.Painted((canvas, area) =>
    {
        using var outline = new SKRoundRect(area with { Bottom = area.Bottom + Corner }, Corner);
        canvas.ClipRoundRect(outline, antialias: true);
        FadeRight.Draw(canvas, area, Color.White);
    });

    public static readonly Sprite Glow = Sprite.Painted((canvas, area) =>
    {
        canvas.Scale(area.Width, area.Height);
        SKColor[] colours = [SKColors.White, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)];
        using var paint = new SKPaint { Shader = SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colours, SKShaderTileMode.Clamp) };
        canvas.DrawPaint(paint);
    });

    public static Sprite Ring(float thickness) => Sprite.Shape((canvas, area, paint) => canvas.DrawOval(Outline(area, paint, thickness), paint));

    public static Sprite Frame(float thickness) =>
        Sprite.Shape((canvas, area, paint) => canvas.DrawRoundRect(Outline(area, paint, thickness), Corner, Corner, paint));

    static SKRect Outline(SKRect area, SKPaint paint, float thickness)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = thickness;
        return SKRect.Inflate(area, -thickness / 2, -thickness / 2);
    }

    static Sprite Fade(SKPoint towards) => Sprite.Painted((canvas, area) =>
    {
        canvas.Scale(area.Width, area.Height);
        SKColor[] colours = [SKColors.White, SKColors.White.WithAlpha(0)];
        using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(default, towards, colours, SKShaderTileMode.Clamp) };
        canvas.DrawPaint(paint);
    });
}
