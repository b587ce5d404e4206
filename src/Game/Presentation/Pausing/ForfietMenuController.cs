namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>Asks whether the player really means to give up, and hands the match to the opposition if he does; online he only leaves.</summary>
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

        if (!match.IsLocal)
        {
            // Online nothing is recorded: the match never resumes, and the other device hears from the relay that this one left.
            PauseMenuController.instance.DisablePauseMenu(triggerEvent: true);
            PersistanceManager.DeleteScores(fixture.matchMode);
            match.LeaveOnlineMatch();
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
