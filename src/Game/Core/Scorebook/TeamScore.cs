/*
 * Holds one side's overs, its players' entries as batsmen and bowlers, and its part in the current
 * innings. For builds the page and SetRole says whether the side bats or bowls. Balls are then
 * added and scored through the current over, so an over must be in the list first. Totals are not
 * kept but added up from the balls through Sum, so a change to a ball needs no second update here.
 */
using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Scorebook;

public enum TeamRole { Batting, Bowling }

/// <summary>One side's page of the scorebook. Its overs are those it batted.</summary>
public sealed class TeamScore
{
    public const int WicketsPerInnings = 10;

    public List<OverScore> overs = [];
    public BowlerScore[] bowlers = [];
    public BatsmenScore[] batsmen = [];
    public bool isBatting;
    public bool isBowling;
    public bool hasCompletedBatting;
    public bool hasCompletedFielding;
    public int lastMilestone;
    public bool tossWinner;
    public int teamId;
    public bool isUsersTeam;
    public int battingReview = 1;
    public int bowlingReview = 1;
    public event Action? onScoreChange;

    /// <summary>1 or 2 once the side has begun to bat.</summary>
    public int battingInning;
    public List<int> teamAchivements = [];

    public static TeamScore For(int teamId, List<Player> players, bool isUsersTeam)
    {
        if (players.Count < Team.PlayersInEleven)
        {
            throw new ArgumentException($"Team {teamId} has only {players.Count} players", nameof(players));
        }

        // Only the first eleven of a longer list play, and each gets the same slot as batsman and
        // as bowler.
        var eleven = players[..Team.PlayersInEleven];
        return new TeamScore
        {
            teamId = teamId,
            isUsersTeam = isUsersTeam,
            batsmen = [.. eleven.Select((player, slot) => new BatsmenScore { batsmenId = player.id, playerIndex = slot })],
            bowlers = [.. eleven.Select((player, slot) => new BowlerScore { bowlerId = player.id, playerIndex = slot })],
        };
    }

    public void SetRole(TeamRole role)
    {
        // The two flags are opposites once a role is set; before that both are false.
        isBatting = role == TeamRole.Batting;
        isBowling = !isBatting;
    }

    public BallScore AddBall(int batsmenId) => GetCurrentOver().AddBall(batsmenId);

    public void UpdateRuns(int total, RunType type)
    {
        var ball = GetCurrentOver().GetCurrentBall();
        // The flag is only ever switched on here, so a later entry for the same ball cannot clear
        // an earlier four or six.
        ball.isBoundry |= type is RunType.Four or RunType.Six;
        ball.AddRuns(total, type);
        onScoreChange?.Invoke();
    }

    public void MarkBallAsNo() => GetCurrentOver().MarkCurrentBallAsNo();

    /// <summary>
    /// Throws if no over has been started.
    /// </summary>
    public OverScore GetCurrentOver() => overs[^1];

    public int GetTotalRuns() => Sum(static ball => ball.GetRuns());

    public int GetValidBalls() => Sum(static ball => ball.IsValid() ? 1 : 0);

    public int GetTotalBalls() => Sum(static _ => 1);

    /// <summary>
    /// Run-outs are included, so this can exceed the sum of the bowlers' wickets.
    /// </summary>
    public int GetWickets() => Sum(static ball => ball.hasWicket ? 1 : 0);

    /// <summary>
    /// What did not come off the bat: a no-ball hit for four is worth 5 in all and 4 to the
    /// batsman, which leaves 1.
    /// </summary>
    public int GetExtraRuns() => Sum(static ball => ball.GetRuns() - ball.GetBatsmenRuns());

    public List<BallScore> GetBallFacedByBatsmen(int batsmenId) => [.. overs.SelectMany(over => over.GetBallsFacedByBatsmen(batsmenId))];

    public List<OverScore> GetOversBowledByBowler(int bowlerId) => overs.FindAll(over => over.bowlerId == bowlerId);

    int Sum(Func<BallScore, int> figure)
    {
        var sum = 0;
        foreach (var over in overs)
        {
            sum += over.Sum(figure);
        }

        return sum;
    }
}
