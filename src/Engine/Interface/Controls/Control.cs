namespace Ostrevin.Engine.Interface.Controls;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The pointer in screen pixels, y up: where it is, how far it moved since the last event, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A widget that takes the pointer anywhere in its box, and keeps it from whatever lies beneath.</summary>
public abstract class Control : Widget
{
    /// <summary>For the control's look. Given as the control is built.</summary>
    public Action<ControlState>? onStateChange;

    /// <summary>For the control's sound: raised on each click, before the control acts. Given as the control is built.</summary>
    public Action? onFeedback;

    bool isHovered;
    bool isPressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            SetPointerState(isHovered, isPressed);
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>A drag that starts on a control that takes none goes to the nearest one around it that does.</summary>
    internal virtual bool TakesDrags => false;

    internal void SetPointerState(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        var state = !Interactable ? ControlState.Disabled : pressed ? ControlState.Pressed : hovered ? ControlState.Hovered : ControlState.Normal;
        if (state != State)
        {
            State = state;
            onStateChange?.Invoke(state);
        }
    }

    internal virtual void Handle(PointerPhase phase, PointerEvent pointer)
    {
    }
}

enum PointerPhase
{
    Down,
    BeginDrag,
    Drag,
    Up,
    EndDrag,
    Click,
}
