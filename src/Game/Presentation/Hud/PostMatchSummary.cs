namespace Ostrevin.Game.Presentation.Hud;

/// <summary>The result screen's half that tells the result: both totals and the margin.</summary>
public sealed class PostMatchSummary : Component
{
    public required InningsHeading homeSide;
    public required InningsHeading awaySide;
    public required Label margin;

    /// <summary>The header with the coins, into which the bonus is paid.</summary>
    public required SceneObject profile;

    protected override void OnEnable()
    {
        var score = ScoreController.instance.scoreContext;
        homeSide.Show(score.team1Score, score.team1Score);
        awaySide.Show(score.team2Score, score.team2Score);
        margin.Text = ScoreText.Result(GameController.instance.matchDetails.fixture.result!);
        profile.SetActive(true);
    }

    // The scorecard opens over this screen, and the bonus is worth seeing counted.
    protected override void OnLateFrame() => MatchBonusController.instance.totalCoins.Enabled = !ScorecardController.instance.isShowing;
}
