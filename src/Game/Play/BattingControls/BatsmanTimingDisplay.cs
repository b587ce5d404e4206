/*
 * Shows the timing error of a stroke as words and as the height of a cursor; the whole object
 * stays hidden from each reset until the next UpdateTiming.
 */
namespace Ostrevin.Game.Play.BattingControls;

/// <summary>Tells the user how he timed his stroke.</summary>
public sealed class BatsmanTimingDisplay : SceneSingleton<BatsmanTimingDisplay>
{
    public const int maxDistance = 222;

    public required Label shotType;
    public required Box cursor;

    /// <param name="timing">The error: positive is early.</param>
    public static string GetShotDescription(float timing) => MathF.Abs(timing) switch
    {
        <= 0.1f or 0.5f => "PERFECT",
        < 0.5f => timing < 0f ? "LATE" : "EARLY",
        _ => timing < 0f ? "VERY LATE" : "VERY EARLY",
    };

    public void UpdateTiming(float timing)
    {
        SceneObject.SetActive(true);
        shotType.Text = GetShotDescription(timing);
        // Errors beyond 1 stay at the end of the scale: 0.25 gives 55.5, and -3 gives -222.
        cursor.Position = cursor.Position with { Y = Maths.Clamp(timing, -1f, 1f) * maxDistance };
    }

    public void HideTimingCursor() => SceneObject.SetActive(false);
}
