namespace Ostrevin.Engine.Interface.Controls;

/// <summary>Turns the pointer into hovering, presses, drags and clicks on the topmost control under it.</summary>
public static class InterfaceInput
{
    /// <summary>How far a press may wander, in layout units, before it is a drag.</summary>
    const float DragThreshold = 10;

    static readonly List<Placement> Placements = [];

    // The picture last painted, at the screen size it was painted for. The pointer points at what the player sees, so this serves
    // every test until the next step runs a handler or ends, and saves walking all the boxes again on most frames.
    static readonly List<Placement> Painted = [];
    static Vector2? paintedFor;
    static Control? hovered;
    static Control? pressed;
    static TextEntry? entry;
    static bool isDragging;
    static Vector2 pressPosition;
    static Vector2 reportedPosition;

    internal static Control? ControlAt(Vector2 screenPoint) =>
        BoxAt(screenPoint)?.SceneObject.Find<Control>() is { Enabled: true } control ? control : null;

    /// <summary>Whether the point lies on a control or a panel that keeps the pointer, rather than on the scene behind.</summary>
    public static bool IsOverControls(Vector2 screenPoint) => BoxAt(screenPoint) is not null;

    /// <summary>Runs once a frame, before the frame callbacks.</summary>
    internal static void Step()
    {
        if (pressed is not null && !(pressed.IsLive && pressed.Interactable))
        {
            Press(null);
        }

        // One by one, so that a release and the next press within one long frame both count.
        foreach (var (action, position) in Input.PointerEvents)
        {
            if (action == PointerAction.Down)
            {
                GoDown(ControlAt(position), position);
            }
            else if (pressed is not null && position != reportedPosition)
            {
                Move(position);
            }

            if (action == PointerAction.Up && pressed is { } released)
            {
                GoUp(released, ControlAt(position), position);
            }
        }

        Hover(ControlAt(Input.PointerPosition));
        if (Input.Scroll != 0)
        {
            (DragTakerAround(hovered) as ScrollView)?.Wheel(Input.Scroll);
        }

        Input.IsTyping = entry is { IsEditing: true };
        paintedFor = null;
    }

    internal static void Reset()
    {
        Painted.Clear();
        paintedFor = null;
    }

    /// <summary>Called by the painter with the boxes of the picture it has just painted, bottom first.</summary>
    internal static void SeePainted(List<Placement> placements)
    {
        Painted.Clear();
        Painted.AddRange(placements);
        paintedFor = Canvas.ScreenSize;
    }

    static Box? BoxAt(Vector2 screenPoint)
    {
        var placements = Painted;
        if (paintedFor != Canvas.ScreenSize)
        {
            Placement.Gather(Placements);
            placements = Placements;
        }

        for (var i = placements.Count - 1; i >= 0; i--)
        {
            var box = placements[i].Box;
            if (!box.IsDestroyed && placements[i].Contains(screenPoint)
                && (box.BlocksPointer || box.SceneObject.Find<Control>() is { Enabled: true }))
            {
                return box;
            }
        }

        return null;
    }

    static void GoDown(Control? under, Vector2 position)
    {
        if (entry != under)
        {
            entry?.EndEdit();
        }

        entry = under as TextEntry;
        pressPosition = reportedPosition = position;
        isDragging = false;

        // A list must still scroll when the press lands on one of its disabled rows.
        Press(under is { Interactable: false } ? DragTakerAround(under) : under);
        Send(pressed, PointerPhase.Down, position);
    }

    static void Move(Vector2 position)
    {
        if (!isDragging)
        {
            if (Vector2.Distance(position, pressPosition) < DragThreshold * Canvas.ScaleFactor || DragTakerAround(pressed) is not { } taker)
            {
                return;
            }

            if (taker != pressed)
            {
                Send(pressed, PointerPhase.Up, position);
                Press(taker);
            }

            isDragging = true;
            Send(pressed, PointerPhase.BeginDrag, position);
        }

        Send(pressed, PointerPhase.Drag, position);
        reportedPosition = position;
    }

    static void GoUp(Control released, Control? under, Vector2 position)
    {
        Press(null);
        Send(released, PointerPhase.Up, position);
        if (isDragging)
        {
            Send(released, PointerPhase.EndDrag, position);
        }
        else if (under == released)
        {
            released.onFeedback?.Invoke();
            Send(released, PointerPhase.Click, position);
        }
    }

    static Control? DragTakerAround(Control? control)
    {
        for (var box = control?.Box; box is not null; box = box.Parent)
        {
            if (box.SceneObject.Find<Control>() is { Enabled: true, Interactable: true, TakesDrags: true } taker)
            {
                return taker;
            }
        }

        return null;
    }

    static void Hover(Control? control)
    {
        if (hovered != control)
        {
            paintedFor = null;
            hovered?.SetPointerState(false, hovered == pressed);
            hovered = control;
            hovered?.SetPointerState(true, hovered == pressed);
        }
    }

    static void Press(Control? control)
    {
        paintedFor = null;
        pressed?.SetPointerState(pressed == hovered, false);
        pressed = control;
        pressed?.SetPointerState(pressed == hovered, true);
    }

    static void Send(Control? control, PointerPhase phase, Vector2 position)
    {
        paintedFor = null;
        try
        {
            control?.Handle(phase, new PointerEvent(position, position - reportedPosition, pressPosition));
        }
        catch (Exception error)
        {
            Log.Error($"\"{control?.Name}\" failed on pointer {phase}", error);
        }
    }
}
