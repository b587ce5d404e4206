using SkiaSharp;

namespace Ostrevin.Engine.Interface.Painting;

/// <summary>
/// Keeps one window-sized surface showing all canvases, repainting only where this frame differs from the last.
/// A new surface needs a new painter.
/// </summary>
public sealed class InterfacePainter
{
    readonly List<Placement> placements = [];
    readonly Patches changed = new();
    readonly List<SKRectI> covered = [];
    List<Stroke> strokes = [];
    List<Stroke> previous = [];

    /// <summary>
    /// Pixel rectangles (from the top left, one for each thing painted, overlapping) outside which the surface is transparent.
    /// </summary>
    public IReadOnlyList<SKRectI> Covered => covered;

    /// <summary>Paints every canvas over what is already there.</summary>
    public static void PaintAll(SKCanvas canvas)
    {
        var painter = new InterfacePainter();
        painter.Gather();
        painter.Paint(canvas, canvas.DeviceClipBounds);
    }

    /// <summary>Brings the surface up to date and returns the pixel rectangles that changed: none on most frames.</summary>
    public ReadOnlySpan<SKRectI> Repaint(SKCanvas canvas)
    {
        (strokes, previous) = (previous, strokes);
        Gather();
        InterfaceInput.SeePainted(placements);
        FindChanges();
        foreach (var patch in changed.All)
        {
            canvas.Save();
            canvas.ClipRect(patch);
            canvas.Clear();
            Paint(canvas, patch);
            canvas.Restore();
        }

        return changed.All;
    }

    void Gather()
    {
        Placement.Gather(placements);
        strokes.Clear();
        covered.Clear();
        foreach (var placement in placements)
        {
            if (placement.Box.SceneObject.Find<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
            {
                // The extra units take in anti-aliased edges.
                var bounds = SKRectI.Ceiling(placement.Bounds(graphic.Overhang + 2), outwards: true);
                strokes.Add(new Stroke(graphic, graphic.Version, placement, bounds));
                covered.Add(bounds);
            }
        }
    }

    /// <summary>Walks both frames in drawing order; whatever is not the same stroke in the same order is a change.</summary>
    void FindChanges()
    {
        changed.Clear();
        var next = 0;
        foreach (var stroke in strokes)
        {
            var match = IndexInPrevious(stroke.Graphic, next);
            for (; next <= match; next++)
            {
                if (previous[next] != stroke)
                {
                    changed.Add(previous[next].Bounds);
                }
            }

            if (match < 0 || previous[match] != stroke)
            {
                changed.Add(stroke.Bounds);
            }
        }

        for (; next < previous.Count; next++)
        {
            changed.Add(previous[next].Bounds);
        }
    }

    int IndexInPrevious(Graphic graphic, int from)
    {
        for (var i = from; i < previous.Count; i++)
        {
            if (ReferenceEquals(previous[i].Graphic, graphic))
            {
                return i;
            }
        }

        return -1;
    }

    void Paint(SKCanvas canvas, SKRectI patch)
    {
        foreach (var (graphic, _, placement, bounds) in strokes)
        {
            if (bounds.IntersectsWith(patch))
            {
                var m = placement.ToPixels;
                canvas.Save();
                canvas.ClipRect(placement.Clip);
                canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                graphic.Paint(canvas, placement.Extent, placement.Opacity);
                canvas.Restore();
            }
        }
    }

    readonly record struct Stroke(Graphic Graphic, int Version, Placement Placement, SKRectI Bounds);
}
