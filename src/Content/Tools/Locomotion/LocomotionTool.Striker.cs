/*
 * Dresses the striker, puts the bat in his hand and adds the components that play his strokes and
 * steps. His controller is the tools' stroke controller with a trigger and two shuffles added,
 * built once and kept. Striker also sets up the workshop camera aimed at him, which the control
 * panel later looks up on the stage, so it must run before the controls are made.
 */
namespace Ostrevin.Content.Tools.Locomotion;

/// <summary>The striker of the step-and-stroke demo: the tools' strokes, and a shuffle forward and back of his own.</summary>
public static partial class LocomotionTool
{
    const int TeamId = 1;

    /// <summary>What Space plays from his stance.</summary>
    const string PlayedBySpace = "leave-ff";

    static AnimatorController Stepping => field ??= BuildStepping();

    static AnimatorController BuildStepping()
    {
        var controller = ToolStrokes.Controller().Trigger(TestAnimation.PlayAnim);
        // Leaves from idle only, so the trigger has no transition here out of a stroke or a
        // shuffle.
        controller.Find(ShotAnimatorPOC.Idle).To(PlayedBySpace).OnTrigger(TestAnimation.PlayAnim).Fade(0.15f);
        foreach (var (name, way) in new[] { ("step-forward", 1f), ("step-backward", -1f) })
        {
            // One shuffle serves both ways by its sign, 1 forward and -1 back, and each falls back
            // to idle by itself.
            controller.State(name, Footwork.Shuffle(way)).SpeedFrom(ToolStrokes.Speed).ThenTo(ShotAnimatorPOC.Idle);
        }

        return controller;
    }

    static MovementDemo Striker()
    {
        var striker = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, TeamId, Stepping, PlayerRole.Batsman);
        striker.Transform.SetPose(World.StrikerStance, Rotations.Yaw(-90));
        var bat = Bats.Create();
        // Without keeping the world pose, the bat is placed relative to the bone and moves with
        // the hand; the offset below then brings its TopHand point, not its origin, to the bone.
        bat.Transform.SetParent(striker.Bone(HumanBone.LeftProp), keepWorldPose: false);
        bat.Transform.LocalPosition = -BatShape.TopHand;
        var shotAnimator = striker.SceneObject.Add(new ShotAnimatorPOC
        {
            batsman = striker,
            leftFoot = striker.Bone(HumanBone.LeftFoot).SceneObject.Add(new BoxCollider { Size = new(0.24f, 0.2f, 0.62f), IsTrigger = true }),
            rightFoot = striker.Bone(HumanBone.RightFoot).SceneObject.Add(new BoxCollider { Size = new(0.24f, 0.2f, 0.62f), IsTrigger = true }),
            handBat = bat.Transform,
        });
        striker.SceneObject.Add(new TestAnimation());
        // Stands 7 away and 2.5 up but looks at a height of 2, so it tilts down by only about 4
        // degrees.
        var lens = new SceneObject("Workshop camera") { Transform = { Position = striker.Transform.Position + new Vector3(0, 2.5f, 7) } };
        lens.Transform.LookAt(striker.Transform.Position + Vectors.Up * 2);
        lens.Show(new MeshBuilder().Box(Vector3.Zero, new Vector3(0.5f, 0.4f, 0.7f)).Tint(Palette.Gold).Cylinder(new Vector3(0, 0, 0.35f), new Vector3(0, 0, 0.6f), 0.15f, 12).Build("Workshop camera"),
            Material.Lit(Color.Hex(0x333333)));
        lens.Add(new BatsmenWorkshopDemo { target = striker.Transform });
        return striker.SceneObject.Add(new MovementDemo { shotAnimator = shotAnimator, shotX = 0.3f, shotY = -0.2f });
    }
}
