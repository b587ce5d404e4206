namespace Ostrevin.Engine.Interface;

/// <summary>
/// The rectangle of an interface object, in layout units with y up. Its own space has its origin at the pivot.
/// Sizes are worked out on demand, so they are valid as soon as the box exists, shown or not.
/// </summary>
public sealed class Box : Widget
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the parent that this box follows, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of this box that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from reaching whatever is drawn beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While this box is shown, nothing beneath it is: a menu over a see-through scrim then has the picture to itself.</summary>
    public bool HidesWhatIsBeneath { get; set; }

    /// <summary>
    /// Whatever lies inside keeps its place and look while the box slides or fades, so that meanwhile it is painted once and the
    /// picture moved. Only a box partly faded is painted so: the picture shows it faded as a whole, where painting each part faded
    /// lets the parts beneath show through the parts above.
    /// </summary>
    public bool MovesAsOne { get; set; }

    /// <summary>The actual width and height.</summary>
    public Vector2 Extent => Parent is { } parent ? ExtentWithin(parent.Extent) : IsRoot ? Canvas.LayoutSize : Size;

    public float Width => Extent.X;

    public float Height => Extent.Y;

    /// <summary>The middle of the box in screen pixels.</summary>
    public Vector2 ScreenCentre => ToScreen((Middle - Pivot) * Extent);

    /// <summary>The nearest box above this one; objects without a box only group their children.</summary>
    public Box? Parent
    {
        get
        {
            for (var above = IsRoot ? null : Transform.Parent; above is not null; above = above.Parent)
            {
                if (above.SceneObject.Find<Box>() is { } box)
                {
                    return box;
                }
            }

            return null;
        }
    }

    bool IsRoot => SceneObject.Find<Canvas>() is not null;

    Matrix3x2 LocalToScreen =>
        Parent is { } parent ? LocalToParent(parent.Extent, parent.Pivot) * parent.LocalToScreen : Canvas.RootToScreen(Pivot);

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    public Vector2 ToLocal(Vector2 screen) => Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : default;

    /// <summary>Where a screen point lies across the box, from (0, 0) bottom left to (1, 1) top right, unclamped.</summary>
    public Vector2 ToFraction(Vector2 screen) => ToLocal(screen) / Vector2.Max(Extent, new Vector2(float.Epsilon)) + Pivot;

    internal Vector2 ExtentWithin(Vector2 parentExtent) => parentExtent * (AnchorMax - AnchorMin) + Size;

    internal Matrix3x2 LocalToParent(Vector2 parentExtent, Vector2 parentPivot)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = parentExtent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parentPivot) + Position;
        return matrix;
    }
}
