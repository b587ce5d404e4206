/*
 * Checks the bowling-area tool from the point-in-polygon test up to the mesh, the exported file
 * and the targets drawn from it. The pure geometry is tested directly, while the editor tests
 * build nodes with the Editor helper and read the result from lastVisualization. Work is asked for
 * by setting a flag such as enqUpdate or enqueExport and then calling Step, or by calling
 * UpdatePolygon at once. OutputFolder.Root is shared state and has to point at the test's own
 * folder before an export is asked for.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class BowlingAreaTests : StageTest
{
    /// <summary>A square from −1 to 1 with a notch cut into its top edge down to the middle.</summary>
    static readonly Vector3[] Notched = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(0.2f, 0, 1), new(0, 0, 0), new(-0.2f, 0, 1), new(-1, 0, 1)];

    /// <summary>
    /// The notch narrows linearly from 0.4 wide at z = 1 to nothing at z = 0. At z = 0.5 it spans x
    /// from −0.1 to 0.1, so (0, 0.5) is out, while at z = 0.9 it reaches only 0.18, so (0.6, 0.9)
    /// is in.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, true)]
    [InlineData(0, 0.5f, false)]
    [InlineData(0.6f, 0.9f, true)]
    [InlineData(1.01f, 0, false)]
    [InlineData(0, -1.01f, false)]
    [InlineData(-1, 0, true)]
    [InlineData(1, 0, false)]
    public void APointIsInsideByTheEvenOddRuleSeenFromAbove(float x, float z, bool inside)
    {
        // Height plays no part; on the rectangle's edge the crossing count decides, so the left edge is in and the right one out.
        Assert.Equal(inside, BowlingAreaController.IsPointInPolygon(new Vector3(x, 5, z), Notched));
        // A polygon without corners has no edge to cross, so it holds no point and must not throw.
        Assert.False(BowlingAreaController.IsPointInPolygon(Vector3.Zero, []));
    }

    /// <summary>
    /// A ring of n corners gives n − 2 triangles that share corner 0, so five corners give three.
    /// Reversed, the fan runs from the last corner back, 0 4 3 before 0 3 2, which turns the facing
    /// of the triangles over.
    /// </summary>
    [Theory]
    [InlineData(3, false, new[] { 0, 1, 2 })]
    [InlineData(3, true, new[] { 0, 2, 1 })]
    [InlineData(5, false, new[] { 0, 1, 2, 0, 2, 3, 0, 3, 4 })]
    [InlineData(5, true, new[] { 0, 4, 3, 0, 3, 2, 0, 2, 1 })]
    public void TheAreaIsAFanFromTheFirstNodeWoundEitherWay(int corners, bool reversed, int[] triangles)
    {
        // Corners stand one radian apart on the unit circle. Five of them reach 4 radians, short
        // of a full turn, so the ring stays convex and does not overlap itself.
        var ring = Enumerable.Range(0, corners).Select(i => new Vector3(MathF.Cos(i), 0, MathF.Sin(i))).ToList();
        var mesh = AreaMesh.Fan(ring, reversed);
        Assert.Equal(triangles, mesh.Indices);
        // Vertices stay in ring order, one to a corner, because the indices above count into that
        // same order.
        Assert.Equal(ring, mesh.Vertices.Select(vertex => vertex.Position));
        // Only the first three are compared, since the smallest ring has no more.
        Assert.Equal([Vector2.Zero, Vector2.One, Vector2.Zero], mesh.Vertices.Take(3).Select(vertex => vertex.Uv));
    }

    /// <summary>
    /// Corners are given as (x, z) and laid on the ground at height 0. Their order is the order of
    /// the nodes, and so of the polygon.
    /// </summary>
    static BowlingAreaEditor Editor(params Vector2[] corners)
    {
        var nodes = corners.Select((at, i) => new SceneObject($"Node {i}") { Transform = { Position = new Vector3(at.X, 0, at.Y) } }.Transform).ToList();
        return new SceneObject("Area").Add(new BowlingAreaEditor { nodes = nodes, renderMaterial = Material.Unlit() });
    }

    [Fact]
    public void RebuildingReplacesTheAreaAndTheExportReadsBackAsItsMesh()
    {
        OutputFolder.Root = Path.Combine(DataFolder.Root, "out");
        var editor = Editor(new(0, 0), new(2, 0), new(3, 2), new(1, 3), new(-1, 2));
        editor.enqueUpdate = true;
        Step();
        // Moves the second corner from x = 2 to x = 3, so the old and the new outline can be told
        // apart.
        editor.nodes[1].Position += Vector3.UnitX;
        editor.enqueUpdate = true;
        Step(2);
        // Destroyed children are filtered out because they may still be listed. An old area left
        // alive beside the new one would make two matches and fail.
        Assert.Single(editor.SceneObject.Transform.Children, child => child.SceneObject is { Name: "MousePolygon-0", IsDestroyed: false });
        // Fetched only after the second rebuild, so that the controller belongs to the area now
        // standing.
        var area = editor.lastVisualization!.Get<BowlingAreaController>();
        Assert.Equal(new Vector3(3, 0, 0), area.polygonVerts[1]);

        area.enqueExport = true;
        Step();
        Assert.False(area.enqueExport);
        var (positions, faces) = WavefrontObj.Read(File.ReadAllText(OutputFolder.PathOf("PitchMapExports/Area.obj")!));
        // Compares exactly, without tolerance: the whole-number corners have to survive being
        // written as text and read again, in the same order.
        Assert.Equal(area.polygonVerts, positions);
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3, 0, 3, 4 }, faces.SelectMany(face => face));
    }

    [Fact]
    public void AFailingExportIsReportedOnceAndNotTriedAgain()
    {
        // A file where the export's folder would be makes every write fail.
        var root = Path.Combine(DataFolder.Root, "out");
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "PitchMapExports"), "in the way");
        OutputFolder.Root = root;
        var editor = Editor(new(0, 0), new(2, 0), new(1, 2));
        // Builds the area directly, so no frame has to pass before the export is asked for.
        editor.UpdatePolygon();
        var warnings = 0;
        void Count(Microsoft.Extensions.Logging.LogLevel level, string line) => warnings += level == Microsoft.Extensions.Logging.LogLevel.Warning ? 1 : 0;
        Log.onLine += Count;
        try
        {
            // The flag is set once and then five frames run, which gives a failed export four
            // further frames in which it could be tried again.
            editor.lastVisualization!.Get<BowlingAreaController>().enqueExport = true;
            Step(5);
        }
        finally
        {
            // The handler hangs on a shared event, so it comes off even when a step throws.
            // Otherwise it would go on counting lines logged by later tests.
            Log.onLine -= Count;
        }

        // The one failed export accounts for two warning lines. A retry that warned again in a
        // later frame would push the count higher.
        Assert.Equal(2, warnings);
    }

    [Fact]
    public void TargetsLieInTheirCellAndInsideTheAreaWhereTheCellLiesInIt()
    {
        // The triangle below x + z = 3: three cells lie wholly inside it, and the Leg and Full one wholly outside.
        var editor = Editor(new(0, 0), new(3, 0), new(0, 3));
        editor.UpdatePolygon();
        var area = editor.lastVisualization!.Get<BowlingAreaController>();
        var (insideCells, outsideCells) = (0, 0);
        foreach (var cell in area.ballAreaMaps.Values)
        {
            // Limits are shares of the 3 by 3 bounding box, so the slanted side is x + z = 1. A
            // cell is inside when its far corner does not pass that line and outside when its near
            // corner has reached it. Cells that the line cuts are neither.
            var whollyInside = cell.xLimits.Y + cell.zLimits.Y <= 1;
            var whollyOutside = cell.xLimits.X + cell.zLimits.X >= 1;
            (insideCells, outsideCells) = (insideCells + (whollyInside ? 1 : 0), outsideCells + (whollyOutside ? 1 : 0));
            for (var i = 0; i < 50; i++)
            {
                var target = area.GenerateBowlingTarget(cell.ballDirection, cell.ballLength);
                // Dividing by 3 turns the target into a share of the box. The small margin takes
                // up the rounding of that division.
                Assert.InRange(target.X / 3, cell.xLimits.X - 1e-5f, cell.xLimits.Y + 1e-5f);
                Assert.InRange(target.Z / 3, cell.zLimits.X - 1e-5f, cell.zLimits.Y + 1e-5f);
                var inside = BowlingAreaController.IsPointInPolygon(target, area.polygonVerts);
                // Reads as two implications: wholly inside demands a point inside, wholly outside
                // demands one outside. For a cut cell neither applies, and only the ranges above
                // are tested.
                Assert.False(whollyInside && !inside || whollyOutside && inside, $"{cell} gave {target}");
            }
        }

        // Proves that both kinds of cell turned up. Without it the check in the loop could pass
        // without ever having demanded anything.
        Assert.Equal((3, 1), (insideCells, outsideCells));
        Assert.Equal(new Vector2(0.66f, 1), area.GetBallAreaMap(BallLineType.Leg, BallLengthType.Full)!.zLimits);
    }
}
