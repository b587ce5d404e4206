namespace Ostrevin.Content.Motion.Bowling;

/// <summary>What sets one kind of bowler's action apart. Distances are units, times seconds.</summary>
/// <param name="Index">The animator's "action".</param>
/// <param name="RunUp">From his mark to where his front foot lands.</param>
/// <param name="Release">From the first step to the ball leaving the hand.</param>
/// <param name="SpeedUnit">The speed at which code moves him when "RunSpeed" is 1.</param>
/// <param name="Speed">At the end of the approach.</param>
/// <param name="Leap">From the take-off stride to the front foot.</param>
/// <param name="Tempo">Stretches the times of the delivery; 1 is a fast bowler's.</param>
/// <param name="Bound">How high he jumps.</param>
/// <param name="SideOn">Degrees by which he turns away from the batsman at the back foot's landing.</param>
/// <param name="Effort">How hard he throws himself over the front leg, from 0 to 1.</param>
/// <param name="Pivot">Degrees by which he spins on the front foot after the release.</param>
public sealed record BowlingAction(
    string Name, int Index, float RunUp, float Release, float SpeedUnit, float Speed, float Leap, float Tempo, float Bound,
        float SideOn, float Effort, float Pivot)
{
    public static BowlingAction Fast { get; } =
        new("fast", 1, RunUp: 31.85f, Release: 4.0f, SpeedUnit: 10, Speed: 11.5f, Leap: 8.2f, Tempo: 1, Bound: 0.62f,
            SideOn: 68, Effort: 1, Pivot: 0);

    public static BowlingAction Medium { get; } =
        new("medium", 4, RunUp: 19.8f, Release: 2.8f, SpeedUnit: 6, Speed: 9, Leap: 6.4f, Tempo: 1, Bound: 0.3f,
            SideOn: 38, Effort: 0.62f, Pivot: 0);

    public static BowlingAction Spin { get; } =
        new("spin", 2, RunUp: 10.6f, Release: 2.8f, SpeedUnit: 3, Speed: 5, Leap: 4.2f, Tempo: 1.15f, Bound: 0.2f,
            SideOn: 82, Effort: 0.3f, Pivot: 45);

    public static IReadOnlyList<BowlingAction> All { get; } = [Fast, Medium, Spin];

    /// <summary>The left foot lands for the take-off.</summary>
    public float Gather => At(-0.78f);

    /// <summary>The batsman's buttons wake, and he may start down the pitch.</summary>
    public float Stride => Release - 0.95f;

    /// <summary>The right foot has come down after the ball, and the follow-through carries him on.</summary>
    public float Done => At(0.3f);

    /// <summary>He has pulled up at the end of his follow-through, and is a fielder again.</summary>
    public float Fielding => At(1.4f);

    public float Seconds => At(1.4f);

    /// <summary>The clip's time for a moment reckoned from the release, at a fast bowler's tempo.</summary>
    public float At(float fromRelease) => Release + (fromRelease * Tempo);
}
