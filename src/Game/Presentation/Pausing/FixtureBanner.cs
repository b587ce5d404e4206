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
        home.Show(score, score.team1Score);
        away.Show(score, score.team2Score);
        situation.Text = !match.isMatchStarted || score.tossResult is not { } toss ? $"{score.oversPerInnings} {(score.oversPerInnings == 1 ? "OVER" : "OVERS")} A SIDE"
            : score.currentInning == 1 ? ScoreText.Toss(toss)
            : ScoreText.Chase(score);
    }

    /// <summary>One of the two teams. It has no total until its innings has begun.</summary>
    public sealed record Side(TeamBadge badge, Label name, Label total)
    {
        public void Show(ScoreContext score, TeamScore side)
        {
            var team = score.GetTeam(side);
            badge.Show(team);
            name.Text = ScoreText.TeamName(team);
            total.Text = side.overs.Count == 0
                ? ""
                : $"{side.GetTotalRuns()}/{side.GetWickets()} <size=30>({ScoreText.Overs(side.GetValidBalls())})</size>";
        }
    }
}
