namespace Ostrevin.Content.Stadiums;

/// <summary>What every match is played on, and the choice of stadiums to stand round it.</summary>
public static class Ground
{
    /// <summary>By stadium id. A hit carries 175 at the very most, so the rope stays well inside that.</summary>
    static readonly float[] Boundaries = [140, 138, 142, 146, 150, 140, 135, 136, 138, 135, 140, 145, 150];

    public static StadiumSpawner Build()
    {
        Pitch.Build();
        return new SceneObject("Stadiums").Add(new StadiumSpawner
        {
            stadiumDetails = [.. Boundaries.Select((boundary, id) => new StadiumDetail(id, boundary, () => Stadium(id, boundary)))],
        });
    }

    static SceneObject Stadium(int id, float boundary)
    {
        var stadium = new SceneObject($"Stadium {id}") { Layer = Layers.Named("Stadium") };
        Outfield.AddTo(stadium, boundary);
        return stadium;
    }
}
