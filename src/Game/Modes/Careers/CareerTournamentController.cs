namespace Ostrevin.Game.Modes.Careers;

/// <summary>
/// Drives a career up its ladder: the qualifiers, a season in the chosen league, then the major league. It owns the career's
/// tournament and its file, has the simulator play every fixture before the club's next one, and records the club's results.
/// </summary>
public sealed partial class CareerTournamentController : SceneSingleton<CareerTournamentController>
{
    public const string fileName = CareerConfig.TournamentFileName;

    public static readonly TournamentDetails majorLeageDetails = new() { id = CareerConfig.MajorLeagueId, name = "WORLD MAJOR LEAGUE" };

    readonly TournamentRunner runner;

    // A major league's file runs to megabytes and the main panel shows nothing of it, so it is read when a career screen, the
    // search or a return from a match first asks for the tournament, not while the menu is built.
    bool isLoaded;

    /// <summary>Null once deleted, until the next career or season makes one.</summary>
    public Tournament? tournament
    {
        get => Loaded.tournament;
        set => (isLoaded, runner.tournament) = (true, value);
    }

    public required SeasonGoalsMessageProcessor seasonGoalsMessageProcessor;
    public required CareerContextMessageProcessor careerContextMessageProcessor;
    public required TournamentSelector tournamentSelector;
    public required ICareerScreens screens;

    public event Action<Fixture>? onUserFixtureFound;
    public event Action<Fixture>? onUserFixtureProcessed;
    public event Action<Tournament>? onPointsTableUpdate;
    public event Action<ApplicationProfile>? onCareerStarted;

    public CareerTournamentController()
    {
        runner = new(() => profile.career.teamId, KnockoutOfRunner, SaveTournament)
        {
            onUserFixtureFound = OnTournamentSimulationComplete,
            onPointsTableChanged = () => OnPointsTableChanged(tournament!.pointsTable.teams),
            onTournamentComplete = ShowResultIfWatched,
        };
    }

    public static ApplicationProfile profile => ApplicationStateController.instance.profile;

    // The runner, with the tournament read from its file if nothing has asked for it yet.
    TournamentRunner Loaded
    {
        get
        {
            if (!isLoaded)
            {
                LoadTournament();
            }

            return runner;
        }
    }

    // The search is this scene's: one saved as running stopped with the scene that ran it.
    public bool IsSearching => runner.IsSearching;

    public Tournament LoadTournament()
    {
        // Set first: rebuilding an unreadable file asks for the tournament again.
        isLoaded = true;
        var existed = SaveFile.Exists(fileName);
        var loaded = SaveFile.Read<Tournament>(fileName, HasCareerStages);
        if (loaded is null && existed && profile.isCareerStarted)
        {
            Log.Warning("The career's tournament could not be read, so it is drawn up again for the league the career stands in");
            return RebuildTournament();
        }

        tournament = loaded ?? Tournament.WithStages();
        Wire(tournament);
        return tournament;
    }

    public void SaveTournament()
    {
        // One never read is as its file has it.
        if (runner.tournament is { } read)
        {
            SaveFile.Write(fileName, read);
        }
    }

    public void DeleteTournament()
    {
        StopSearch();
        SaveFile.Delete(fileName);
        tournament = null;
    }

    /// <summary>The League stage's fixture of the id, or null.</summary>
    public Fixture? GetFixtureById(int id) => tournament?.GetTournamentStage(TournamentStageType.League)?.fixtures.Find(fixture => fixture.id == id);

    /// <summary>The name that the career's screens give the tournament it stands in.</summary>
    public string GetTournamentName() => tournamentSelector.GetTournamentName(profile.career.league);

    protected override void OnCreate()
    {
        onUserFixtureFound += careerContextMessageProcessor.OnUserFixtureFound;
        onUserFixtureProcessed += careerContextMessageProcessor.OnUserFixtureProcessed;
        onUserFixtureProcessed += seasonGoalsMessageProcessor.OnUserFixtureProcessed;
        onCareerStarted += careerContextMessageProcessor.OnCareerStarted;
        ApplicationStateController.instance.onCareerDeleted += DeleteTournament;
    }

    protected override void OnFrame() => runner.Tick(Time.RealDelta);

    protected override void OnDestroy()
    {
        StopSearch();
        ApplicationStateController.instanceOrNull?.onCareerDeleted -= DeleteTournament;
    }

    void StopSearch() => runner.StopSearch();

    // Events are not saved, so every tournament loaded or made is connected here, each handler once.
    void Wire(Tournament wired) => runner.Wire(wired);

    static string? HasCareerStages(Tournament read) =>
        read.tournamentStages.Select(stage => stage.type).SequenceEqual([TournamentStageType.League, TournamentStageType.Knockout, TournamentStageType.Final])
            ? null
            : "Its stages are not a league, a knock-out and a final";
}
