using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Scorebook;

/// <summary>A player as bowler. His figures are read from the overs of the side he bowled at.</summary>
public sealed class BowlerScore
{
    public int wicketMilestone;

    /// <summary>His model while he is bowling.</summary>
    [JsonIgnore] public SceneObject? player;
    public bool isBowling;
    public int playerIndex;
    public int bowlerId;

    public int GetValidBalls(TeamScore battingSide) => Bowled(battingSide).Count(ball => ball.IsValid());

    public int GetTotalRuns(TeamScore battingSide) => Bowled(battingSide).Sum(ball => ball.GetBowlerRuns());

    public int GetWides(TeamScore battingSide) => Bowled(battingSide).Count(ball => ball.isWide);

    public int GetNoBalls(TeamScore battingSide) => Bowled(battingSide).Count(ball => ball.isNoBall);

    public int GetWickets(TeamScore battingSide) => Bowled(battingSide).Count(ball => ball.IsBowlersWicket());

    IEnumerable<BallScore> Bowled(TeamScore battingSide) =>
        battingSide.GetOversBowledByBowler(bowlerId).SelectMany(over => over.balls);
}
