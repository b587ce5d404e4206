/*
 * Covers the developer bench: picking objects with a ray, listing a component's fields and actions
 * for the inspector, and carrying debug switches into a match. Inspection and picking are given
 * their objects directly, while CarriedSwitches holds what Carry stored until Apply takes it.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class BenchTests : StageTest
{
    /// <summary>
    /// The second argument is the half size, so the box runs from -1 to 1 on each axis.
    /// </summary>
    static readonly Bounds UnitBox = new(Vector3.Zero, Vector3.One);

    /// <summary>
    /// A ray from z = -5 meets the face at z = -1 after 4. One that starts inside gets the distance
    /// to where it leaves, 1 from the centre; a miss or a box behind the ray gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5, 0, 0, 1, 4f)]
    [InlineData(0, 0, 0, 0, 0, 1, 1f)]
    [InlineData(0, 3, -5, 0, 0, 1, null)]
    [InlineData(0, 0, 5, 0, 0, 1, null)]
    [InlineData(-5, 0.5f, 0.5f, 1, 0, 0, 4f)]
    public void ARayEntersABoxWhereItMeetsIt(float x, float y, float z, float dx, float dy, float dz, float? distance)
    {
        var entered = Picking.Enters(UnitBox, new Vector3(x, y, z), new Vector3(dx, dy, dz));
        Assert.Equal(distance, entered is { } at ? MathF.Round(at, 3) : null);
    }

    [Fact]
    public void TheNearestRendererAlongTheRayIsPicked()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        var far = new SceneObject("Far") { Transform = { Position = new Vector3(0, 0, 10) } }.Show(mesh, Material.Unlit());
        var near = new SceneObject("Near") { Transform = { Position = new Vector3(0, 0, 4) } }.Show(mesh, Material.Unlit());
        new SceneObject("Aside") { Transform = { Position = new Vector3(5, 0, 2) } }.Show(mesh, Material.Unlit());
        // The farther box is listed first, so taking the first hit would fail.
        Assert.Same(near, Picking.Nearest([far, near], Vector3.Zero, Vectors.Forward));
        Assert.Null(Picking.Nearest([far, near], Vector3.Zero, Vectors.Back));
    }

    [Fact]
    public void TheInspectorGivesEachSwitchItsControlAndOneShotsButtons()
    {
        var recorder = new SceneObject("Capture").Add(new CameraSceeenshotRecorder());
        var switches = new SceneObject("Switches").Add(new FieldDebugger());
        var kinds = Inspection.FieldsOf(switches).ToDictionary(field => field.Name, field => field.Kind);
        Assert.Equal(FieldKind.Toggle, kinds[nameof(FieldDebugger.hardCodeStadium)]);
        Assert.Equal(FieldKind.Number, kinds[nameof(FieldDebugger.stadiumId)]);
        Assert.Equal(FieldKind.Choice, kinds[nameof(FieldDebugger.shotResult)]);

        // The screenshot flag is offered as a button instead of a toggle, and running that action
        // sets it.
        Assert.DoesNotContain(Inspection.FieldsOf(recorder), field => field.Name == nameof(CameraSceeenshotRecorder.takeSceeenshot));
        var capture = Assert.Single(Inspection.ActionsOf(recorder));
        capture.Run();
        Assert.True(recorder.takeSceeenshot);
    }

    [Fact]
    public void SwitchesSetBeforeTheMatchAreTheMatchesOnce()
    {
        var before = new SceneObject("Before") { Transform = { Position = new Vector3(10, 0, -60) } }.Add(new FieldDebugger { hardCodeStadium = true, stadiumId = 7 });
        CarriedSwitches.Carry(before);
        var during = new SceneObject("During").Add(new FieldDebugger());
        // Apply hands over the object's position as well as its switches, and uses them up: the
        // next component to ask keeps its defaults.
        CarriedSwitches.Apply(during);
        Assert.True(during.hardCodeStadium);
        Assert.Equal(7, during.stadiumId);
        Assert.Equal(new Vector3(10, 0, -60), during.Transform.Position);

        var next = new SceneObject("Next").Add(new FieldDebugger());
        CarriedSwitches.Apply(next);
        Assert.False(next.hardCodeStadium);
    }
}
