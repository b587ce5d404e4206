using Ostrevin.Playtest.Listening;

namespace Ostrevin.Playtest.Matches;

/// <summary>One side's batting, over one innings or many.</summary>
/// <param name="ValidBalls">Legal deliveries faced.</param>
/// <param name="Runs">With extras.</param>
/// <param name="Wickets">Lost.</param>
/// <param name="Outcomes">Legal balls by runs off the bat.</param>
/// <param name="Dismissals">By kind.</param>
public sealed record Batting(int ValidBalls, int Runs, int Wickets, SortedDictionary<string, int> Outcomes, SortedDictionary<string, int> Dismissals)
{
    static readonly string[] outcomeNames = ["0", "1", "2", "3", "4", "5", "6"];

    public static Batting Of(TeamScore side)
    {
        var balls = side.overs.SelectMany(over => over.balls).Where(ball => ball.isProcessed).ToList();
        return new(side.GetValidBalls(), side.GetTotalRuns(), side.GetWickets(),
            Table(outcomeNames, runs => balls.Count(ball => ball.IsValid() && $"{ball.GetBatsmenRuns()}" == runs)),
            Table(Enum.GetNames<DismissalType>(), kind => balls.Count(ball => ball.hasWicket && $"{ball.GetDismissalType()}" == kind)));
    }

    public static Batting Sum(IReadOnlyList<Batting> all) => new(all.Sum(one => one.ValidBalls), all.Sum(one => one.Runs), all.Sum(one => one.Wickets),
        Table(outcomeNames, runs => all.Sum(one => one.Outcomes[runs])),
        Table(Enum.GetNames<DismissalType>(), kind => all.Sum(one => one.Dismissals[kind])));

    static SortedDictionary<string, int> Table(string[] keys, Func<string, int> count) => new(keys.ToDictionary(key => key, count));
}

/// <summary>What <c>match</c> prints, and what <c>soak</c> reads back.</summary>
public sealed record MatchReport(
    bool Finished, int Errors, Batting[] Innings, int UserInnings, string Result, double GameSeconds, double WallSeconds, float[] ContactGaps, float[] TakeGaps)
{
    /// <summary>Heard only when the match was listened to.</summary>
    public IReadOnlyList<DropOut>? DropOuts { get; init; }

    public static MatchReport Of(BotMatch match, double wallSeconds)
    {
        TeamScore[] innings = [match.MainScore.GetBattingTeamScore(1), match.MainScore.GetBattingTeamScore(2)];
        var result = PostGameController.instance.matchResultText.Text + (match.MainScore == BotMatch.Score ? "" : " (super over)");
        return new(BotMatch.IsFinished, 0, [.. innings.Select(Batting.Of)], innings[0].isUsersTeam ? 0 : 1, result,
            Math.Round(match.GameSeconds, 1), Math.Round(wallSeconds, 2), Rounded(match.Gaps.Contacts), Rounded(match.Gaps.Takes));
    }

    static float[] Rounded(List<float> gaps) => [.. gaps.Select(gap => MathF.Round(gap, 2))];
}
