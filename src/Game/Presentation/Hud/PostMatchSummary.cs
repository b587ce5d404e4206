namespace Ostrevin.Game.Presentation.Hud;

/// <summary>The result screen's half that tells the result: both totals and the margin.</summary>
public sealed class PostMatchSummary : Component
{
    public required InningsHeading firstInnings;
    public required InningsHeading secondInnings;
    public required Label margin;
    public required UIParticleController celebration;

    /// <summary>The header with the coins, into which the bonus is paid.</summary>
    public required SceneObject profile;

    public override int Order => -1;

    protected override void OnEnable()
    {
        var score = ScoreController.instance.scoreContext;
        var (first, second) = (score.GetBattingTeamScore(1), score.GetBattingTeamScore(2));
        firstInnings.Show(score.GetTeam(first), first);
        secondInnings.Show(score.GetTeam(second), second);
        var result = SceneService<IMatchConductor>.instance.matchDetails.fixture.result!;
        celebration.emitParticles = ScoreController.instance.HasUserWon(result);
        margin.Text = ScoreText.Result(result, score);
        profile.SetActive(true);
    }

    // The scorecard opens over this screen, and the count of the bonus and the confetti wait for it to close.
    protected override void OnFrame() =>
        MatchBonusController.instance.totalCoins.Enabled = celebration.Enabled = !ScorecardController.instance.isShowing;
}
