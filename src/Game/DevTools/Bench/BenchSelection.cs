namespace Ostrevin.Game.DevTools.Bench;

/// <summary>
/// A click on the scene selects the object whose renderer the pointer's ray meets first. Arrows along x, y and z move it and a ring
/// about y turns it, dragged with the left button.
/// </summary>
public sealed class BenchSelection : Component
{
    /// <summary>How near the pointer must come to a handle, in pixels.</summary>
    const float Reach = 12;

    const int RingSegments = 32;

    static readonly (Vector3 Axis, Color Colour)[] Arrows = [(Vectors.Right, Color.Red), (Vectors.Up, Color.Green), (Vectors.Forward, Color.Blue)];
    static readonly Color RingColour = Color.Bytes(255, 235, 4);

    public required BenchCamera view;

    /// <summary>Renderers that may not be selected: the bench's own marks.</summary>
    public HashSet<Renderer> ignored = [];

    Handle dragged = Handle.None;
    Vector2 lastPointer;

    public SceneObject? Selected { get; private set; }

    public event Action<SceneObject?>? onSelected;

    enum Handle { None, X, Y, Z, Ring }

    public void Select(SceneObject? selected)
    {
        Selected = selected;
        onSelected?.Invoke(selected);
    }

    /// <summary>Of the selection's renderers together, for Frame.</summary>
    public Bounds? SelectedBounds => Selected is null ? null : Selected.AllInChildren<Renderer>().Where(renderer => renderer.Enabled)
        .Select(renderer => (Bounds?)renderer.Bounds).Aggregate((Bounds?)null, (all, one) => all is { } a ? a.Including(one!.Value) : one);

    protected override void OnFrame()
    {
        if (Selected is { IsDestroyed: true })
        {
            Select(null);
        }

        var pointer = Input.PointerPosition;
        if (Input.WasPointerPressed && !InterfaceInput.IsOverControls(pointer))
        {
            dragged = HandleAt(pointer);
            if (dragged == Handle.None)
            {
                Pick(pointer);
            }
        }
        else if (dragged != Handle.None && (Input.IsPointerHeld || Input.WasPointerReleased) && Selected is { } selected)
        {
            // Up to the release too: a frame that brings the last move and the release together keeps the move.
            Drag(selected.Transform, pointer - lastPointer);
        }

        if (!Input.IsPointerHeld)
        {
            dragged = Handle.None;
        }

        lastPointer = pointer;
        if (Selected is { } shown)
        {
            DrawHandles(shown.Transform.Position);
            foreach (var marked in shown.AllInChildren<IDrawsGizmos>())
            {
                marked.DrawGizmos();
            }
        }
    }

    Camera camera => view.Filming;

    float HandleLength => Vector3.Distance(camera.Transform.Position, Selected!.Transform.Position) * 0.15f;

    void Pick(Vector2 pointer)
    {
        var near = camera.ScreenToWorld(new Vector3(pointer, camera.Near));
        var far = camera.ScreenToWorld(new Vector3(pointer, camera.Far));
        var hit = Picking.Nearest(Renderer.All.Where(renderer => !ignored.Contains(renderer)), near, (far - near).Normalized(), camera.LayerMask);
        Select(hit is null ? null : OwnerOf(hit.SceneObject));
    }

    /// <summary>The nearest object up the tree that does more than draw: a player rather than his body's mesh.</summary>
    static SceneObject OwnerOf(SceneObject drawn)
    {
        for (var at = drawn.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Components.Any(component => component is not Renderer && !component.IsDestroyed))
            {
                return at.SceneObject;
            }
        }

        return drawn;
    }

    Handle HandleAt(Vector2 pointer)
    {
        if (Selected is null)
        {
            return Handle.None;
        }

        var origin = Selected.Transform.Position;
        var centre = Screen(origin);
        for (var i = 0; i < Arrows.Length; i++)
        {
            if (Picking.DistanceToSegment(pointer, centre, Screen(origin + Arrows[i].Axis * HandleLength)) < Reach)
            {
                return (Handle)(i + 1);
            }
        }

        for (var i = 0; i < RingSegments; i++)
        {
            if (Picking.DistanceToSegment(pointer, Screen(RingPoint(origin, i)), Screen(RingPoint(origin, i + 1))) < Reach)
            {
                return Handle.Ring;
            }
        }

        return Handle.None;
    }

    void Drag(Transform target, Vector2 moved)
    {
        if (dragged == Handle.Ring)
        {
            target.Rotate(Vectors.Up, moved.X * 0.5f);
            return;
        }

        // Moves the object as far along its axis as the pointer moved along the axis's picture on the screen.
        var axis = Arrows[(int)dragged - 1].Axis;
        var origin = target.Position;
        var onScreen = Screen(origin + axis * HandleLength) - Screen(origin);
        if (onScreen.LengthSquared() > 1)
        {
            target.Position = origin + axis * (Vector2.Dot(moved, onScreen) / onScreen.LengthSquared() * HandleLength);
        }
    }

    void DrawHandles(Vector3 origin)
    {
        foreach (var (axis, colour) in Arrows)
        {
            var tip = origin + axis * HandleLength;
            var across = Vector3.Cross(axis, camera.Transform.Forward).Normalized() * HandleLength * 0.08f;
            DebugLines.Draw(origin, tip, colour);
            DebugLines.Draw(tip, tip - axis * HandleLength * 0.15f + across, colour);
            DebugLines.Draw(tip, tip - axis * HandleLength * 0.15f - across, colour);
        }

        for (var i = 0; i < RingSegments; i++)
        {
            DebugLines.Draw(RingPoint(origin, i), RingPoint(origin, i + 1), RingColour);
        }
    }

    Vector3 RingPoint(Vector3 origin, int index)
    {
        var angle = MathF.Tau * index / RingSegments;
        return origin + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * HandleLength * 0.8f;
    }

    Vector2 Screen(Vector3 world)
    {
        var point = camera.WorldToScreen(world);
        return new Vector2(point.X, point.Y);
    }
}
