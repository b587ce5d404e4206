namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>The words in which results are given.</summary>
public static class ScoreDisplayConfig
{
    public const string userWin = "YOU WIN!";
    public const string userLoose = "YOU LOSE!";
    public const string matchTied = "NO RESULT!";
    public const string chaseWinSummary = "{0} WON BY {1} WICKETS.";
    public const string defendingWinSummary = "{0} WON BY {1} RUNS.";
    public const string tiedMatchSummary = "MATCH HAS BEEN TIED.";
    public const string tiedResultMatchSummary = "{0} WON DUE TO HIGHER TABLE POSITION.";
}

/// <summary>Names and figures as the score bar and the scorecards write them.</summary>
public static class ScoreText
{
    const string oversFormat = "{0}.{1}";
    const string tossDisplayFormat = "{0} WON THE TOSS AND DECIDED TO {1} FIRST";
    const string firstInningsInfoFormat = "CURRENT RUN RATE - {0:0.00}";
    const string secondInningsInfoFormat = "NEED {0} IN {1} BALLS";

    public static string Overs(int validBalls) =>
        string.Format(oversFormat, validBalls / OverScore.BallsPerOver, validBalls % OverScore.BallsPerOver);

    public static string TeamName(Team team) => team.name.ToUpperInvariant();

    public static string FullName(Player player) => $"{player.firstName} {player.lastName}".ToUpperInvariant();

    /// <summary>The initial, which ends in a blank of its own, then the gap and the last name.</summary>
    public static string ShortName(Player player, string gap = " ") => player.GetPlayerInitials() + gap + player.lastName.ToUpperInvariant();

    /// <summary>A strike rate or an economy. Runs without a fair ball have none.</summary>
    public static string Rate(float rate, string ofNothing) => float.IsNaN(rate) ? ofNothing : float.IsInfinity(rate) ? "-" : $"{rate:0.00}";

    public static string RunRate(ScoreContext score) => string.Format(firstInningsInfoFormat, score.GetCurrentInningsRunRate());

    public static string Chase(ScoreContext score)
    {
        var batting = score.GetBattingTeam();
        var needed = Math.Max(0, score.GetBowlingTeam().GetTotalRuns() - batting.GetTotalRuns() + 1);
        return string.Format(secondInningsInfoFormat, needed, score.oversPerInnings * OverScore.BallsPerOver - batting.GetValidBalls());
    }

    public static string Toss(TossResult toss) => string.Format(tossDisplayFormat, toss.tossWinner.name, toss.tossChoice).ToUpperInvariant();

    public static string Result(FixtureResult result, ScoreContext score) => result switch
    {
        { hasResult: false } => ScoreDisplayConfig.tiedMatchSummary,
        { isTied: true } => string.Format(ScoreDisplayConfig.tiedResultMatchSummary, TeamName(score.GetWinner(result))),
        { isWonDefending: true } => string.Format(ScoreDisplayConfig.defendingWinSummary, TeamName(score.GetWinner(result)), result.runsMargin),
        _ => string.Format(ScoreDisplayConfig.chaseWinSummary, TeamName(score.GetWinner(result)), result.wicketMargin),
    };

    /// <summary>How a batsman of the side went; the bowler and the fielder are of the other side.</summary>
    public static string GetDismissalDetailsString(ScoreContext score, TeamScore batting, BallScore? ball)
    {
        if (ball?.dismissal is not { } dismissal)
        {
            return "runout";
        }

        var fielding = score.GetOpponents(batting);
        var bowler = score.GetPlayer(fielding, ball.bowlerId);
        var fielder = dismissal.dismissalPlayer == Dismissal.NoFielder ? "" : " " + ShortName(score.GetPlayer(fielding, dismissal.dismissalPlayer), gap: "");
        return dismissal.dismissalType switch
        {
            DismissalType.Bowled => $"b {ShortName(bowler, gap: "")}",
            DismissalType.LBW => $"lbw {ShortName(bowler, gap: "")}",
            DismissalType.Caught => $"c{fielder} b {ShortName(bowler)}",
            DismissalType.Stumped => $"st{fielder} b {ShortName(bowler)}",
            _ => $"runout{fielder}",
        };
    }
}
