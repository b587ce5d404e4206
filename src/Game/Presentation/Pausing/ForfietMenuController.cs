namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>Asks whether the player really means to give up, and hands the match to the opposition if he does.</summary>
public sealed class ForfietMenuController : Component
{
    public void EnterPauseForfietMenu() => SceneObject.SetActive(true);

    public void ExitPauseForfietMenu() => SceneObject.SetActive(false);

    public void ForfietMatch()
    {
        var match = SceneService<IMatchConductor>.instance;
        var fixture = match.matchDetails.fixture;
        if (fixture.isCompleted)
        {
            return;
        }

        var isHome = fixture.userTeam == UserTeam.Home;
        fixture.isCompleted = fixture.isForfeited = true;
        fixture.result = new FixtureResult
        {
            winner = isHome ? fixture.awayId : fixture.homeId,
            looser = isHome ? fixture.homeId : fixture.awayId,
            winnerType = isHome ? TeamType.Team2 : TeamType.Team1,
            looserType = isHome ? TeamType.Team1 : TeamType.Team2,
        };

        PauseMenuController.instance.DisablePauseMenu(triggerEvent: true);
        PersistanceManager.SaveMatchDetails(match.matchDetails, fixture.matchMode);
        PersistanceManager.DeleteScores(fixture.matchMode);
        switch (fixture.matchMode)
        {
            case MatchMode.Career:
                match.GoToCareeer();
                break;
            case MatchMode.Tournament:
                match.GoToTournament();
                break;
            default:
                match.GoToMainMenu();
                break;
        }
    }
}
