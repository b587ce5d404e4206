namespace Ostrevin.Game.Tests.Presentation;

/// <summary>
/// The scenery round a ground is skipped wherever the stands hide it. Each slice said to be hidden is checked against the stands
/// themselves: sight lines from the eye to its highest points must all end on a face that is drawn.
/// </summary>
public sealed class SceneryBehindTheStandsTests : StageTest
{
    public SceneryBehindTheStandsTests() => GameContent.Install();

    /// <summary>The broadcast camera's home, a seat by the rope, high over the square, and a shot from over the roof.</summary>
    static readonly Vector3[] Eyes = [new(0, 30, -170), new(60, 4, 40), new(0, 120, -22), new(0, 8, -22)];

    /// <summary>Three tiers, grass banks, and low stands: how many slices at least the broadcast camera skips.</summary>
    [Theory]
    [InlineData(8, 30)]
    [InlineData(9, 0)]
    [InlineData(5, 5)]
    public void OnlySceneryThatTheStandsTrulyHideIsSkipped(int id, int skippedFromHome)
    {
        var spawner = Ground.Build();
        spawner.SpawnStadium(id);
        Step();
        spawner.OnBowlerChange(new Player());
        var slices = Stage.All<MeshRenderer>().Where(renderer => renderer.Occlusion is not null).ToList();
        var walls = Walls(Stage.All<MeshRenderer>().Where(renderer => renderer.Occlusion is null && renderer.Material.Blending == Blending.Opaque
            && renderer.SceneObject.Name is not ("Sky" or "Land")));
        foreach (var eye in Eyes)
        {
            foreach (var slice in slices.Where(slice => slice.Occlusion!.IsHiddenFrom(eye)))
            {
                Assert.All(HighestPoints(slice, eye), point =>
                    Assert.True(IsBlocked(walls, eye, point), $"{slice.SceneObject.Name} shows at {point} from {eye}"));
            }
        }

        Assert.InRange(slices.Count(slice => slice.Occlusion!.IsHiddenFrom(Eyes[0])), skippedFromHome, slices.Count);
    }

    [Fact]
    public void FromOutsideTheBowlOrAboveItNothingIsSkipped()
    {
        Ground.Build().SpawnStadium(8);
        Step();
        var slices = Stage.All<MeshRenderer>().Where(renderer => renderer.Occlusion is not null).ToList();
        Assert.NotEmpty(slices);
        foreach (var eye in (Vector3[])[new(0, 30, 400), new(0, 900, -22), new(0, -5, -22)])
        {
            Assert.DoesNotContain(slices, slice => slice.Occlusion!.IsHiddenFrom(eye));
        }
    }

    /// <summary>The front faces of the stands, in the world.</summary>
    static List<(Vector3 A, Vector3 B, Vector3 C, bool TwoSided)> Walls(IEnumerable<MeshRenderer> renderers)
    {
        List<(Vector3, Vector3, Vector3, bool)> walls = [];
        foreach (var renderer in renderers)
        {
            var (mesh, toWorld) = (renderer.Mesh, renderer.Transform.LocalToWorld);
            for (var section = 0; section <= mesh.SectionStarts.Length; section++)
            {
                var (start, count) = mesh.Section(section);
                var material = renderer.Materials[Math.Min(section, renderer.Materials.Length - 1)];
                for (var i = start; i < start + count && material.Blending == Blending.Opaque; i += 3)
                {
                    Vector3 At(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, toWorld);
                    walls.Add((At(i), At(i + 1), At(i + 2), material.TwoSided));
                }
            }
        }

        return walls;
    }

    /// <summary>In each of a few bearings from the eye, the point of the slice that stands highest in the view.</summary>
    static IEnumerable<Vector3> HighestPoints(MeshRenderer slice, Vector3 eye)
    {
        var toWorld = slice.Transform.LocalToWorld;
        return slice.Mesh.Vertices.Take(slice.Mesh.VertexCount)
            .Select(vertex => Vector3.Transform(vertex.Position, toWorld))
            .GroupBy(point => (int)MathF.Floor(MathF.Atan2(point.X - eye.X, point.Z - eye.Z) * 120 / MathF.PI))
            .Select(bearing => bearing.MaxBy(point => (point.Y - eye.Y) / (point - eye).Flat().Length()));
    }

    static bool IsBlocked(List<(Vector3 A, Vector3 B, Vector3 C, bool TwoSided)> walls, Vector3 eye, Vector3 point)
    {
        var (direction, length) = (Vector3.Normalize(point - eye), Vector3.Distance(eye, point) - 0.5f);
        foreach (var (a, b, c, twoSided) in walls)
        {
            var (ab, ac) = (b - a, c - a);
            if (!twoSided && Vector3.Dot(Vector3.Cross(ab, ac), direction) > 0)
            {
                continue;
            }

            var across = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var (fromA, inverse) = (eye - a, 1 / determinant);
            var u = Vector3.Dot(fromA, across) * inverse;
            var up = Vector3.Cross(fromA, ab);
            var v = Vector3.Dot(direction, up) * inverse;
            var distance = Vector3.Dot(ac, up) * inverse;
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < length)
            {
                return true;
            }
        }

        return false;
    }
}
