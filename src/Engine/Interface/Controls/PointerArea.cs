namespace Ostrevin.Engine.Interface.Controls;

/// <summary>Reports what the pointer does after going down in its box. An area that listens to drags gives no click after one.</summary>
public sealed class PointerArea : Control
{
    /// <summary>Each of these is given when the area is built; a widget that makes its own area sets them.</summary>
    public Action<PointerEvent>? onDown;
    public Action<PointerEvent>? onBeginDrag;
    public Action<PointerEvent>? onDrag;
    public Action<PointerEvent>? onUp;
    public event Action<PointerEvent>? onEndDrag;
    public Action<PointerEvent>? onClick;

    internal override bool TakesDrags => onBeginDrag is not null || onDrag is not null || onEndDrag is not null;

    internal override void Handle(PointerPhase phase, PointerEvent pointer)
    {
        var listener = phase switch
        {
            PointerPhase.Down => onDown,
            PointerPhase.BeginDrag => onBeginDrag,
            PointerPhase.Drag => onDrag,
            PointerPhase.Up => onUp,
            PointerPhase.EndDrag => onEndDrag,
            _ => onClick,
        };
        listener?.Invoke(pointer);
    }
}
