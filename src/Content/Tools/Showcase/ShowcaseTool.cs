/*
 * Builds a small lit scene and puts it on a bench: a floor, a turning plinth, a tumbling cube and
 * a see-through cone standing for light. Register files Build under the scene's name, and Build
 * hands the cone's renderer to ShowcaseDemo, which turns it and pulses its colour. Check needs the
 * scene already built, since it finds the objects on the stage; it clicks one, records the alpha
 * for a while and compares rotations from before and after.
 */
namespace Ostrevin.Content.Tools.Showcase;

/// <summary>The showcase lighting tried out: a light cone sweeping a turning plinth, its colour pulsing, and an object turned every frame.</summary>
public static class ShowcaseTool
{
    public const string Scene = "tool-showcase";

    static readonly Vector3 Apex = new(0, 7, 0);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        var floor = new SceneObject("Floor");
        floor.Show(new MeshBuilder().Disc(Vector3.Zero, Vectors.Up, 9, 48).Build("Floor"), Material.Lit(Color.Hex(0x262B36)));

        var plinth = new SceneObject("Plinth");
        plinth.Show(new MeshBuilder()
            .Tint(Color.Hex(0x8A93A6)).Cylinder(Vector3.Zero, new Vector3(0, 1.2f, 0), 1.4f, 32)
            .Tint(Color.Hex(0xC9A227)).Cylinder(new Vector3(0, 1.2f, 0), new Vector3(0, 3.2f, 0), 0.35f, 16, endRadius: 0.7f)
            .Tint(Color.Hex(0xB3261E)).Sphere(new Vector3(0, 3.7f, 0), 0.5f)
            .Build("Plinth"), Material.Lit(Color.White, gloss: 0.6f));
        plinth.Add(new ReotationDemo());

        var cube = new SceneObject("Tumbling cube") { Transform = { Position = new Vector3(-3.2f, 2.4f, 1.5f) } };
        cube.Show(new MeshBuilder().Box(Vector3.Zero, new Vector3(0.8f)).Build("Cube"), Material.Lit(Color.Hex(0x2F80ED), gloss: 0.3f));
        var tumbling = cube.Add(new RotateObject { xAngle = 0.6f, yAngle = 1.2f });

        // The cone hangs from its apex, leaning out, so that turning it about the vertical sweeps its pool of light round the plinth.
        var cone = new SceneObject("Light cone") { Transform = { Position = Apex } };
        // The mesh is in the cone's own space: from the apex it runs 2.4 out and 6.98 down, ending
        // 0.02 above the floor's plane. With an end radius of 1.6, its pool lies roughly 0.8 to 4
        // units from the plinth's axis.
        var beam = cone.Show(new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(2.4f, -Apex.Y + 0.02f, 0), 0.05f, 32, endRadius: 1.6f, capped: false).Build("Cone"),
            Material.Unlit(Color.Hex(0xFFE9A8, 0.18f), blending: Blending.Alpha));
        var demo = new SceneObject("Showcase").Add(new ShowcaseDemo { lightCone = beam, rotationSpeed = 40 });

        var bench = BenchRigs.Build("SHOWCASE", null, demo, tumbling);

        // Light, not a thing: a click through it selects what it shines on.
        bench.Selection.ignored.Add(beam);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(3.2f, 2.4f, 0), 19, 200, 18);
    }

    /// <summary>The cone turns and its colour and alpha pulse on their cycle, within their range, while the plinth and the cube turn.</summary>
    public static ToolCheck Check(IToolHands hands)
    {
        var demo = Stage.All<ShowcaseDemo>().Single();
        var camera = Stage.All<BenchCamera>().Single().Filming;
        var plinth = Stage.Find("Plinth")!.Transform;
        // Height 2.2 is midway up the plinth's column, which runs from 1.2 to 3.2, so the click
        // should select the plinth even where the cone crosses the view.
        var at = camera.WorldToScreen(new Vector3(0, 2.2f, 0));
        hands.ClickAt(new Vector2(at.X, at.Y));
        var selected = Stage.All<BenchSelection>().Single().Selected?.Name ?? "nothing";

        var (coneFrom, plinthFrom, cubeFrom) = (demo.lightCone.Transform.Rotation, plinth.Rotation, Stage.Find("Tumbling cube")!.Transform.Rotation);
        List<float> alphas = [];
        hands.RunUntil(() =>
        {
            alphas.Add(demo.blendedColor.A);
            // The four seconds are counted as samples, taking one a physics step: a step of 0.02
            // would ask for 200.
            return alphas.Count >= 4 / Time.PhysicsStep;
        }, 10, "four seconds of the pulse");
        var (lowest, highest) = (alphas.Min(), alphas.Max());
        // alphaRange is divided by 256 to reach the alpha's scale, so a range of 64 allows a rise
        // of 0.25; the 1e-4 absorbs rounding.
        var inRange = lowest >= demo.originalAlpha - 1e-4f && highest <= demo.originalAlpha + demo.alphaRange / 256 + 1e-4f;
        var pulsed = highest - lowest > demo.alphaRange / 256 * 0.9f;
        // A quaternion and its negative are the same rotation, so the dot's sign is dropped, and
        // the clamp stops a value rounded above 1 from turning Acos into NaN. The dot is the
        // cosine of half the angle: 0.9659 gives 15 degrees, doubled to 30. A full turn reads as
        // 0.
        static float Turned(Quaternion from, Quaternion to) => MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0, 1)) * 2 * Maths.ToDegrees;
        var coneTurned = Turned(coneFrom, demo.lightCone.Transform.Rotation);
        var plinthTurned = Turned(plinthFrom, plinth.Rotation);
        var cubeTurned = Turned(cubeFrom, Stage.Find("Tumbling cube")!.Transform.Rotation);
        return new ToolCheck(inRange && pulsed && coneTurned > 10 && plinthTurned > 1 && cubeTurned > 10 && selected == "Plinth", new Dictionary<string, object>
        {
            ["alphaFrom"] = MathF.Round(lowest, 3),
            ["alphaTo"] = MathF.Round(highest, 3),
            ["coneTurnedDegrees"] = MathF.Round(coneTurned, 1),
            ["plinthTurnedDegrees"] = MathF.Round(plinthTurned, 1),
            ["cubeTurnedDegrees"] = MathF.Round(cubeTurned, 1),
            ["selected"] = selected,
        });
    }
}
