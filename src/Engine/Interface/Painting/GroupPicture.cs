using SkiaSharp;

namespace Ostrevin.Engine.Interface.Painting;

/// <summary>
/// The picture of a group of boxes that moves as one, painted at full opacity and laid at the group's place and opacity for as long
/// as what it shows stays the same: a page sliding in is then painted once, not in every frame of its entrance.
/// </summary>
sealed class GroupPicture(Box root) : IDisposable
{
    /// <summary>In pixels: how far a part may seem to move against the group's root for the rounding of sums.</summary>
    const float Tolerance = 0.01f;

    List<Part> parts = [], next = [];
    SKImage? image;

    // The image's top left, from the whole pixel nearest the root's place.
    SKPointI origin;
    bool changedLastFrame;

    public Box Root => root;

    /// <summary>Whether the group was gathered in this frame; a picture not gathered is let go.</summary>
    public bool IsSeen { get; set; }

    /// <summary>
    /// Whether the group's strokes can be laid as the picture this frame, painting it first if they changed. A group that changes in
    /// two frames running, as a banner does whose artwork turns, is painted part by part while it goes on changing.
    /// </summary>
    /// <param name="at">The pixel at which the root's own top left lies.</param>
    /// <param name="most">Pixels that a picture may have at most.</param>
    public bool Fits(ReadOnlySpan<Stroke> strokes, Vector2 at, long most)
    {
        var area = SKRect.Empty;
        next.Clear();
        foreach (var (graphic, version, placement, _) in strokes)
        {
            var reach = placement.Reach(graphic.Overhang + 2);
            if (!placement.Clip.Contains(reach))
            {
                return false;
            }

            area = area.IsEmpty ? reach : SKRect.Union(area, reach);
            var m = placement.ToPixels;
            next.Add(new Part(graphic, version, placement.Extent, m with { M31 = m.M31 - at.X, M32 = m.M32 - at.Y }, placement.OpacityInGroup));
        }

        var whole = Whole(at);
        var pixels = SKRectI.Ceiling(area with { Left = area.Left - whole.X, Right = area.Right - whole.X, Top = area.Top - whole.Y, Bottom = area.Bottom - whole.Y }, outwards: true);
        if ((long)pixels.Width * pixels.Height > most)
        {
            return false;
        }

        var steady = IsSame(parts, next);
        (parts, next) = (next, parts);
        var wasChanging = changedLastFrame;
        changedLastFrame = !steady;
        if (steady && image is not null)
        {
            return true;
        }

        image?.Dispose();
        image = null;
        if (!steady && wasChanging)
        {
            return false;
        }

        origin = pixels.Location;
        image = Paint(strokes, pixels, whole);
        return true;
    }

    /// <summary>Lays the picture as the group stands now.</summary>
    public void Draw(SKCanvas canvas, Vector2 at, float opacity)
    {
        var whole = Whole(at);
        canvas.DrawImage(image, whole.X + origin.X, whole.Y + origin.Y, SKSamplingOptions.Default, SharedPaint.Solid(Color.White, opacity));
    }

    public void Dispose() => image?.Dispose();

    /// <summary>
    /// Laying the picture at whole pixels copies it as it was painted, with no smoothing to soften its text; it then stands within
    /// half a pixel of where the group is.
    /// </summary>
    static SKPointI Whole(Vector2 at) => new((int)MathF.Round(at.X), (int)MathF.Round(at.Y));

    static SKImage Paint(ReadOnlySpan<Stroke> strokes, SKRectI pixels, SKPointI whole)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var canvas = surface.Canvas;
        canvas.Clear();
        foreach (var (graphic, _, placement, _) in strokes)
        {
            var m = placement.ToPixels;
            canvas.Save();
            canvas.Translate(-(whole.X + pixels.Left), -(whole.Y + pixels.Top));
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            graphic.Paint(canvas, placement.Extent, placement.OpacityInGroup);
            canvas.Restore();
        }

        return surface.Snapshot();
    }

    static bool IsSame(List<Part> were, List<Part> are)
    {
        if (were.Count != are.Count)
        {
            return false;
        }

        for (var i = 0; i < are.Count; i++)
        {
            var (a, b) = (were[i], are[i]);
            if (!ReferenceEquals(a.Graphic, b.Graphic) || a.Version != b.Version || a.Extent != b.Extent || a.Opacity != b.Opacity
                || a.ToPixels.M11 != b.ToPixels.M11 || a.ToPixels.M12 != b.ToPixels.M12 || a.ToPixels.M21 != b.ToPixels.M21
                || a.ToPixels.M22 != b.ToPixels.M22 || MathF.Abs(a.ToPixels.M31 - b.ToPixels.M31) > Tolerance
                || MathF.Abs(a.ToPixels.M32 - b.ToPixels.M32) > Tolerance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A stroke as the picture was painted from it, placed from the root's top left.</summary>
    readonly record struct Part(Graphic Graphic, int Version, Vector2 Extent, Matrix3x2 ToPixels, float Opacity);
}
