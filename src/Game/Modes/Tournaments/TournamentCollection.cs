namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>
/// The saved custom tournaments, each by its file with what the list shows of it, so that the list is drawn without reading a
/// tournament; and the one whose match is under way, since only one match of the mode can be saved at a time.
/// </summary>
public sealed class TournamentCollection
{
    public List<TournamentCollectionEntry> tournamentCollectionEntries = [];

    /// <summary>The file of the tournament whose match was started and has not come back, or empty.</summary>
    public string matchUnderWay = "";

    public TournamentCollectionEntry? Find(string fileName) => tournamentCollectionEntries.Find(entry => entry.fileName == fileName);
}

/// <summary>One saved tournament: its file, and what the list shows, refreshed at every save of it.</summary>
public sealed class TournamentCollectionEntry
{
    public string fileName = "";
    public string name = "";
    public TournamentType tournamentType;
    public int userTeam;

    /// <summary>The sides by id; a series' host first.</summary>
    public List<int> sides = [];
    public int oversPerInning;

    /// <summary>How far it has come, from 0 to 1.</summary>
    public float progress;
    public TournamentStageType stage;

    /// <summary>Fixtures completed: a series' matches played, or a cup's league fixtures and knock-outs in order.</summary>
    public int played;
    public bool isComplete;

    /// <summary>Set once its file was found not to hold a tournament that can be played; only deleting it is offered.</summary>
    public bool isUnreadable;

    public static TournamentCollectionEntry Of(string fileName, Tournament tournament)
    {
        var isSeries = tournament.tournamentType == TournamentType.Bilateral;
        var league = tournament.GetTournamentStage(TournamentStageType.League)!;
        var progress = isSeries ? league.fixtures.Count(fixture => fixture.isCompleted) / (float)TournamentDraw.SeriesMatches
            : TournamentProgressDisplayController.Progress(tournament);
        return new()
        {
            fileName = fileName,
            name = tournament.name,
            tournamentType = tournament.tournamentType,
            userTeam = tournament.userTeam,
            sides = isSeries ? [league.fixtures[0].homeId, league.fixtures[0].awayId] : [.. tournament.pointsTable.teams.Select(entry => entry.team.id).Order()],
            oversPerInning = tournament.AllFixtures().First().oversPerInning,
            progress = progress,
            stage = tournament.GetCurrentTournamentStage()?.type ?? TournamentStageType.Final,
            played = tournament.AllFixtures().Count(fixture => fixture.isCompleted),
            isComplete = tournament.isComplete,
        };
    }
}
