namespace Ostrevin.Playtest.Simulation;

/// <summary>Whole matches between shipped teams, played by the simulator on an otherwise empty stage.</summary>
public static class Simulations
{
    public static void SetStage(int overs)
    {
        new SceneObject("profile").Add(new ApplicationStateController()).ChangeOversPerInning(overs);
        new SceneObject("match").Add(new MatchContext());
        new SceneObject("skill curves").Add(new PlayerSkillEvaluationProvider());
    }

    /// <summary>Two different teams of one league, drawn at random.</summary>
    public static Fixture DrawFixture()
    {
        var home = Rng.Pick(TeamService.GetAllTeams(TeamPersistanceType.Career));
        var away = Rng.Pick(TeamService.GetLeagueTeams(home.league, TeamPersistanceType.Career).FindAll(team => team != home));
        return new Fixture { homeId = home.id, awayId = away.id };
    }

    public static ScoreContext Play(Fixture fixture)
    {
        MatchSimulator.SimulateFixture(fixture);
        while (MatchSimulator.simulationState != SimulationState.Done)
        {
            MatchSimulator.Tick();
        }

        return MatchSimulator.scoreContext;
    }
}
