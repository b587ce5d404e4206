using SkiaSharp;

namespace Ostrevin.Engine.Interface;

public enum FillMode
{
    LeftToRight,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite, or a plain rectangle without one, tinted and optionally shown only in part.</summary>
public class Picture : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of the picture that shows, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, Maths.Clamp01(value));
    } = 1;

    public FillMode FillMode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Drawn in shades of grey by its brightness, after the tint.</summary>
    public bool IsGrey
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override int Version => base.Version + (Sprite?.Version ?? 0);

    protected internal override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        if (IsGrey)
        {
            canvas.SaveLayer(SharedPaint.Greyscale);
            PaintColoured(canvas, size, opacity);
            canvas.Restore();
        }
        else
        {
            PaintColoured(canvas, size, opacity);
        }
    }

    void PaintColoured(SKCanvas canvas, Vector2 size, float opacity)
    {
        var area = SKRect.Create(size.X, size.Y);
        if (Fill >= 1)
        {
            PaintWhole(canvas, area, opacity);
        }
        else if (FillMode == FillMode.Radial)
        {
            var degrees = Fill * 360;
            PaintSector(canvas, area, 0, MathF.Min(degrees, 180), opacity);
            PaintSector(canvas, area, 180, degrees, opacity);
        }
        else
        {
            canvas.ClipRect(area with { Right = size.X * Fill });
            PaintWhole(canvas, area, opacity);
        }
    }

    /// <summary>A sector of up to half a turn is the overlap of two half planes, which spares building a path every frame.</summary>
    void PaintSector(SKCanvas canvas, SKRect area, float from, float to, float opacity)
    {
        if (to <= from)
        {
            return;
        }

        var reach = area.Width + area.Height;
        canvas.Save();
        canvas.RotateDegrees(from, area.MidX, area.MidY);
        canvas.ClipRect(new SKRect(area.MidX, -reach, reach, reach));
        canvas.RotateDegrees(to - from, area.MidX, area.MidY);
        canvas.ClipRect(new SKRect(-reach, -reach, area.MidX, reach), antialias: to % 180 != 0);
        canvas.RotateDegrees(-to, area.MidX, area.MidY);
        PaintWhole(canvas, area, opacity);
        canvas.Restore();
    }

    void PaintWhole(SKCanvas canvas, SKRect area, float opacity)
    {
        if (Sprite is null)
        {
            canvas.DrawRect(area, SharedPaint.Solid(Color, opacity));
        }
        else
        {
            Sprite.Draw(canvas, area, Color, opacity);
        }
    }
}
