namespace Ostrevin.Game.Play.BattingControls;

/// <summary>A knob that follows the pointer within a circle, and springs back when let go. The batting screen uses none.</summary>
public abstract class DragKnob(float radius) : Widget
{
    public required PointerArea area;

    protected abstract void Release(Vector2 pointer);

    protected override void OnCreate()
    {
        var defaultPosition = Box.Position;
        area.onDrag += pointer => Box.Position = InParent(pointer).Length() <= radius ? InParent(pointer) : Box.Position;
        area.onEndDrag += pointer =>
        {
            Release(InParent(pointer));
            Box.Position = defaultPosition;
        };
    }

    Vector2 InParent(PointerEvent pointer) => Box.Parent!.ToLocal(pointer.Position);
}

/// <summary>Reports where the pointer let it go.</summary>
public sealed class ShotDirectionDragController(float radius) : DragKnob(radius)
{
    public event Action<Vector2>? onDirectionSelected;

    protected override void Release(Vector2 pointer) => onDirectionSelected?.Invoke(pointer);
}

/// <summary>Reports where it was left, as a power and a height.</summary>
public sealed class ShotTypeDragController() : DragKnob(150f)
{
    public event Action<Vector2>? onShotTypeSelection;

    protected override void Release(Vector2 pointer) => onShotTypeSelection?.Invoke(Box.Position);
}

/// <summary>Reports the direction of a swipe.</summary>
public sealed class BatsmanShotDirectionTouchController : Component
{
    public required PointerArea area;
    public event Action<Vector2>? onShotDirectionSelected;

    protected override void OnCreate() =>
        area.onEndDrag += pointer => onShotDirectionSelected?.Invoke((area.Box.ToLocal(pointer.Position) - area.Box.ToLocal(pointer.PressPosition)).Normalized());
}

/// <summary>A button that shuffles the batsman one way while it is held.</summary>
public sealed class BatsmenSideMovementOption : Component
{
    public required PointerArea area;
    public required BatsmenMovementType batsmenMovementType;
    public event Action<BatsmenMovementType>? onMovementStart;
    public event Action? onMovementEnd;

    protected override void OnCreate()
    {
        area.onDown += _ => onMovementStart?.Invoke(batsmenMovementType);
        area.onUp += _ => onMovementEnd?.Invoke();
    }
}
