namespace Ostrevin.Game.Modes.Tournaments;

public sealed partial class SingleTournamentController
{
    /// <summary>
    /// Hands the user's waiting fixture to the match scene, unless another tournament's match is under way, which must be finished
    /// or given up first, since the mode keeps one match.
    /// </summary>
    /// <returns>False when another tournament's match is under way, or no fixture is waiting.</returns>
    public bool StartMatch()
    {
        if (WaitingFixture() is not { } fixture || store.MatchUnderWay is { } other && other.fileName != store.FileOf(tournament!))
        {
            return false;
        }

        GameAnalytics.AddEvent("CustomTournamentMatchStarted");
        store.MarkMatchUnderWay(tournament!);
        PersistanceManager.DeleteScores(MatchMode.Tournament);
        PersistanceManager.SaveMatchDetails(MatchDetails.For(fixture), MatchMode.Tournament);
        MenuFlowNavigation.matchMode = MatchMode.Tournament;
        return true;
    }

    /// <summary>Goes back to the user's match under way, which goes on from its saved score.</summary>
    public bool ResumeMatch()
    {
        if (tournament is null || store.MatchUnderWay?.fileName != store.FileOf(tournament) || !PersistanceManager.HasMatchDetails(MatchMode.Tournament))
        {
            return false;
        }

        MenuFlowNavigation.matchMode = MatchMode.Tournament;
        return true;
    }

    /// <summary>
    /// The menu's start-up on the way back from a tournament match: the fixture is recorded and the panel after it opened, or,
    /// with nothing to record, the page of the tournament under way.
    /// </summary>
    public void ReturnFromMatch(bool hasResult)
    {
        isOnShow = true;
        if (hasResult)
        {
            screens.Show(ProcessOutstandingFixture());
            return;
        }

        screens.Show(store.MatchUnderWay is { } underWay && Open(underWay.fileName) ? MenuRole.TournamentHomePage : MenuRole.TournamentListing);
    }

    /// <summary>
    /// Records the fixture that the match scene handed back, played or forfeited, in the tournament under way, and says which panel
    /// follows; details of a fixture that the tournament is not waiting for are set aside and recorded nowhere.
    /// </summary>
    public MenuRole ProcessOutstandingFixture()
    {
        var underWay = store.MatchUnderWay;
        var details = PersistanceManager.HasMatchDetails(MatchMode.Tournament) ? PersistanceManager.LoadMatchDetails(MatchMode.Tournament) : null;
        if (underWay is null || details is null || !Open(underWay.fileName))
        {
            SetAsideDetails(details, underWay is null ? "no tournament's match is under way" : "its tournament cannot be opened");
            return MenuRole.TournamentListing;
        }

        // Not finished: the match goes on from its saved score.
        var returned = details.fixture;
        if (!returned.isCompleted)
        {
            return MenuRole.TournamentHomePage;
        }

        var stage = tournament!.tournamentStages.Find(stage => stage.fixtures.Exists(fixture => fixture.id == returned.id));
        var stored = stage?.fixtures.Find(fixture => fixture.id == returned.id);
        if (stored is null || stored.isCompleted || (stored.homeId, stored.awayId) != (returned.homeId, returned.awayId) || returned.result is null)
        {
            SetAsideDetails(details, $"fixture {returned.id} is not one that {tournament.name} waits for");
            return MenuRole.TournamentHomePage;
        }

        if (runner.Record(returned) is null)
        {
            SetAsideDetails(details, $"fixture {returned.id} is not in the stage being played");
            return MenuRole.TournamentHomePage;
        }

        store.ClearMatchUnderWay();
        return NextPanel(stage!);
    }

    // After a cup's league match its table, after a semi-final the bracket, after the last match the result.
    MenuRole NextPanel(TournamentStage stage) => tournament!.isComplete ? MenuRole.TournamentResult
        : tournament.tournamentType == TournamentType.Bilateral ? MenuRole.TournamentHomePage
        : stage.GetPostmatchMenu();

    void SetAsideDetails(MatchDetails? details, string reason)
    {
        if (details is not null)
        {
            var file = PersistanceManager.GetMatchDetailsFilename(MatchMode.Tournament);
            Log.Error($"The returned tournament match ({details.homeTeam.name} v {details.awayTeam.name}) is recorded nowhere: {reason}; it was set aside as {DataFolder.SetAside(file)}");
        }

        PersistanceManager.DeleteScores(MatchMode.Tournament);
        store.tournamentCollection.matchUnderWay = "";
        PersistanceManager.SaveData(store.tournamentCollection);
    }
}
