/*
 * Turns each drag event into a start or stop of sideways movement, which BattingUIController hands
 * to BatsmenMovementController.
 */
namespace Ostrevin.Game.Play.BattingControls;

/// <summary>Dragging across the picture shuffles the batsman across his crease.</summary>
public sealed class BatsmanInputTouchController : Component
{
    public required PointerArea area;
    public event Action<BatsmenMovementType>? onBatsmanMovementStart;
    public event Action? onBatsmanMovementEnd;

    protected override void OnCreate()
    {
        area.onEndDrag += _ => onBatsmanMovementEnd?.Invoke();
        area.onDrag += pointer =>
        {
            // A drag event without a sideways part stops him even though the pointer is still
            // down.
            if (pointer.Delta.X == 0f)
            {
                onBatsmanMovementEnd?.Invoke();
            }
            else
            {
                // A drag to the right means Forward, which is towards -x.
                onBatsmanMovementStart?.Invoke(pointer.Delta.X > 0f ? BatsmenMovementType.Forward : BatsmenMovementType.Backward);
            }
        };
    }
}
