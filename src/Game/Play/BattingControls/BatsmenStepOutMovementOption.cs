/*
 * Holds a toggle that each click flips, telling its listener to start or cancel the step out;
 * BattingUIController supplies both callbacks and resets it for each ball.
 */
namespace Ostrevin.Game.Play.BattingControls;

/// <summary>The switch that sends the batsman down the pitch as the bowler reaches his stride.</summary>
public sealed class BatsmenStepOutMovementOption : Component
{
    public required Button button;
    public required Picture background;
    public required Box icon;
    public required Color activeBackgroundColor, inactiveBackgroundColor;
    public Action? onStepOutStart, onStepOutCancel;

    bool stepOutEnqued;

    /// <summary>
    /// Switches off without calling onStepOutCancel.
    /// </summary>
    public void Reset(bool isInverted)
    {
        Mark(false);
        icon.Rotation = isInverted ? 180f : 0f;
    }

    protected override void OnCreate() => button.onClick += () =>
    {
        // The flag flips first, so the callback is chosen by the new state.
        Mark(!stepOutEnqued);
        (stepOutEnqued ? onStepOutStart : onStepOutCancel)?.Invoke();
    };

    void Mark(bool isEnqued)
    {
        stepOutEnqued = isEnqued;
        background.Color = isEnqued ? activeBackgroundColor : inactiveBackgroundColor;
    }
}
