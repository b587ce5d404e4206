/*
 * Draws through the static DebugLines and checks what a DebugLineView keeps, for how long, and
 * which mesh it gives a camera. Time moves only by Step, whose second argument is the frame's
 * length, so a line's end can be placed exactly. The longest test keeps a plain list under the
 * same rules beside the view and compares the two after each frame.
 */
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
        // A frame of no length leaves the clock where it was, so the line without seconds is still
        // in its own frame and counts.
        Step(1, 0);
        Assert.Equal(2, view.Count);

        Step(1, 0.5f);
        Assert.Equal(1, view.Count);
        // 0.5 and 0.6 make 1.1 s, past the red line's one second.
        Step(1, 0.6f);
        Assert.Equal(0, view.Count);
    }

    [Fact]
    public void EachLineIsOnePairOfPoints()
    {
        var view = DebugLineView.Create();
        var camera = CameraBehindTheOrigin();
        Step();
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.Red, 1);
        DebugLines.Draw(Vector3.Zero, Vector3.UnitY, Color.Green, 1);
        Step();

        var mesh = view.MeshFor(camera).Mesh;
        Assert.True(mesh.IsLines);
        // The arrays may be longer than what is in use, so only the counted part is compared.
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.Zero, Vector3.UnitY], mesh.Vertices.Take(mesh.VertexCount).Select(vertex => vertex.Position));
        Assert.Equal([0, 1, 2, 3], mesh.Indices.Take(mesh.IndexCount));
        Assert.Equal(Color.Green, mesh.Vertices[3].Color);
        Assert.True(view.Bounds.Contains(new Vector3(0.5f, 0.5f, 0)));
    }

    [Fact]
    public void TheBatchIsRebuiltOnlyWhenALineComesOrGoes()
    {
        var view = DebugLineView.Create();
        var camera = CameraBehindTheOrigin();
        Step();
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.Red, 1);
        DebugLines.Draw(Vector3.Zero, Vector3.UnitY, Color.Green, 10);
        Step();
        var version = view.MeshFor(camera).Mesh.Version;

        Step(1, 0.1f);
        // Time alone changes nothing in the mesh. An unchanged version shows that it was not built
        // again.
        Assert.Equal(version, view.MeshFor(camera).Mesh.Version);

        // 1.1 s have passed, so the red line is over and only the green one is left in the mesh.
        Step(1, 1);
        var mesh = view.MeshFor(camera).Mesh;
        Assert.Equal([Vector3.Zero, Vector3.UnitY], mesh.Vertices.Take(mesh.VertexCount).Select(vertex => vertex.Position));

        view.Clear();
        // Clear takes effect on the next MeshFor, without a frame between.
        Assert.Equal(0, view.MeshFor(camera).Mesh.VertexCount);
    }

    [Fact]
    public void AViewThatMovesGetsTheLinesThatItSees()
    {
        var view = DebugLineView.Create();
        var camera = CameraBehindTheOrigin();
        Step();
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.Red, 10);
        Step();
        Assert.Equal(2, view.MeshFor(camera).Mesh.VertexCount);

        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // After half a turn the camera looks away from the line. No Step comes between, so MeshFor
        // itself must notice that the view has changed.
        Assert.Equal(0, view.MeshFor(camera).Mesh.VertexCount);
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
    public void LinesWhoseSecondsAreOverMakeRoomBeforeTheOldestThatStillShows()
    {
        var view = DebugLineView.Create();
        Step();
        for (var i = 0; i < DebugLineView.MostLines - 5; i++)
        {
            DebugLines.Draw(new Vector3(i, 0, 0), new Vector3(i, 1, 0), Color.White, 10);
        }

        // The marks fill the last five places in each frame. In the next frame the earlier marks
        // are over and must give up their places; if the oldest went instead, the least X would
        // rise from 0.
        new SceneObject("Marks").Add(new Marks());
        Step(3);

        Assert.Equal(DebugLineView.MostLines, view.Count);
        Assert.Equal(0, view.Bounds.Min.X);
    }

    [Fact]
    public void LinesOfMixedSecondsEachGoWhenTheirTimeIsUpAndTheBoundsAreRoundTheRest()
    {
        // Lines that stay, lines for a few frames and lines for one, drawn in turn over more frames than the view has room for, beside
        // what should be left: those whose time is not up, and when full, those whose time is up making room before the oldest go.
        var view = DebugLineView.Create();
        Step();
        var random = new Random(3);
        var expected = new List<(float Since, float Until, float X)>();
        // None, two frames, a few frames, and longer than the whole test.
        float[] seconds = [0, 2 / 60f, 0.1f, 10];
        for (var frame = 0; frame < 12; frame++)
        {
            var now = Time.RealNow;
            for (var i = 0; i < 4000; i++)
            {
                var (x, lasting) = (random.Next(-1000, 1000), seconds[random.Next(seconds.Length)]);
                if (expected.Count == DebugLineView.MostLines)
                {
                    // A line without seconds ends at the moment it is drawn, so Until alone would
                    // remove it at once; comparing Since keeps it for its own frame.
                    expected.RemoveAll(line => line.Until <= now && line.Since != now);
                }

                if (expected.Count == DebugLineView.MostLines)
                {
                    // Still full of lines whose time is not up, so the oldest goes. The list is in
                    // drawing order, which makes that the first.
                    expected.RemoveAt(0);
                }

                expected.Add((now, now + lasting, x));
                DebugLines.Draw(new Vector3(x, 0, 0), new Vector3(x, 1, 0), Color.White, lasting);
            }

            Step();
            // The frame has moved the clock, so the same rule is applied with the new time before
            // the comparison.
            expected.RemoveAll(line => line.Until <= Time.RealNow && line.Since != Time.RealNow);
            Assert.Equal(expected.Count, view.Count);
            Assert.Equal(expected.Min(line => line.X), view.Bounds.Min.X);
            Assert.Equal(expected.Max(line => line.X), view.Bounds.Max.X);
        }
    }

    /// <summary>Five marks for a frame each frame, far from the lines that stay.</summary>
    sealed class Marks : Component
    {
        protected override void OnFrame()
        {
            // Drawn from within the frame, unlike the tests' own lines, so each mark carries that
            // frame's time and is still counted when Step returns.
            for (var i = 0; i < 5; i++)
            {
                DebugLines.Draw(new Vector3(1e5f, 0, 0), new Vector3(1e5f, 1, 0), Color.Red);
            }
        }
    }

    [Fact]
    public void NothingListensOnceTheViewIsGone()
    {
        var view = DebugLineView.Create();
        Step();
        view.SceneObject.Destroy();
        Step();
        // DebugLines is static and outlives the view, so a view that stayed subscribed would still
        // count this line.
        DebugLines.Draw(Vector3.Zero, Vector3.One, Color.White, 10);
        Assert.Equal(0, view.Count);
    }

    /// <summary>
    /// Unrotated, the camera looks along positive Z, so lines near the origin are in front of it.
    /// </summary>
    static Camera CameraBehindTheOrigin() => new SceneObject("Camera") { Transform = { Position = new Vector3(0, 0, -10) } }.Add(new Camera());
}
