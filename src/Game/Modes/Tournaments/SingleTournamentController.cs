namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>
/// The custom tournament that the player has open: created or opened from its file, its search ticked each frame, the user's
/// fixtures started in the match scene and recorded when they come back. The rest of the saved ones stay unread in their files.
/// </summary>
public sealed partial class SingleTournamentController : SceneSingleton<SingleTournamentController>, IShownTournament
{
    public required ICareerScreens screens;

    /// <summary>Set while the player is in the tournaments' screens, whose shared views then show the open tournament.</summary>
    public bool isOnShow;

    public TournamentController store = null!;

    readonly TournamentRunner runner;

    public SingleTournamentController()
    {
        runner = new(() => tournament?.userTeam ?? -1, Knockout, Save)
        {
            onUserFixtureFound = OnUserFixtureFound,
            onTournamentComplete = ShowResultIfWatched,
        };
    }

    /// <summary>The open tournament, or null.</summary>
    public Tournament? tournament => runner.tournament;

    public bool IsSearching => runner.IsSearching;

    public Tournament? shownTournament => tournament;

    public int shownUserTeam => tournament?.userTeam ?? -1;

    public string shownName => tournament?.name ?? "";

    public MenuRole home => MenuRole.TournamentHomePage;

    /// <summary>The user's fixture that the search stopped on and that he has not played yet, or null.</summary>
    public Fixture? WaitingFixture() => runner.WaitingFixture();

    /// <summary>Draws up a new tournament, saves it and opens it.</summary>
    public Tournament Create(TournamentType kind, int userTeam, int opponent, int overs)
    {
        var created = TournamentDraw.Create(kind, TeamService.GetInternationalTeams(), userTeam, opponent, overs);
        GameAnalytics.AddEvent("CustomTournamentStarted");
        Close();
        runner.Wire(created);
        Save();
        return created;
    }

    /// <summary>Opens a saved tournament; false, with nothing open, when its file cannot be played on.</summary>
    public bool Open(string fileName)
    {
        if (tournament is not null && store.FileOf(tournament) == fileName)
        {
            return true;
        }

        Close();
        if (store.LoadTournament(fileName) is not { } loaded)
        {
            return false;
        }

        runner.Wire(loaded);
        return true;
    }

    /// <summary>Deletes a listed tournament with its file, and its match under way; the open one is closed first.</summary>
    public void Delete(string fileName)
    {
        if (tournament is not null && store.FileOf(tournament) == fileName)
        {
            Close();
        }

        var index = store.Entries.FindIndex(entry => entry.fileName == fileName);
        if (index >= 0)
        {
            store.DeleteTournament(index);
        }
    }

    /// <summary>Stops the search, and forgets the tournament, which its file keeps.</summary>
    public void Close()
    {
        runner.StopSearch();
        runner.tournament = null;
    }

    /// <summary>Starts the search for the user's next fixture and opens its view; one already running is only shown again.</summary>
    public void GoToNextPlayerMatch()
    {
        if (runner.CurrentStage is null)
        {
            return;
        }

        screens.Show(MenuRole.TournamentMatchSimulation);
        if (!runner.IsSearching)
        {
            runner.Search();
        }
    }

    protected override void OnCreate() => store = new TournamentController();

    protected override void OnFrame() => runner.Tick(Time.RealDelta);

    protected override void OnDestroy() => runner.StopSearch();

    void Save()
    {
        if (tournament is not null)
        {
            store.SaveTournament(tournament);
        }
    }

    // Found while the player watches, it is shown on the tournament's page; found while he is elsewhere, it waits there.
    void OnUserFixtureFound(Fixture fixture)
    {
        Save();
        if (screens.IsShowing(MenuRole.TournamentMatchSimulation))
        {
            screens.Show(MenuRole.TournamentHomePage);
        }
    }

    void ShowResultIfWatched()
    {
        if (runner.IsSearching && screens.IsShowing(MenuRole.TournamentMatchSimulation))
        {
            // The runner marks it complete once its handlers have run, and the result screen reads the mark as it opens.
            tournament!.isComplete = true;
            screens.Show(MenuRole.TournamentResult);
        }
    }

    Fixture Knockout(int home, int away, TournamentStageType stage, int higherRanked) =>
        TournamentDraw.Knockout(tournament!, home, away, stage, higherRanked, tournament!.AllFixtures().First().oversPerInning);
}
