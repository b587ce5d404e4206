/*
 * Reads figures for one innings out of a ScoreContext, holding no state of its own. The list
 * methods choose who appears and in what order, and pass each entry to the single-player methods,
 * which compute the figures from the batting side's record, for bowlers too. The performance lists
 * only re-sort the plain lists.
 */
namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>Turns an innings' balls into each player's figures.</summary>
public static class ScorecardHelper
{
    /// <summary>Those who have batted, in the order of the side.</summary>
    public static List<BatsmenStat> GetBatsmenStats(ScoreContext score, int innings)
    {
        var side = score.GetBattingTeamScore(innings);
        return [.. side.batsmen.Where(entry => entry.isBatting || entry.isOut).Select(entry => GetBatsmenStat(score, entry, side))];
    }

    public static BatsmenStat GetBatsmenStat(ScoreContext score, BatsmenScore entry, TeamScore side) =>
        new(score.GetPlayer(side, entry.batsmenId), entry.GetRuns(side), entry.GetTotalBallCount(side), entry.isOut);

    /// <summary>
    /// The sort is stable, so batsmen level on runs stay in the order of the side.
    /// </summary>
    public static List<BatsmenStat> GetBatsmenStatsOrderByPerformance(ScoreContext score, int innings) =>
        [.. GetBatsmenStats(score, innings).OrderByDescending(stat => stat.runs)];

    /// <summary>In the order of their first overs.</summary>
    public static List<BowlerStat> GetBowlerStats(ScoreContext score, int innings)
    {
        var batting = score.GetBattingTeamScore(innings);
        // One entry per over, which Distinct cuts to one per bowler, keeping first appearances:
        // overs by 7, 4, 7 give 7, 4. Each over's bowler must be among the bowling side's bowlers.
        var bowlers = batting.overs.Select(over => GetBowlerScore(score.GetBowlingTeamScore(innings), over.bowlerId)!).Distinct();
        return [.. bowlers.Select(entry => GetBowlerStat(score, entry, batting))];
    }

    public static BowlerStat GetBowlerStat(ScoreContext score, BowlerScore entry, TeamScore batting) =>
        new(score.GetPlayer(score.GetOpponents(batting), entry.bowlerId), entry.GetTotalRuns(batting), entry.GetValidBalls(batting), entry.GetWickets(batting));

    public static List<BowlerStat> GetBowlerStatsOrderedByPerformance(ScoreContext score, int innings) =>
        [.. GetBowlerStats(score, innings).OrderByDescending(stat => stat.wickets).ThenBy(stat => stat.economy)];

    /// <summary>
    /// An over cut short does not count, even if no run came from it.
    /// </summary>
    public static int GetMaidens(TeamScore batting, int bowlerId) => batting.overs.Count(over =>
        over.bowlerId == bowlerId && over.GetValidBallCount() == OverScore.BallsPerOver && over.GetTotalRuns() == 0);

    public static BowlerScore? GetBowlerScore(TeamScore bowling, int bowlerId) => Array.Find(bowling.bowlers, entry => entry.bowlerId == bowlerId);
}
