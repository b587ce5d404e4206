/*
 * Wraps a Skia canvas so that artwork can be written as path strings and nested callbacks. Paint
 * makes a texture and hands its canvas to the callback as a Brush. Fill and Line both end in Draw,
 * while At, Twice and Within change the canvas's transform or clip, run a callback and restore the
 * state. The struct holds only the canvas reference, so copies draw on the same canvas and share
 * its current state.
 */
using SkiaSharp;

namespace Ostrevin.Content.Characters.Sculpting;

/// <summary>Draws artwork written as SVG path data.</summary>
public readonly struct Brush(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>
    /// Only the size of the area is used: drawing starts at 0, 0 wherever the rectangle lies, and
    /// fractions of a pixel are dropped.
    /// </summary>
    public static Texture Paint(SKRect area, Action<Brush> paint) => Paint((int)area.Width, (int)area.Height, paint);

    public static Texture Paint(int width, int height, Action<Brush> paint) => Texture.Paint(width, height, canvas => paint(new(canvas)));

    /// <summary>Where the outline overlaps itself it leaves a hole.</summary>
    public void Fill(string outline, Color color, float blur = 0) => Draw(outline, color, 0, blur);

    /// <summary>
    /// The width must be above 0, since Draw takes 0 to mean a fill. Round caps carry the line half
    /// its width beyond each end.
    /// </summary>
    public void Line(string path, Color color, float width, float blur = 0) => Draw(path, color, width, blur);

    public void Dot(float x, float y, float radius, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Centred on x, standing on y, and squeezed to the width if need be.</summary>
    public void Text(string text, float x, float y, float capHeight, float maxWidth, Color color, Face face = Face.CondensedBold)
    {
        using var font = new SKFont(Fonts.Of(face), capHeight / Fonts.CapHeight, skewX: face == Face.Headline ? -0.18f : 0) { Subpixel = true };
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // Measured at natural width first, then narrowed: text 200 wide with a limit of 150 gets
        // 0.75. Short text is not stretched, and the inner 1 avoids dividing by zero when the text
        // is empty.
        font.ScaleX = MathF.Min(1, maxWidth / MathF.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws with the origin moved, and then scaled and turned.</summary>
    public void At(float x, float y, Action<Brush> draw, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        // Skia applies the latest call to a point first, so points are turned, scaled and then
        // moved. With x = 64 and scale 1.15, a point at 10 lands on 75.5.
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        draw(this);
        canvas.Restore();
    }

    /// <summary>Draws, and draws again mirrored about x = 0.</summary>
    public void Twice(Action<Brush> draw)
    {
        draw(this);
        canvas.Save();
        canvas.Scale(-1, 1);
        draw(this);
        canvas.Restore();
    }

    public void Within(string outline, Action<Brush> draw)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        // Narrows whatever clip is already in force, and the outline is read in the current,
        // possibly moved, coordinates.
        canvas.ClipPath(path, antialias: true);
        draw(this);
        canvas.Restore();
    }

    void Draw(string data, Color color, float width, float blur)
    {
        // Skia returns null for data it cannot parse, so a mistyped path fails here with its text
        // in the message.
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            IsStroke = width > 0,
            StrokeWidth = width,
            MaskFilter = softness,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    }
}
