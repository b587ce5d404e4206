namespace Ostrevin.Content.Tools.BatAngles;

/// <summary>A dressed striker holding a stroke, a bat collider to line up with his handle, and a recorder of the bat's path.</summary>
public static partial class BatAnglesTool
{
    public const string Scene = "tool-bat-angles";

    const int TeamId = 1;

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        var (striker, held) = ToolStrokes.StrikerAtTheCrease(TeamId);

        // The handle runs down the bat's -y from its top; the axis looks along it.
        var axis = held.AddChild("Handle axis");
        axis.Transform.LocalRotation = Rotations.Look(Vectors.Down, Vectors.Forward);
        var centre = axis.AddChild("Handle centre", Vectors.Forward * (BatShape.HandleLength / 2));

        var editor = new SceneObject("Bat angles").Add(new BatAnglesEditor
        {
            animator = striker,
            animationName = ToolStrokes.Names[1],
            normalizedTime = 0.34f,
            batHandleCenter = centre.Transform,
            currentCollider = Collider().Transform,
        });

        var loose = Bats.Create();
        loose.Name = "Recorded bat";
        var replay = loose.Add(new BatReplayAttribute { animator = striker });
        var recorder = loose.Add(new BatRecordingController { bat = loose.Transform });
        loose.Add(new BatShadowFollower { held = held.Transform, replay = replay, recorder = recorder });
        held.Get<Renderer>().Enabled = false;
        var status = new SceneObject("Recording").Add(new RecordingController());

        var bench = BenchRigs.Build("BAT ANGLES", null, editor, replay, recorder, status);
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (World.StrikerStance + new Vector3(0, 2.2f, -0.8f), 75, 10, 12);
        bench.Camera.lens.Background = ToolFloor.Sky;
        Panel(bench.Panel, editor, replay, status);
    }

    /// <summary>A slim see-through box along its forward, the length of a bat from the middle of its handle.</summary>
    static SceneObject Collider()
    {
        var collider = new SceneObject("Bat collider");
        var along = BatShape.Length - (BatShape.HandleLength / 2);
        var mesh = new MeshBuilder().Box(Vectors.Forward * (along / 2 - BatShape.HandleLength / 2), new Vector3(BatShape.Width, 0.08f, along)).Build("Bat collider");
        collider.Show(mesh, Material.Unlit(Palette.Sky with { A = 0.45f }, blending: Blending.Alpha));
        return collider;
    }
}
