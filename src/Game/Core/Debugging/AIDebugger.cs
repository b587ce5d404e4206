/*
 * Puts the figures behind a stroke on screen and hides development objects. Show copies its seven
 * numbers into the labels grouped in AiBattingDebugger and computes nothing itself.
 * DebugComponentBehaviour works apart from it, setting its object's active state once, on start,
 * from GameSettings.inProduction.
 */
namespace Ostrevin.Game.Core.Debugging;

public sealed record AiBattingDebugger(
    Label pressure, Label result, Label effectiveTiming, Label batsmenAreaStrength, Label batsmenMovementStrength, Label batsmenLengthStrength,
    Label batsmenFinalResult);

/// <summary>In a scene that has one, shows the figures behind each stroke's result.</summary>
public sealed class AIDebugger : SceneSingleton<AIDebugger>
{
    public required AiBattingDebugger battingDebugger;

    /// <summary>
    /// The arguments are all floats, so the compiler won't catch two that are swapped; strength
    /// goes to the label named result.
    /// </summary>
    public void Show(float pressure, float strength, float timing, float area, float movement, float length, float total)
    {
        battingDebugger.pressure.Text = $"{pressure}";
        battingDebugger.result.Text = $"{strength}";
        battingDebugger.effectiveTiming.Text = $"{timing}";
        battingDebugger.batsmenAreaStrength.Text = $"{area}";
        battingDebugger.batsmenMovementStrength.Text = $"{movement}";
        battingDebugger.batsmenLengthStrength.Text = $"{length}";
        battingDebugger.batsmenFinalResult.Text = $"{total}";
    }
}

/// <summary>Hides its object in a released build.</summary>
public sealed class DebugComponentBehaviour : Component
{
    protected override void OnStart() => SceneObject.SetActive(!GameSettings.inProduction);
}
