namespace Ostrevin.Engine.Tests.Rendering;

public sealed class DebugLineViewTests : StageTest
{
    [Fact]
    public void EachLineStaysForItsSecondsAndALineOfNoneForItsFrame()
    {
        var view = DebugLineView.Create();
        Step();
        DebugLines.Draw(Vector3.Zero, Vector3.One, Color.Red, seconds: 1);
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.Green);
        Step(1, 0);
        Assert.Equal(2, view.Count);

        Step(1, 0.5f);
        Assert.Equal(1, view.Count);
        Step(1, 0.6f);
        Assert.Equal(0, view.Count);
    }

    [Fact]
    public void EachLineIsARibbonFacingTheCamera()
    {
        var view = DebugLineView.Create();
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 0, -10) } }.Add(new Camera());
        Step();
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.Red, 1);
        DebugLines.Draw(Vector3.Zero, Vector3.UnitY, Color.Green, 1);
        Step();

        var mesh = view.MeshFor(camera).Mesh;
        Assert.Equal(4, mesh.TriangleCount);
        Assert.True(view.Bounds.Contains(new Vector3(0.5f, 0.5f, 0)));
        Assert.All(mesh.Vertices.Take(mesh.VertexCount), vertex => Assert.Equal(0, vertex.Position.Z, 3));
    }

    [Fact]
    public void TheOldestGoFirstPastTheMostAndClearEmptiesIt()
    {
        var view = DebugLineView.Create();
        Step();
        for (var i = 0; i < DebugLineView.MostLines + 5; i++)
        {
            DebugLines.Draw(new Vector3(i, 0, 0), new Vector3(i, 1, 0), Color.White, 10);
        }

        Step();
        Assert.Equal(DebugLineView.MostLines, view.Count);
        Assert.Equal(5, view.Bounds.Min.X);

        view.Clear();
        Assert.Equal(0, view.Count);
    }

    [Fact]
    public void NothingListensOnceTheViewIsGone()
    {
        var view = DebugLineView.Create();
        Step();
        view.SceneObject.Destroy();
        Step();
        DebugLines.Draw(Vector3.Zero, Vector3.One, Color.White, 10);
        Assert.Equal(0, view.Count);
    }
}
