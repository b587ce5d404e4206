using SkiaSharp;

namespace Ostrevin.Game.Presentation.Appearance.Composing;

/// <summary>One layer of a <see cref="PaintCanvas"/>, covering an area given in the canvas's pixels from the top left.</summary>
public abstract class PaintLayer(SKRect area)
{
    public Color color = Color.White;
    public bool isShown = true;

    protected SKRect Area => area;

    public abstract void Draw(SKCanvas canvas, SKPaint paint);

    internal PaintLayer Copy() => (PaintLayer)MemberwiseClone();
}

/// <summary>A block of one colour.</summary>
public sealed class FillLayer(SKRect area) : PaintLayer(area)
{
    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = color;
        canvas.DrawRect(Area, paint);
    }
}

/// <summary>An outline, given as SVG path data from the area's corner, filled with one colour.</summary>
public sealed class OutlineLayer(SKRect area, string outline) : PaintLayer(area)
{
    readonly SKPath path = SKPath.ParseSvgPathData(outline);

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = color;
        canvas.Save();
        canvas.Translate(Area.Location);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}

/// <summary>A picture multiplied by the layer's colour. Without a picture it draws nothing.</summary>
public sealed class PictureLayer(SKRect area, Texture? picture = null) : PaintLayer(area)
{
    public Texture? texture = picture;

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (texture is Composition nested)
        {
            nested.Draw(canvas, Area);
        }
        else if (texture is not null)
        {
            using var tint = color == Color.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            paint.ColorFilter = tint;
            paint.IsAntialias = false;
            var scale = Area.Width * canvas.TotalMatrix.ScaleX / texture.Width;
            var sampling = new SKSamplingOptions(
                scale == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear, scale < 0.5f ? SKMipmapMode.Linear : SKMipmapMode.None);
            canvas.Save();
            canvas.ClipRect(InkBounds.Within(Area, texture.Image));
            canvas.DrawImage(texture.Image, Area, sampling, paint);
            canvas.Restore();
        }
    }
}

/// <summary>One centred line whose capitals fill the area's height; a long line is squeezed to its width.</summary>
public sealed class TextLayer(SKRect area) : PaintLayer(area)
{
    public string text = "";

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        using var own =
            new SKFont(Fonts.Of(Face.CondensedBold), Area.Height / Fonts.CapHeight) { Hinting = SKFontHinting.None, Subpixel = true };
        using var borrowed = FallbackFonts.For(text, own);
        var font = borrowed ?? own;
        font.ScaleX = MathF.Min(1, Area.Width / MathF.Max(1, font.MeasureText(text)));
        paint.Color = color;
        canvas.DrawText(text, Area.MidX, Area.Bottom, SKTextAlign.Center, font, paint);
    }
}
