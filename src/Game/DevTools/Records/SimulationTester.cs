namespace Ostrevin.Game.DevTools.Records;

/// <summary>Simulates one fixture to its result through the match simulator, a tick each physics step, and stops when it is complete.</summary>
public sealed class SimulationTester : Component
{
    public required Fixture fixture;

    public bool hasStarted;
    public bool isComplete;

    protected override void OnCreate()
    {
        MatchSimulator.SimulateFixture(fixture);
        MatchSimulator.OnSimulationComplete += FixtureResult;
        hasStarted = true;
    }

    protected override void OnPhysicsStep()
    {
        if (hasStarted && !isComplete)
        {
            MatchSimulator.Tick();
        }
    }

    /// <summary>A scene closed before the result leaves the simulator's event to nobody.</summary>
    protected override void OnDestroy() => MatchSimulator.OnSimulationComplete -= FixtureResult;

    public void FixtureResult(Fixture fixture)
    {
        isComplete = true;
        MatchSimulator.OnSimulationComplete -= FixtureResult;
    }
}
