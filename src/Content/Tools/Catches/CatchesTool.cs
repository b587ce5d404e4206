/*
 * Sets up one fielder in a single catch and joins the parts that edit and preview it. The editor
 * holds him at a chosen moment and the handles stand by his bones, while one collider, shared by
 * the editor and the IK controller, keeps their places. The IK controller and the preview share
 * the gold marker as the point of the catch. Build wires all this together; the buttons made in
 * Readout only set flags, first to hand over from the editor to the preview, then to play it.
 */
namespace Ostrevin.Content.Tools.Catches;

/// <summary>
/// A fielder held at the moment of a wide catch, with handles on his hands, elbows, feet, knees and hips whose places the catch's
/// collider keeps, and the preview that plays the catch slowly, bent to a marker, carrying him sideways through part of it.
/// </summary>
public static partial class CatchesTool
{
    public const string Scene = "tool-catches";

    const int TeamId = 1;

    /// <summary>The wide, waist-high take on his right; the ball is at the height of his hips.</summary>
    const int CatchIndex = 4;

    const float BallHeight = 1.6f;

    static readonly Vector3 FielderAt = new(0, 0, -12);

    /// <summary>
    /// Names both the controller's state and the editor's animationName, so the two stay in step
    /// when CatchIndex changes.
    /// </summary>
    static string CatchState => FieldingConfig.catchAnimations[CatchIndex];

    public static void Register() => SceneLibrary.Register(Scene, Build);

    /// <summary>The match's catch, without its callbacks, at a pace of its own that is nought while the editor holds it.</summary>
    static AnimatorController Fielder => field ??= BuildFielder();

    static AnimatorController BuildFielder()
    {
        var controller = new AnimatorController("Catch editor fielder");
        // First throws if no box has this index, so CatchIndex must be good for the boxes as well
        // as for the list of animation names.
        var box = CatchBox.All.First(box => box.Index == CatchIndex);
        controller.State(CatchState, CatchClips.Catch(box)).SpeedFrom(FieldingAnimationEditor.Speed)
            .Tagged(FielderAnimatorPreviewController.CatchTag).InPlace().ThenTo("Fielding.AfterCatchIdle", fade: 0.3f);
        // Nothing leads out of this state, so once the catch has faded into it he stays in the
        // holding pose.
        controller.State("Fielding.AfterCatchIdle", Clip.Still(Takes.Holding));
        return controller;
    }

    static void Build()
    {
        ToolGround.Lay();
        Wardrobe.Build();
        var fielder = ToolFigures.Dressed(Figures.Fielder(), PlayerType.Fielder, TeamId, Fielder, member: 3);
        fielder.Transform.SetPose(FielderAt, Rotations.Look(Vectors.Forward));
        fielder.SetFloat(FielderCatchAnimator.Y, BallHeight);

        // The same instance goes to the IK controller and to the editor; with one each, the places
        // kept from the handles would not reach the controller.
        var collider = new FieldingIKCollider();
        var target = ToolMarkers.OnTop("Catch marker", null, 0.16f, Palette.Gold);
        var ik = fielder.SceneObject.Add(new FielderIKController { fieldingIKCollider = collider, catchLocation = target });
        // The window is in fractions of the clip: from 0.15 to 0.4, a quarter of its length, he is
        // carried 1.2 towards negative x, and before it he does not move.
        var preview = fielder.SceneObject.Add(new FielderAnimatorPreviewController
        {
            targetPoint = target,
            fielderIKController = ik,
            movementStartTime = 0.15f,
            movementEndTIme = 0.4f,
            targetHorizontalShift = new Vector3(-1.2f, 0, 0),
        });

        var handles = new SceneObject("Catch handles");
        // Ties each marker to the bone it goes by. The lower arm and lower leg bones begin at the
        // elbow and the knee, so they stand for the middle joints from which the hints are set
        // out.
        IKHandleTargetBehaviour Handle(string name, HumanBone bone, Color colour) =>
            ToolMarkers.OnTop(name, handles.Transform, 0.1f, colour).SceneObject.Add(new IKHandleTargetBehaviour { targetBone = fielder.Bone(bone) });
        // Opens at the take: the catch time divided by the standing clip's length, both in the
        // same unit, gives the fraction that normalizedTime holds.
        var editor = new SceneObject("Catch editor").Add(new FieldingAnimationEditor
        {
            animationName = CatchState,
            normalizedTime = CatchClips.CatchTime / CatchClips.StandingLength,
            animator = fielder,
            leftWristHandle = Handle("Left wrist", HumanBone.LeftHand, Palette.Sky),
            leftElbowHandle = Handle("Left elbow", HumanBone.LeftLowerArm, Color.Green),
            rightWristHandle = Handle("Right wrist", HumanBone.RightHand, Palette.Sky),
            rightElbowHandle = Handle("Right elbow", HumanBone.RightLowerArm, Color.Green),
            leftFootHandle = Handle("Left foot", HumanBone.LeftFoot, Palette.Sky),
            leftKneeHandle = Handle("Left knee", HumanBone.LeftLowerLeg, Color.Green),
            rightFootHandle = Handle("Right foot", HumanBone.RightFoot, Palette.Sky),
            rightKneeHandle = Handle("Right knee", HumanBone.RightLowerLeg, Color.Green),
            hipHandle = Handle("Hips", HumanBone.Hips, Palette.Bad),
            currentCollider = collider,
            fielderAnimatorPreviewController = preview,
        });
        // Editor and preview refer to each other. The editor is made with the preview in hand, so
        // the link back has to wait until the editor exists.
        preview.fieldingAnimationEditor = editor;

        var bench = BenchRigs.Build("CATCHES", null, editor, preview);

        // His box holds every handle, which would otherwise never be picked.
        bench.Selection.ignored.UnionWith(fielder.SceneObject.AllInChildren<Renderer>());
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (FielderAt + new Vector3(1.6f, 1.6f, 0), 200, 12, 13);
        bench.Camera.lens.Background = ToolFloor.Sky;
        Readout(bench.Panel, editor, preview);
    }

    static void Readout(Box panel, FieldingAnimationEditor editor, FielderAnimatorPreviewController preview)
    {
        var card = panel.Card("CATCHES", "Blue handles sit on his hands and feet, red on his hips, green hints 2 out along his bends; the collider keeps them. Hand over to the preview, drag the gold marker, then play it.", 400, 150);
        // Comes before dragging the marker, because the handover puts the marker on his right hand
        // and an earlier drag would be lost.
        card.Button("Hand over", () => editor.enablePreview = true, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 200, 56);
        card.Button("Play preview", () => preview.previewAnimation = true).At(Anchor.BottomLeft, 226, 16, 200, 56);
        // Read from the collider and not from the handle, so the line shows what has been kept.
        card.LiveLine("Collider now", 200, () =>
        {
            var hand = editor.currentCollider.rightWristEffectorPosition;
            return $"{editor.currentCollider.animationName} AT {editor.currentCollider.catchNormalizedTime:0.000}\nRIGHT WRIST {hand.X:0.00}, {hand.Y:0.00}, {hand.Z:0.00} · PREVIEW {preview.normalizedTime:0.000}";
        }, twoLines: true);
    }
}
