namespace Ostrevin.Content.Stadiums;

/// <summary>What every match is played on, and the choice of stadiums to stand round it.</summary>
public static class Ground
{
    public static StadiumSpawner Build()
    {
        Pitch.Build();
        Surroundings.AddSky();
        return new SceneObject("Stadiums").Add(new StadiumSpawner
        {
            stadiumDetails = [.. StadiumPlan.All.Select(plan => new StadiumDetail(plan.Id, plan.Boundary, () => Stadium(plan)))],
        });
    }

    static SceneObject Stadium(StadiumPlan plan)
    {
        var stadium = new SceneObject($"Stadium {plan.Id}") { Layer = Layers.Named("Stadium") };
        Outfield.AddTo(stadium, plan.Boundary);
        new Stands(plan).AddTo(stadium);
        Surroundings.AddTo(stadium, plan);
        return stadium;
    }
}
