/*
 * Plays the editor through its own controls and measures each result: the dragged node, the
 * rebuilt mesh, the exported file and the sampled points. The steps depend on one another, since
 * the area is read only after Update has rebuilt it from the moved node, and both the export and
 * the targets are compared with that same area.
 */
namespace Ostrevin.Content.Tools.PitchMap;

/// <summary>What the developer does with the landing-area editor: drag a node, rebuild, export, and sample the targets.</summary>
public static partial class PitchMapTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        hands.Run(2);
        var editor = Stage.All<BowlingAreaEditor>().Single();
        var camera = Stage.All<BenchCamera>().Single().Filming;
        Vector2 Screen(Vector3 world) => new(camera.WorldToScreen(world).X, camera.WorldToScreen(world).Y);

        // The node at the full end, pulled further up the pitch along its z arrow, which keeps the ring convex.
        var node = editor.nodes[2];
        var before = node.Position;
        // Selects the node first, because the drag below needs its arrows.
        hands.ClickAt(Screen(before));
        // The arrow's length is taken as 0.15 of the camera's distance, so 20 away gives 3. The
        // grip lies 0.7 along it, clear of both the node and the tip.
        var arrowTip = Screen(before + Vectors.Forward * Vector3.Distance(camera.Transform.Position, before) * 0.15f);
        var grip = Vector2.Lerp(Screen(before), arrowTip, 0.7f);
        hands.Drag(grip, grip + Vector2.Normalize(arrowTip - Screen(before)) * 20);
        var moved = node.Position.Z - before.Z;

        // The button only sets a flag, so a frame has to run before the new area can be read.
        // Export is queued in the same way.
        hands.Click("Update");
        hands.Run(1);
        var areas = editor.SceneObject.Transform.Children.Count(child => child.SceneObject.Name.StartsWith("MousePolygon", StringComparison.Ordinal));
        var area = editor.lastVisualization!.Get<BowlingAreaController>();
        var mesh = area.SceneObject.Get<MeshRenderer>().Mesh;

        hands.Click("Export");
        hands.Run(1);
        var path = OutputFolder.PathOf(area.ExportName);
        // A missing file gives empty lists, which fail the count test. The counts are compared
        // first, so the vertex lookup by index stays in range.
        var (positions, faces) = path is not null && File.Exists(path) ? WavefrontObj.Read(File.ReadAllText(path)) : ([], []);
        var readsBack = positions.Count == mesh.VertexCount && faces.Count == mesh.TriangleCount
            && positions.Select((at, i) => Vector3.Distance(at, mesh.Vertices[i].Position)).DefaultIfEmpty(1).Max() < 1e-4f
            && faces.SelectMany(face => face).SequenceEqual(mesh.Indices.Take(mesh.IndexCount));

        hands.Click("Targets");
        var sampler = editor.SceneObject.Get<LandingTargetSampler>();
        var bounds = area.SceneObject.Get<MeshRenderer>().Bounds;
        var outOfCell = 0;
        var outOfArea = 0;
        foreach (var (key, points) in sampler.Sampled)
        {
            var cell = area.ballAreaMaps[key];
            foreach (var point in points)
            {
                // Turns the point into shares of the area's bounds, the scale of the cell limits:
                // with x from -1.7 to 1.7, a point at 0 has u = 1.7 / 3.4 = 0.5.
                var (u, v) = ((point.X - bounds.Min.X) / bounds.Size.X, (point.Z - bounds.Min.Z) / bounds.Size.Z);
                outOfCell += u < cell.xLimits.X - 1e-4f || u > cell.xLimits.Y + 1e-4f || v < cell.zLimits.X - 1e-4f || v > cell.zLimits.Y + 1e-4f ? 1 : 0;
                outOfArea += BowlingAreaController.IsPointInPolygon(point, area.polygonVerts) ? 0 : 1;
            }
        }

        var sampled = sampler.Sampled.Values.Sum(points => points.Count);
        hands.Run(1);
        // The ring's 7 nodes make 7 vertices and 7 - 2 = 5 triangles, and 900 points are 100 for
        // each of 9 cells. The vertex equal to the node's position shows that the area was built
        // after the drag.
        var passed = moved > 0.05f && areas == 1 && mesh.VertexCount == 7 && mesh.TriangleCount == 5 && readsBack
            && area.polygonVerts[2] == node.Position && sampled == 900 && outOfCell == 0 && outOfArea == 0;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["nodeMovedZ"] = MathF.Round(moved, 3),
            ["areaObjects"] = areas,
            ["vertices"] = mesh.VertexCount,
            ["faces"] = mesh.TriangleCount,
            ["exported"] = area.ExportName,
            ["readsBack"] = readsBack,
            ["targets"] = sampled,
            ["outsideTheirCell"] = outOfCell,
            ["outsideTheArea"] = outOfArea,
        });
    }
}
