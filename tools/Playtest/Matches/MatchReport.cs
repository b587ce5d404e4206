using Ostrevin.Playtest.Listening;

namespace Ostrevin.Playtest.Matches;

/// <summary>One side's batting, over one innings or many.</summary>
/// <param name="Deliveries">Every ball bowled to it, wides and no-balls included.</param>
/// <param name="ValidBalls">Legal deliveries faced.</param>
/// <param name="Runs">With extras.</param>
/// <param name="Wickets">Lost.</param>
/// <param name="Outcomes">Legal balls by runs off the bat.</param>
/// <param name="Dismissals">By kind.</param>
/// <param name="Misses">Balls at which a stroke was played and missed.</param>
/// <param name="Leaves">Balls to which no stroke was offered.</param>
public sealed record Batting(
    int Deliveries, int ValidBalls, int Runs, int Wickets, int Wides, int NoBalls, int Misses, int Leaves,
    SortedDictionary<string, int> Outcomes, SortedDictionary<string, int> Dismissals)
{
    static readonly string[] outcomeNames = ["0", "1", "2", "3", "4", "5", "6"];

    public static Batting Of(TeamScore side, int misses, int leaves)
    {
        var balls = side.overs.SelectMany(over => over.balls).Where(ball => ball.isProcessed).ToList();
        return new(balls.Count, side.GetValidBalls(), side.GetTotalRuns(), side.GetWickets(), balls.Count(ball => ball.isWide),
            balls.Count(ball => ball.isNoBall), misses, leaves,
            Table(outcomeNames, runs => balls.Count(ball => ball.IsValid() && $"{ball.GetBatsmenRuns()}" == runs)),
            Table(Enum.GetNames<DismissalType>(), kind => balls.Count(ball => ball.hasWicket && $"{ball.GetDismissalType()}" == kind)));
    }

    public static Batting Sum(IReadOnlyList<Batting> all) => new(all.Sum(one => one.Deliveries), all.Sum(one => one.ValidBalls),
        all.Sum(one => one.Runs), all.Sum(one => one.Wickets), all.Sum(one => one.Wides), all.Sum(one => one.NoBalls),
        all.Sum(one => one.Misses), all.Sum(one => one.Leaves),
        Table(outcomeNames, runs => all.Sum(one => one.Outcomes[runs])),
        Table(Enum.GetNames<DismissalType>(), kind => all.Sum(one => one.Dismissals[kind])));

    static SortedDictionary<string, int> Table(string[] keys, Func<string, int> count) => new(keys.ToDictionary(key => key, count));
}

/// <summary>What <c>match</c> prints, and what <c>soak</c> reads back.</summary>
public sealed record MatchReport(
    bool Finished, int Errors, Batting[] Innings, int UserInnings, string Result, bool IsTied, GameDifficultyType Difficulty,
    double GameSeconds, double WallSeconds, float[] ContactGaps, float[] TakeGaps)
{
    /// <summary>Heard only when the match was listened to.</summary>
    public IReadOnlyList<DropOut>? DropOuts { get; init; }

    public static MatchReport Of(BotMatch match, GameDifficultyType difficulty, double wallSeconds)
    {
        TeamScore[] innings = [match.MainScore.GetBattingTeamScore(1), match.MainScore.GetBattingTeamScore(2)];
        var result = PostGameController.instance.matchResultText.Text + (match.MainScore == BotMatch.Score ? "" : " (super over)");
        var isTied = innings[0].GetTotalRuns() == innings[1].GetTotalRuns();
        return new(BotMatch.IsFinished, 0, [.. innings.Select((side, index) => Batting.Of(side, match.Strokes.Misses[index + 1], match.Strokes.Leaves[index + 1]))],
            innings[0].isUsersTeam ? 0 : 1, result, isTied, difficulty,
            Math.Round(match.GameSeconds, 1), Math.Round(wallSeconds, 2), Rounded(match.Gaps.Contacts), Rounded(match.Gaps.Takes));
    }

    static float[] Rounded(List<float> gaps) => [.. gaps.Select(gap => MathF.Round(gap, 2))];
}
