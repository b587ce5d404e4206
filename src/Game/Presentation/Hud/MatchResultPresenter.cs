/*
 * Fills the end-of-match panel in one call: the verdict comes from the fixture's result, the
 * crests and the detail line from the score context. The fixture must already have its result.
 */
namespace Ostrevin.Game.Presentation.Hud;

/// <summary>The panel that says who won and by how much.</summary>
public sealed class MatchResultPresenter : Component
{
    public required Label userResultString;
    public required Label matchDetails;
    public required Picture homeTeamLogo;
    public required Picture awayTeamLogo;

    public void UpdateMatchResult(Fixture fixture, ScoreContext scoreContext)
    {
        var result = fixture.result!;
        // hasResult is tested first, so a match without one reads as tied and HasUserWon is not
        // asked.
        userResultString.Text = !result.hasResult ? ScoreDisplayConfig.matchTied
            : ScoreController.instance.HasUserWon(result) ? ScoreDisplayConfig.userWin : ScoreDisplayConfig.userLoose;
        matchDetails.Text = ScoreText.Result(result, scoreContext);
        homeTeamLogo.Sprite = TeamService.GetTeamLogo(scoreContext.GetTeam(scoreContext.team1Score));
        awayTeamLogo.Sprite = TeamService.GetTeamLogo(scoreContext.GetTeam(scoreContext.team2Score));
    }
}
