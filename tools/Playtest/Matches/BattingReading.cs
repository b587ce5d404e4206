namespace Ostrevin.Playtest.Matches;

/// <summary>A side's batting as a follower reads it: rates, and shares in per cent.</summary>
/// <param name="Outcomes">Shares of legal balls by runs off the bat.</param>
/// <param name="Dismissals">Shares of wickets by kind.</param>
/// <param name="Wides">Share of all deliveries.</param>
/// <param name="Misses">Share of all deliveries.</param>
/// <param name="Leaves">Share of all deliveries.</param>
public sealed record BattingReading(
    int Balls, float PerOver, float BallsAWicket, float Wides, float Misses, float Leaves,
    SortedDictionary<string, float> Outcomes, SortedDictionary<string, float> Dismissals)
{
    public static BattingReading Of(Batting batting) => new(
        batting.ValidBalls,
        Round(6f * batting.Runs / Math.Max(1, batting.ValidBalls)),
        Round((float)batting.ValidBalls / Math.Max(1, batting.Wickets)),
        Share(batting.Wides, batting.Deliveries),
        Share(batting.Misses, batting.Deliveries),
        Share(batting.Leaves, batting.Deliveries),
        new(batting.Outcomes.ToDictionary(outcome => outcome.Key, outcome => Share(outcome.Value, batting.ValidBalls))),
        new(batting.Dismissals.ToDictionary(kind => kind.Key, kind => Share(kind.Value, batting.Wickets))));

    static float Share(int part, int whole) => Round(100f * part / Math.Max(1, whole));

    static float Round(float value) => MathF.Round(value, 1);
}
