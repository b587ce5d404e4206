namespace Ostrevin.Game.Core.Tournaments;

public sealed partial class TournamentStage
{
    /// <summary>One step of the search: the next fixture is simulated, or is the user's and ends the search.</summary>
    public void LookForNextMatch(int userTeamId)
    {
        isLookingForNextFixture = true;
        this.userTeamId = userTeamId;
        if (lastFixtureIndex + 1 >= fixtures.Count)
        {
            // Nothing is left to look at: the stage completes with its last fixture, so only a damaged file leads here.
            isLookingForNextFixture = false;
            return;
        }

        var fixture = fixtures[lastFixtureIndex + 1];
        if (fixture.GetTeam(userTeamId) < 0)
        {
            isSimulatingMatch = true;
            MatchSimulator.OnSimulationComplete -= OnFixtureComplete;
            MatchSimulator.OnSimulationComplete += OnFixtureComplete;
            MatchSimulator.SimulateFixture(fixture);
            lastSimulationTime = currentSimulationTime = 0;
            return;
        }

        isLookingForNextFixture = false;
        hasFoundFixture = true;
        lastFixtureIndex++;
        onUserFixtureFound?.Invoke(fixture);
    }

    /// <summary>Called every frame while the search runs, with the frame's real time: at most one simulated ball a frame.</summary>
    public void SimulationTick(float realSeconds)
    {
        if (!isSimulatingMatch)
        {
            lastFixtureIndex++;
            LookForNextMatch(userTeamId);
            return;
        }

        currentSimulationTime += realSeconds;
        if (currentSimulationTime > lastSimulationTime + MatchSimulator.tickDelay)
        {
            lastSimulationTime = currentSimulationTime;
            MatchSimulator.Tick();
        }
    }

    /// <summary>The simulator's completion, for the fixture this stage is simulating and no other.</summary>
    public void OnFixtureComplete(Fixture fixture)
    {
        if (!isSimulatingMatch || lastFixtureIndex + 1 >= fixtures.Count || fixtures[lastFixtureIndex + 1] != fixture)
        {
            return;
        }

        LeaveSimulator();
        UpdateFixture(fixture);
    }

    /// <summary>Lets go of the simulator, which outlives the scene and also finishes the user's innings in a match.</summary>
    public void LeaveSimulator()
    {
        isSimulatingMatch = false;
        MatchSimulator.OnSimulationComplete -= OnFixtureComplete;
    }

    /// <summary>Forgets a search that was under way when the stage was saved: only a live scene can run one.</summary>
    public void StopSearch()
    {
        LeaveSimulator();
        isLookingForNextFixture = false;
    }
}
