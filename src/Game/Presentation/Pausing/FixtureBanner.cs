namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>Fills the pause menu, until one of its panels is opened, with who is playing and how the match stands.</summary>
public sealed class FixtureBanner : Component
{
    public required Side home;
    public required Side away;
    public required Label situation;

    int ballsShown;

    protected override void OnEnable() => Redraw();

    // Autoplay moves the score on while the menu is open.
    protected override void OnLateFrame()
    {
        if (SceneService<IMatchConductor>.instance.isMatchStarted && ScoreController.instance.scoreContext.GetBattingTeam().GetValidBalls() != ballsShown)
        {
            Redraw();
        }
    }

    void Redraw()
    {
        var match = SceneService<IMatchConductor>.instance;
        var score = ScoreController.instance.scoreContext;
        ballsShown = match.isMatchStarted ? score.GetBattingTeam().GetValidBalls() : 0;
        home.Show(score.GetTeamScore(match.matchDetails.homeTeam.id)!);
        away.Show(score.GetTeamScore(match.matchDetails.awayTeam.id)!);
        situation.Text = !match.isMatchStarted || score.tossResult is not { } toss ? $"{score.oversPerInnings} {(score.oversPerInnings == 1 ? "OVER" : "OVERS")} A SIDE"
            : score.currentInning == 1 ? ScoreText.Toss(toss)
            : ScoreText.Chase(score);
    }

    /// <summary>One of the two teams. It has no total until its innings has begun.</summary>
    public sealed record Side(TeamBadge badge, Label name, Label total)
    {
        public void Show(TeamScore side)
        {
            badge.Show(side.teamId);
            name.Text = ScoreText.TeamName(side.teamId);
            total.Text = side.overs.Count == 0
                ? ""
                : $"{side.GetTotalRuns()}/{side.GetWickets()} <size=30>({ScoreText.Overs(side.GetValidBalls())})</size>";
        }
    }
}
