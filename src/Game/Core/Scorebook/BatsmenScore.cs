/*
 * Keeps a batsman's state at the crease and works out his figures on demand instead of storing
 * them. The run and ball counts all start from Faced, which picks out the side's balls that carry
 * his id, so a new ball shows up in them at once. The caller must pass the side he bats for,
 * because balls are matched by id alone.
 */
using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Scorebook;

public enum BatsmanRole { Striker, NonStriker }

/// <summary>A player as batsman. His figures are read from his own side's overs.</summary>
public sealed class BatsmenScore
{
    public int lastMilestone;
    public bool isBatting;
    public bool isOut;
    public bool onStrike;

    /// <summary>His model while he is at the crease.</summary>
    [JsonIgnore] public SceneObject? player;
    public int playerIndex;
    public int batsmenId;
    public int lastAchivementRuns;
    public List<int> completedAchivements = [];

    public int GetRuns(TeamScore teamScore) => Faced(teamScore).Sum(ball => ball.GetBatsmenRuns());

    public int GetTotalBallCount(TeamScore teamScore) => Faced(teamScore).Count(ball => ball.IsFaced());

    /// <summary>The ball on which he was out, even if he was at the other end.</summary>
    public BallScore? GetDismissalBall(TeamScore teamScore) =>
        isOut ? teamScore.overs.SelectMany(over => over.balls).LastOrDefault(ball => ball.dismissal?.batsmenId == batsmenId) : null;

    /// <summary>
    /// A wide or a no-ball adds its own entry to runs, so neither counts as a dot.
    /// </summary>
    public int GetDotBallCount(TeamScore teamScore) => Faced(teamScore).Count(ball => ball.runs.Count == 0);

    public int GetBoundryCount(TeamScore teamScore, RunType boundry) => Faced(teamScore).Count(ball => ball.IsOfType(boundry));

    public int GetFours(TeamScore teamScore) => GetBoundryCount(teamScore, RunType.Four);

    public int GetSixes(TeamScore teamScore) => GetBoundryCount(teamScore, RunType.Six);

    /// <summary>
    /// Counts balls, not runs, and looks at Run entries only: a no-ball hit for two holds NoBall 1
    /// and Run 2, so it counts once for a filter of 2 and not for 1.
    /// </summary>
    public int GetAccumulatedRunsCount(TeamScore teamScore, int runFilter) =>
        Faced(teamScore).Count(ball => ball.runs.Exists(run => run.type == RunType.Run && run.total == runFilter));

    public int GetSingles(TeamScore teamScore) => GetAccumulatedRunsCount(teamScore, 1);

    public int GetDoubles(TeamScore teamScore) => GetAccumulatedRunsCount(teamScore, 2);

    public int GetTriples(TeamScore teamScore) => GetAccumulatedRunsCount(teamScore, 3);

    List<BallScore> Faced(TeamScore teamScore) => teamScore.GetBallFacedByBatsmen(batsmenId);
}
