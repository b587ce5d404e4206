namespace Ostrevin.Game.Modes.Careers;

public sealed partial class CareerTournamentController
{
    /// <summary>
    /// Starts the search for the club's next fixture and opens its view; a search already running is only shown again. Every
    /// fixture before the club's is simulated, a ball at a time, by the frame's tick.
    /// </summary>
    public void GoToNextPlayerMatch()
    {
        if (Loaded.CurrentStage is null)
        {
            return;
        }

        if (runner.IsSearching)
        {
            screens.Show(MenuRole.TournamentMatchSimulation);
            return;
        }

        // Found before, but its match details were lost: it is offered again rather than passed over.
        if (Loaded.WaitingFixture() is { } waiting)
        {
            OnTournamentSimulationComplete(waiting);
            return;
        }

        screens.Show(MenuRole.TournamentMatchSimulation);
        Loaded.Search();
    }

    /// <summary>The stage's handler for the club's fixture: announced, saved with everything simulated before it, then shown.</summary>
    public void OnTournamentSimulationComplete(Fixture fixture)
    {
        onUserFixtureFound?.Invoke(fixture);
        SaveTournament();

        // Found while the player is elsewhere (the quick game, the settings), it waits for his next visit. Offered again on the next
        // game screen itself, it is shown there by those who hear it: opening that screen once more would search once more if the
        // details could not be saved.
        if (screens.IsShowing(MenuRole.TournamentMatchSimulation))
        {
            screens.Show(MenuRole.ExistingCareer);
        }
    }

    /// <summary>Records a finished fixture of the current stage, then opens the stage's standing.</summary>
    public void UpdateMatchResult(Fixture fixture) => screens.Show(Record(fixture));

    /// <summary>Records the fixture that the match scene saved, played or forfeited, and deletes its details.</summary>
    public void ProcessOutstandingFixture()
    {
        if (CareerGameContext.Load() is not { } fixture)
        {
            screens.Show(MenuRole.ExistingCareer);
            return;
        }

        var next = Record(fixture);

        // Deleted before the next panel opens, whose showing would otherwise find the same fixture waiting.
        PersistanceManager.DeleteMatchDetails(MatchMode.Career);
        PersistanceManager.DeleteScores(MatchMode.Career);
        CareerGameContext.fixture = null;
        screens.Show(next);
    }

    /// <summary>The way back into the career from the match or the nets: a result waiting is recorded, else the next game is shown.</summary>
    public void ResumeCareer(bool hasResult)
    {
        // Recording reads the details itself, and shows the next game when there are none: asking first would read them twice.
        if (hasResult)
        {
            ProcessOutstandingFixture();
        }
        else
        {
            screens.Show(MenuRole.ExistingCareer);
        }
    }

    MenuRole Record(Fixture fixture)
    {
        var stage = Loaded.CurrentStage;
        var isRecorded = Loaded.Record(fixture) is not null;
        if (isRecorded && fixture.GetTeam(profile.career.teamId) >= 0)
        {
            onUserFixtureProcessed?.Invoke(fixture);
        }

        return stage?.GetPostmatchMenu() ?? MenuRole.ExistingCareer;
    }
}
