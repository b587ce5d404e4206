/*
 * Assembles the stroke tool: a striker with his bat, the components that pose him, a timeline
 * strip for editing elbow keys, and a see-through bat for comparison. Build creates these in order
 * of need, since the elbow targets go into the hints, both go into the stance, and all of them
 * into the editor. The bench comes next because the preview and the ratio pad sit on its panel.
 * Choosing the first stroke comes after the preview exists.
 */
namespace Ostrevin.Content.Tools.Strokes;

/// <summary>A dressed striker and his bat, a stroke from the list held at a frame or previewed at speed, and the elbow keys of it.</summary>
public static partial class StrokesTool
{
    public const string Scene = "tool-strokes";

    const int TeamId = 1;
    /// <summary>
    /// Must be a key of the preview's shot list, since strokes are chosen by this name; the check
    /// returns to it between its steps.
    /// </summary>
    const string FirstStroke = "Cover Drive FF";

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        var (striker, bat) = ToolStrokes.StrikerAtTheCrease(TeamId);
        var shotAnimator = striker.SceneObject.Add(new ShotAnimatorPOC
        {
            batsman = striker,
            leftFoot = striker.Bone(HumanBone.LeftFoot).SceneObject.Add(new BoxCollider { Size = new(0.24f, 0.2f, 0.62f), IsTrigger = true }),
            rightFoot = striker.Bone(HumanBone.RightFoot).SceneObject.Add(new BoxCollider { Size = new(0.24f, 0.2f, 0.62f), IsTrigger = true }),
            handBat = bat.Transform,
        });
        var elbow = Elbows(striker);
        var hints = striker.SceneObject.Add(new ElbowHints { batsman = striker, elbow = elbow });
        var lofting = striker.SceneObject.Add(new StrokeStriker { batsman = striker });
        var stance = striker.SceneObject.Add(new BatsmenStanceUpdater { batsmen = striker, batRoot = bat.Transform, elbow = elbow, hints = hints });

        var screen = Ui.Screen("Stroke strip", SortOrders.Controls);
        var strip = Strip(screen);
        var (timeline, cursor) = Timeline(strip);
        var editor = new SceneObject("Elbow editor").Add(new ElbowAnimationEditor
        {
            batsmen = striker,
            elbowAnimationPresenter = timeline,
            cursorController = cursor,
            elbow = elbow,
            hints = hints,
            batsmenStance = stance,
            shadowBat = Shadow(striker, bat, stance),
        });
        // The editor and the timeline refer to each other. The timeline is made first, so its half
        // of the link can be set only here, before the key buttons are built on it.
        timeline.elbowAnimationEditor = editor;
        KeyButtons(strip, timeline);

        var arcs = Arcs(editor);
        var bench = BenchRigs.Build("STROKES", null, editor, stance, lofting, elbow, arcs);
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (World.StrikerStance + new Vector3(0, 2.1f, -0.6f), 70, 8, 11);
        bench.Camera.lens.Background = ToolFloor.Sky;
        var preview = Preview(bench.Panel, strip, editor, shotAnimator);
        preview.SelectShot(FirstStroke);
        RatioPad(bench.Panel, editor);
        ReplaceDialog(editor);
    }

    /// <summary>A see-through bat of the same shape, which the editor poses where the clip has the bat.</summary>
    static ShadowBat Shadow(Animator striker, SceneObject held, BatsmenStanceUpdater stance)
    {
        // The holder is what gets posed and animated, and the bat hangs beneath it at its own
        // local pose, so the two transforms do not disturb each other.
        var holder = new SceneObject("Shadow bat");
        var bat = Bats.Create();
        bat.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var renderer = bat.Get<Renderer>();
        renderer.Material = Material.Unlit(Palette.Sky with { A = 0.4f }, blending: Blending.Alpha);
        return holder.Add(new ShadowBat { batsman = striker, heldBat = held.Transform, shown = bat, stance = stance, animator = holder.Add(new BatAnimator()) });
    }

    /// <summary>The two elbow targets, small spheres beside his elbows in his stance, which the developer selects and drags.</summary>
    static ElbowAnimator Elbows(Animator striker)
    {
        // The holder is a child of the striker, so the targets' positions are in his space: they
        // move and turn with him, and a saved local position stays valid wherever he stands.
        var holder = new SceneObject("Elbow targets", striker.Transform);
        SceneObject Target(string name, Vector3 local, Color colour)
        {
            var target = new SceneObject(name, holder.Transform) { Transform = { LocalPosition = local } };

            // Drawn over the arm they sit in, or they could not be seen to be moved.
            var material = Material.Unlit(colour);
            (material.IgnoresDepth, material.Queue) = (true, 1000);
            target.Show(Sphere.Value, material);
            return target;
        }

        var left = Target("Left elbow target", new Vector3(-0.3f, 2.55f, -0.5f), Palette.Gold);
        var right = Target("Right elbow target", new Vector3(0.35f, 2.45f, -0.55f), Palette.Sky);
        return holder.Add(new ElbowAnimator { leftElbow = left.Transform, rightElbow = right.Transform });
    }

    /// <summary>
    /// Made at first use and then shared by both targets; being static, it also outlives a rebuild
    /// of the scene.
    /// </summary>
    static readonly Lazy<Mesh> Sphere = new(() => new MeshBuilder().Sphere(Vector3.Zero, 0.12f).Build("Elbow target"));
}
