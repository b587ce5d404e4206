/*
 * Stadiums are spawned on a bare ground and measured from its centre. Spawn builds one and steps a
 * frame before anything is read, and FirstMet casts a ray outward and reports the tag and distance
 * of what it meets first. The other tests look at the positions of stands, their spectators under
 * different camera views, and the corners of the sky and land meshes.
 */
namespace Ostrevin.Game.Tests.Presentation;

public sealed class StadiumTests : StageTest
{
    public StadiumTests() => GameContent.Install();

    public static TheoryData<int> Ids => [.. Enumerable.Range(0, 13)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void TheRopeLiesOnTheBoundaryWithBoardsBehindItAndTheStadiumKeepsToItsBudget(int id)
    {
        var boundary = Spawn(id).boundrySize;
        Assert.Equal(boundary, GameSettings.boundryDistance);
        // The bearing is a fraction of a full turn, and these steps give 33 directions round the
        // ground.
        for (var bearing = 0.003f; bearing < 1; bearing += 0.031f)
        {
            Assert.Equal("BoundryCollider", FirstMet(bearing, height: 0.1f, out var rope));
            Assert.InRange(rope - boundary, -0.01f, 0.2f);
            // At 1.5 the ray passes over the rope, which the one at 0.1 meets, and reaches the
            // boards.
            Assert.Equal("BillboardCollider", FirstMet(bearing, height: 1.5f, out var board));
            Assert.InRange(board - boundary, Perimeter.RunOff - 0.01f, Perimeter.RunOff + 0.5f);
        }

        Assert.Equal(72, Stage.Objects.Count(marker => marker.Name.StartsWith("Boundry - ")));
        // The lower bound catches a stadium that spawned with no triangles at all.
        Assert.InRange(Stage.All<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount), 1, 25_000);
    }

    [Fact]
    public void AGroundRebuiltForAnotherStadiumStandsItsBoardsBehindTheNewRope()
    {
        var spawner = Spawn(1);
        foreach (var id in new[] { 12, 3 })
        {
            // Only the stadium is destroyed. The spawner and ground stay, so boards still placed
            // for the previous rope would show up here as a wrong distance.
            spawner.stadium!.Destroy();
            spawner.SpawnStadium(id);
            Step();
            Assert.Equal("BillboardCollider", FirstMet(0.1f, height: 1.5f, out var board));
            Assert.InRange(board - spawner.boundrySize, Perimeter.RunOff - 0.01f, Perimeter.RunOff + 0.5f);
        }
    }

    [Fact]
    public void ANewOverTurnsTheStadiumAboutTheGroundCentre()
    {
        var spawner = Spawn(1);
        var stand = Stage.All<StandLOD>().First().Transform;
        var before = stand.Position;
        spawner.OnBowlerChange(new Player());
        // After a half turn the old and new positions lie opposite each other, so their midpoint
        // is the centre. A stand that had not moved would give its own position.
        Assert.InRange(Vector3.Distance(World.GroundCentre, (before + stand.Position).Flat() / 2), 0, 0.01f);
    }

    [Fact]
    public void AStandShowsItsSpectatorsThroughALongLensAndKeepsItsFormOutOfView()
    {
        Spawn(1);
        var stand = Stage.All<StandLOD>().First();
        var camera = new SceneObject("Camera") { Transform = { Position = World.GroundCentre } }.Add(new Camera());
        bool ShowsSpectators(Vector3 target, float fieldOfView)
        {
            camera.Transform.LookAt(target);
            camera.FieldOfView = fieldOfView;
            Step();
            return stand.billboards[0].Enabled;
        }

        // The order matters. The wide view hides the spectators and the long lens shows them.
        // Looking away at the wide angle must leave them shown, since the stand is out of view,
        // and only looking back at it hides them again.
        Assert.False(ShowsSpectators(stand.Transform.Position, 50));
        Assert.True(ShowsSpectators(stand.Transform.Position, 6));
        Assert.True(ShowsSpectators(World.BowlingStumps, 50));
        Assert.False(ShowsSpectators(stand.Transform.Position, 50));
    }

    [Fact]
    public void BelowTheHorizonTheSkyClosesUnderTheLandSoNoGapShowsBetweenThem()
    {
        Spawn(4);
        var (sky, land) = (Stage.Objects.Single(thing => thing.Name == "Sky"), Stage.Objects.Single(thing => thing.Name == "Land"));
        var centre = sky.Transform.Position;
        Vector3[] Corners(SceneObject thing) =>
            [.. thing.Get<MeshRenderer>().Mesh.Vertices.Select(vertex => thing.Transform.ToWorldPoint(vertex.Position) - centre)];

        var landCorners = Corners(land);
        // The farthest reach of the land on the level, and the height of its highest corner, both
        // measured from the centre of the sky.
        var (edge, ground) = (landCorners.Max(corner => corner.Flat().Length()), landCorners.Max(corner => corner.Y));
        var below = Corners(sky).Where(corner => corner.Y < -0.01f).ToArray();
        // Assert.All passes on an empty list, so there must be corners to check.
        Assert.NotEmpty(below);
        Assert.All(below, corner =>
        {
            Assert.InRange(corner.Flat().Length(), 0, 0.99f * edge);
            Assert.True(corner.Y < ground);
        });
    }

    static StadiumSpawner Spawn(int id)
    {
        var spawner = Ground.Build();
        spawner.SpawnStadium(id);
        Step();
        return spawner;
    }

    /// <summary>
    /// Only the Environment layer is tested, up to 300 away. A miss fails the test here, so callers
    /// can rely on the tag and distance.
    /// </summary>
    static string FirstMet(float bearing, float height, out float distance)
    {
        Assert.True(
            Rays.Cast(World.GroundCentre + Vectors.Up * height, MeshShapes.Around(bearing), 300, Layers.Mask("Environment"), out var hit));
        distance = hit.Distance;
        return hit.Collider.Tag;
    }
}
