namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>
/// Plays one tournament, the career's or a custom one: its stages' events, the search that has the simulator play every fixture
/// before the user's next one, the recording of results and the knock-out and final fixtures that follow the league.
/// </summary>
/// <param name="userTeam">The id of the side that the user plays, asked each time since a career can change it.</param>
/// <param name="knockout">A knock-out fixture of the owner's kind between home and away, for the stage, with the side that goes
/// through on a tie; the id is given here.</param>
/// <param name="save">Writes the tournament to its file.</param>
public sealed partial class TournamentRunner(Func<int> userTeam, Func<int, int, TournamentStageType, int, Fixture> knockout, Action save)
{
    // The simulator plays one match at a time for the whole scene, so one search runs at a time: a new one stops the other.
    static TournamentRunner? searcher;

    static TournamentRunner() => GameLoop.onReset += () => searcher = null;

    public Tournament? tournament;

    /// <summary>The stage's handler for the user's fixture, once the search has stopped on it.</summary>
    public Action<Fixture>? onUserFixtureFound;

    public Action? onPointsTableChanged;

    /// <summary>Raised when the last stage completes, before the tournament is marked complete.</summary>
    public Action? onTournamentComplete;

    bool isSearching;

    public bool IsSearching => isSearching;

    /// <summary>The current stage, while the tournament is not complete.</summary>
    public TournamentStage? CurrentStage => tournament is { isComplete: false } open ? open.GetCurrentTournamentStage() : null;

    /// <summary>The user's fixture that the search found before and that is not played yet, or null.</summary>
    public Fixture? WaitingFixture() => CurrentStage is { hasFoundFixture: true, lastFixtureIndex: >= 0 } stage
        && stage.fixtures[stage.lastFixtureIndex] is { isCompleted: false } waiting && waiting.GetTeam(userTeam()) >= 0
            ? waiting
            : null;

    /// <summary>Starts the search in the current stage; another tournament's search is stopped first, its fixture to be played again.</summary>
    public void Search()
    {
        if (searcher is { } other && other != this)
        {
            other.StopSearch();
        }

        searcher = this;
        isSearching = true;
        ContinueSearch();
    }

    /// <summary>The frame's step of a running search, with the frame's real time.</summary>
    public void Tick(float realSeconds)
    {
        if (CurrentStage is { isLookingForNextFixture: true } stage)
        {
            stage.SimulationTick(realSeconds);
        }
    }

    public void StopSearch()
    {
        isSearching = false;
        tournament?.tournamentStages.ForEach(stage => stage.StopSearch());
        if (searcher == this)
        {
            searcher = null;
        }
    }

    /// <summary>Records a finished fixture in the current stage and saves.</summary>
    /// <returns>The stage that it was recorded in, or null when the stage holds no such fixture waiting.</returns>
    public TournamentStage? Record(Fixture fixture)
    {
        var stage = CurrentStage;
        var isRecorded = stage?.UpdateFixture(fixture) ?? false;
        fixture.isCompleted = true;
        save();
        return isRecorded ? stage : null;
    }

    // The search goes on in whichever stage is now current; a stage that completes during it hands it on through here.
    void ContinueSearch()
    {
        if (CurrentStage is not { } stage)
        {
            isSearching = false;
            save();
            return;
        }

        isSearching = true;
        stage.LookForNextMatch(userTeam());

        // A stage with nothing left to look at completes with its last fixture, so only a tampered file gets here; the view is
        // left rather than waited on for ever.
        if (isSearching && !stage.isLookingForNextFixture)
        {
            isSearching = false;
            Log.Error($"The {stage.type} stage of {tournament!.name} has no fixture left to play, yet is not complete");
        }
    }

    void OnUserFixtureFound(Fixture fixture)
    {
        isSearching = false;
        onUserFixtureFound?.Invoke(fixture);
    }
}
