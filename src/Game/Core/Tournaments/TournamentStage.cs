using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Tournaments;

/// <summary>
/// One stage of a tournament: its fixtures in playing order, and the search for the user's next one, which has the simulator play
/// every fixture before it.
/// </summary>
public sealed partial class TournamentStage
{
    public TournamentStageType type;
    public bool isCompleted;
    public bool isInProgress;
    public List<Fixture> fixtures = [];
    public List<Team> winners = [];

    /// <summary>The position of the last fixture that the search has dealt with.</summary>
    public int lastFixtureIndex = -1;
    public int currentIndex;
    public bool hasFoundFixture;
    public bool isSimulatingMatch;
    public bool isLookingForNextFixture;

    // Seconds of real time, which pace the simulated balls.
    public float lastSimulationTime;
    public float currentSimulationTime;

    [JsonIgnore] public Action<TournamentStageType>? onStageComplete;
    [JsonIgnore] public Action<Fixture>? onUserFixtureFound;
    [JsonIgnore] public Action<Fixture>? onFixtureUpdate;

    /// <summary>Raised when the stage completes while the search is still running, so that it goes on in the next.</summary>
    [JsonIgnore] public Action? onIncompleteSearch;

    int userTeamId;

    /// <summary>Records a played or simulated fixture in place of the stored one of its id.</summary>
    /// <returns>False when the stage holds no fixture of the id, or has already recorded it.</returns>
    public bool UpdateFixture(Fixture fixture)
    {
        fixture.isCompleted = true;
        var index = fixtures.FindIndex(stored => stored.id == fixture.id);

        // A played match comes back as a new object; the one stored is completed only if it came back before.
        if (index < 0 || fixtures[index] != fixture && fixtures[index].isCompleted)
        {
            return false;
        }

        fixtures[index] = fixture;
        onFixtureUpdate?.Invoke(fixture);
        if (index == fixtures.Count - 1)
        {
            isCompleted = true;
            onStageComplete?.Invoke(type);
            if (isLookingForNextFixture)
            {
                isLookingForNextFixture = false;
                onIncompleteSearch?.Invoke();
            }
        }

        return true;
    }

    public int FixtureNumber(Fixture fixture) => fixtures.FindIndex(stored => stored.id == fixture.id) + 1;
}
