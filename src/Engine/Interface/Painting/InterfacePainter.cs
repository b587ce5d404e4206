using System.Runtime.InteropServices;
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
    readonly List<GroupPicture> pictures = [];
    readonly List<(int Start, int End, GroupPicture Picture, Vector2 At, float Opacity)> laid = [];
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
        LayGroups();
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

    /// <summary>Finds the groups that move as one and are partly faded, which are laid as pictures, and lets go of the others.</summary>
    void LayGroups()
    {
        laid.Clear();
        foreach (var picture in pictures)
        {
            picture.IsSeen = false;
        }

        var most = 2L * (long)Canvas.ScreenSize.X * (long)Canvas.ScreenSize.Y;
        for (var start = 0; start < strokes.Count;)
        {
            var group = strokes[start].Placement.Group;
            var end = start + 1;
            while (end < strokes.Count && ReferenceEquals(strokes[end].Placement.Group, group))
            {
                end++;
            }

            if (group is not null && RootOf(group) is { Opacity: < 1 } root)
            {
                var picture = PictureOf(group);
                var at = new Vector2(root.ToPixels.M31, root.ToPixels.M32);
                picture.IsSeen = true;
                if (picture.Fits(CollectionsMarshal.AsSpan(strokes)[start..end], at, most))
                {
                    laid.Add((start, end, picture, at, root.Opacity));
                }
            }

            start = end;
        }

        for (var i = pictures.Count - 1; i >= 0; i--)
        {
            if (!pictures[i].IsSeen)
            {
                pictures[i].Dispose();
                pictures.RemoveAt(i);
            }
        }
    }

    Placement? RootOf(Box group)
    {
        foreach (var placement in placements)
        {
            if (ReferenceEquals(placement.Box, group))
            {
                return placement;
            }
        }

        return null;
    }

    GroupPicture PictureOf(Box root)
    {
        foreach (var picture in pictures)
        {
            if (ReferenceEquals(picture.Root, root))
            {
                return picture;
            }
        }

        pictures.Add(new GroupPicture(root));
        return pictures[^1];
    }

    void Paint(SKCanvas canvas, SKRectI patch)
    {
        var group = 0;
        for (var i = 0; i < strokes.Count; i++)
        {
            if (group < laid.Count && laid[group].Start == i)
            {
                var (_, end, picture, at, opacity) = laid[group++];
                picture.Draw(canvas, at, opacity);
                i = end - 1;
                continue;
            }

            var (graphic, _, placement, bounds) = strokes[i];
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
}

/// <summary>A graphic as it was painted in one frame.</summary>
readonly record struct Stroke(Graphic Graphic, int Version, Placement Placement, SKRectI Bounds);
