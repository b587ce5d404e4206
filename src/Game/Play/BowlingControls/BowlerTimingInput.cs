/*
 * Runs a timed needle from 0 to 90 degrees and turns the angle where it stops into a leap.
 * StartJumpInput opens the window, OnFrame advances the needle, and either a tap or the end of the
 * sweep goes through ProcessBowlerTimingInput, which informs BowlingControl, then the onLeap
 * listeners, then the display, and closes the window. UpdateAnimationDuration sets the pace of the
 * sweep.
 */
namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>The needle that sweeps as the bowler runs in. The later the tap the quicker the ball, until he oversteps.</summary>
public sealed class BowlerTimingInput : Component
{
    public const float maximumAngle = 90f, LastFairAngle = 80f;

    public required Box bowlerTimingIndicatorAnchor;
    public required BowlerTimingDisplay bowlerTimingDisplay;

    float currentDuration, totalAnimationDuration = 1f;

    public bool enableJumpInput { get; private set; }

    /// <summary>Carries the timing, whether he overstepped, and how much longer his last stride is.</summary>
    public event Action<float, bool, float>? onLeap;
    public float Angle => Maths.Clamp01(currentDuration / totalAnimationDuration) * maximumAngle;

    public void UpdateAnimationDuration(BowlerType bowlerType) => totalAnimationDuration = bowlerType == BowlerType.Fast ? 3f : 1.75f;

    public void StartJumpInput()
    {
        SceneObject.SetActive(true);
        bowlerTimingIndicatorAnchor.Rotation = currentDuration = 0f;
        enableJumpInput = true;
    }

    public void OnUserInputReceived()
    {
        // Taps outside the window are ignored, so a second tap cannot time the same leap again.
        if (enableJumpInput)
        {
            ProcessBowlerTimingInput(Angle);
        }
    }

    public void ProcessBowlerTimingInput(float angle)
    {
        var overstepped = angle > LastFairAngle;
        // At 40 degrees the timing is 0.5 and the stretch 1. Past 80 the timing stays at 1 while
        // the stretch grows from 1.1 to 1.2: 85 degrees gives 1.15.
        var (timing, stretch) = (Maths.Clamp01(angle / LastFairAngle), overstepped ? Maths.Lerp(1.2f, 1.1f, (maximumAngle - angle) / (maximumAngle - LastFairAngle)) : 1f);
        BowlingControl.instance.TimeLeap(timing, overstepped, stretch);
        onLeap?.Invoke(timing, overstepped, stretch);
        // Passed unclamped, because only a value above 1 reads as a no ball: 85 / 80 is 1.0625.
        bowlerTimingDisplay.UpdateTiming(angle / LastFairAngle);
        enableJumpInput = false;
    }

    public void OnResetScene()
    {
        enableJumpInput = false;
        SceneObject.SetActive(false);
        bowlerTimingDisplay.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!enableJumpInput)
        {
            return;
        }

        currentDuration += Time.Delta;
        bowlerTimingIndicatorAnchor.Rotation = Angle;
        // With no tap the needle ends at 90 degrees, which counts as overstepping.
        if (currentDuration >= totalAnimationDuration)
        {
            ProcessBowlerTimingInput(Angle);
        }
    }
}

/// <summary>The verdict on the bowler's leap.</summary>
public sealed class BowlerTimingDisplay : Component
{
    public required Label label;

    /// <summary>
    /// The arms are tried in order, so exactly 0.33 is medium, and 0.66 up to 1 is quick.
    /// </summary>
    public static string GetTimingDescription(float timing) => MathF.Abs(timing) switch
    {
        > 1f => "NO BALL",
        < 0.33f => "SLOW",
        < 0.66f => "MEDIUM",
        _ => "QUICK",
    };

    public void UpdateTiming(float timing)
    {
        label.Text = GetTimingDescription(timing);
        SceneObject.SetActive(true);
    }
}
