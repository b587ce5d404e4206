namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>
/// Reports the pointer's movement while it is held, each physics step, as an intensity (a share of the screen) and a direction:
/// each report covers only the movement since the one before.
/// </summary>
public sealed class SwipeControl : Component
{
    public delegate void ClickAction(float touchIntensity, string direction);

    /// <summary>Screen pixels, y up, where the current movement began.</summary>
    public Vector2 fingerStartPos;

    public bool isSwipe;

    public event ClickAction? OnHorizontalTouch;

    bool isTouching;

    protected override void OnPhysicsStep()
    {
        foreach (var change in Input.StepPointerEvents)
        {
            Take(change.Action, change.Position, Display.Size);
        }
    }

    /// <param name="pixel">Where the pointer is, in the window's pixels, y down.</param>
    public void Take(PointerAction action, Vector2 pixel, Vector2 screen)
    {
        // A mouse moves without being held: only a held pointer is a touch.
        var position = new Vector2(pixel.X, screen.Y - pixel.Y);
        switch (action)
        {
            case PointerAction.Down:
                (isTouching, isSwipe, fingerStartPos) = (true, true, position);
                break;
            case PointerAction.Up:
                isTouching = false;
                break;
            case PointerAction.Move when isTouching:
                if (isSwipe)
                {
                    var (intensity, direction) = Measure(position - fingerStartPos, screen);
                    OnHorizontalTouch?.Invoke(intensity, direction);
                }

                fingerStartPos = position;
                break;
        }
    }

    /// <summary>A movement, y up, as a share of the screen along its longer axis; a tie, no movement too, counts as vertical.</summary>
    public static (float Intensity, string Direction) Measure(Vector2 delta, Vector2 screen) =>
        MathF.Abs(delta.X) > MathF.Abs(delta.Y)
            ? (MathF.Abs(delta.X) / screen.X, delta.X > 0 ? "right" : "left")
            : (MathF.Abs(delta.Y) / screen.Y, delta.Y >= 0 ? "up" : "down");
}
