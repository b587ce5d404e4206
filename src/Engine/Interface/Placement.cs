using SkiaSharp;

namespace Ostrevin.Engine.Interface;

/// <summary>Where a shown box lies on the screen this frame. Pixels here count from the top left, as Skia's do.</summary>
/// <param name="Group">The outermost box above or at this one that moves as one, if any.</param>
/// <param name="OpacityInGroup">The share of <paramref name="Opacity"/> given by the boxes inside the group, below its root.</param>
readonly record struct Placement(Box Box, Matrix3x2 ToPixels, Vector2 Extent, float Opacity, SKRect Clip, Box? Group, float OpacityInGroup)
{
    /// <summary>Fills the list with every shown box, bottom first.</summary>
    public static void Gather(List<Placement> placements)
    {
        placements.Clear();
        var screen = SKRect.Create(Canvas.ScreenSize.X, Canvas.ScreenSize.Y);
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            Add(placements, canvas.Box, new Space(Canvas.RootToScreen(canvas.Box.Pivot), Canvas.LayoutSize, canvas.Box.Pivot, 1, screen, null, 1));
        }
    }

    public SKRect Bounds(float margin = 0) => SKRect.Intersect(Clip, Reach(margin));

    /// <summary>The pixels that the box and a margin round it cover, clipped or not.</summary>
    public SKRect Reach(float margin)
    {
        var half = Extent / 2 + new Vector2(margin);
        var centre = Vector2.Transform(Extent / 2, ToPixels);
        var reach = Vector2.Abs(new Vector2(ToPixels.M11, ToPixels.M12) * half.X) + Vector2.Abs(new Vector2(ToPixels.M21, ToPixels.M22) * half.Y);
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    /// <param name="screenPoint">With y up, as the pointer reports it.</param>
    public bool Contains(Vector2 screenPoint)
    {
        var pixel = screenPoint with { Y = Canvas.ScreenSize.Y - screenPoint.Y };
        if (!Clip.Contains(pixel.X, pixel.Y) || !Matrix3x2.Invert(ToPixels, out var inverse))
        {
            return false;
        }

        var inside = Vector2.Transform(pixel, inverse);
        return inside.X >= 0 && inside.Y >= 0 && inside.X <= Extent.X && inside.Y <= Extent.Y;
    }

    static void Add(List<Placement> placements, Box box, Space space)
    {
        var fade = Parts(box.SceneObject).Fader is { Enabled: true } fader ? Maths.Clamp01(fader.Opacity) : 1;
        space.Opacity *= fade;
        if (space.Group is not null)
        {
            space.OpacityInGroup *= fade;
        }
        else if (box.MovesAsOne)
        {
            space.Group = box;
        }

        if (space.Opacity <= 0)
        {
            return;
        }

        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, -space.Pivot.X * space.Extent.X, (1 - space.Pivot.Y) * space.Extent.Y);
        var flipScreen = new Matrix3x2(1, 0, 0, -1, 0, Canvas.ScreenSize.Y);
        var placement = new Placement(
            box, fromTopLeft * space.ToScreen * flipScreen, space.Extent, space.Opacity, space.Clip, space.Group, space.OpacityInGroup);
        if (box.HidesWhatIsBeneath)
        {
            placements.Clear();
        }

        placements.Add(placement);
        if (box.ClipsChildren)
        {
            space.Clip = placement.Bounds();
        }

        AddChildren(placements, box.Transform, space);
    }

    static void AddChildren(List<Placement> placements, Transform parent, in Space space)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i].SceneObject;
            if (!child.IsActive || Parts(child) is not { IsCanvas: false } parts)
            {
                continue;
            }

            if (parts.Box is { } box)
            {
                var toScreen = box.LocalToParent(space.Extent, space.Pivot) * space.ToScreen;
                Add(placements, box, space with { ToScreen = toScreen, Extent = box.ExtentWithin(space.Extent), Pivot = box.Pivot });
            }
            else
            {
                AddChildren(placements, child.Transform, space);
            }
        }
    }

    /// <summary>What an object holds of interest here, in one look through its components: this runs for every box, every frame.</summary>
    static (bool IsCanvas, Box? Box, Fader? Fader) Parts(SceneObject sceneObject)
    {
        (bool IsCanvas, Box? Box, Fader? Fader) parts = default;
        foreach (var component in sceneObject.Components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            parts.IsCanvas |= component is Canvas;
            parts.Box ??= component as Box;
            parts.Fader ??= component as Fader;
        }

        return parts;
    }

    record struct Space(Matrix3x2 ToScreen, Vector2 Extent, Vector2 Pivot, float Opacity, SKRect Clip, Box? Group, float OpacityInGroup);
}
