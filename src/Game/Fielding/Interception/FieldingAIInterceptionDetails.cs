namespace Ostrevin.Game.Fielding.Interception;

/// <summary>Where and when one fielder can meet the ball.</summary>
public sealed record FieldingAIInterceptionDetails(
    FieldingAIClient fielder,
    BallTrajectoryPoint ballTrajectoryPoint,
    int index,
    float interceptionDistance)
{
    /// <summary>The time along the path at which the ball gets there.</summary>
    public float time => ballTrajectoryPoint.time;
}
