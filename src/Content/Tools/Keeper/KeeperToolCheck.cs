/*
 * Works the keeper bench by clicks and a drag, and returns one verdict with the measurements
 * behind it. The paced keeper comes first, because his contact time can only be read while his
 * first catch runs, and the change is clicked in that same catch. The held keeper, the collider's
 * frame and the panes are measured after him. The verdict is put together at the end from the
 * unrounded values.
 */
namespace Ostrevin.Content.Tools.Keeper;

/// <summary>
/// The paced catch touching the ball 2 seconds in and its change of catch begun half faded; the held take with gloves and elbows on
/// their handles, kept in the frame's space, which follows the frame when it is dragged; and the zones seen through.
/// </summary>
public static partial class KeeperTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var demo = Stage.All<KeeperAnimationPOCDemo>().Single();
        var paced = demo.keeper;

        // The first frame at or past the take: its time in the clip is a second, reached after about targetTime.
        hands.RunUntil(() => paced.CurrentState.NormalizedTime * paced.CurrentState.Length >= WicketKeeperBehavior.TakeTime, 4, "the paced catch's contact");
        // Read straight after the wait, since the duration is compared with targetTime. A contact
        // before targetTime fails as surely as a late one: with a target of 2 s and frames of 0.02
        // s, only 2.00 to 2.03 passes.
        var contactAfter = demo.animationDuration;
        var lateByAFrame = contactAfter - demo.targetTime is var late && late >= 0 && late <= 1.5f * Time.Delta;

        hands.Click(nameof(KeeperAnimationPOCDemo.changeAnimation));
        hands.Run(1);
        // Taken together one frame after the click, while the fade is still under way. The new
        // clip's place is turned from a share into seconds, so that it can be held against the
        // demo's clock: the change must enter the new catch where the old one had got to, not at
        // its start.
        var (fading, halfMade, enteredAt, pressedAt) = (paced.IsInTransition && paced.NextState.IsName(ChangedTo), paced.NextWeight, paced.NextState.NormalizedTime * paced.NextState.Length, demo.animationDuration);
        var fadeFrames = 0;
        // The increment is always above zero, so it only counts how often the condition is asked;
        // the end of the transition alone stops the run.
        hands.RunUntil(() => ++fadeFrames > 0 && !paced.IsInTransition, 2, "the change of catch");

        var editor = Stage.All<WicketKeeperAnimationEditor>().Single();
        var (ik, keeper, collider) = (editor.wicketKeeperIKController, editor.wicketKeeperIKController.SceneObject.Get<Animator>(), editor.ikCollider);
        var held = MathF.Abs(keeper.CurrentState.NormalizedTime - editor.normalizedTime);
        var onHands = MathF.Max(Vector3.Distance(ik.leftHandTarget.Position, keeper.Bone(HumanBone.LeftHand).Position),
            Vector3.Distance(ik.rightHandTarget.Position, keeper.Bone(HumanBone.RightHand).Position));
        // The worse elbow stands for both, as with the gloves above.
        var elbows = MathF.Max(HintError(keeper, ik.leftElbowTarget, HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.LeftHand, editor.ikHintDistance),
            HintError(keeper, ik.rightElbowTarget, HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightHand, editor.ikHintDistance));
        var frame = collider.Transform.Parent!;
        // One glove and the opposite elbow stand for the four handles. The distances are added, so
        // a sum under the limit keeps each of them under it.
        var keptInFrame = Vector3.Distance(collider.leftHandPosition, frame.ToLocalPoint(ik.leftHandTarget.Position))
            + Vector3.Distance(collider.rightElbowPosition, frame.ToLocalPoint(ik.rightElbowTarget.Position));

        // Moving the frame moves the values the other way, and leaves the gloves where they are.
        var gloveBefore = collider.leftHandPosition;
        // The distance the drag reports is used from here on, not the 0.8 asked for. With an
        // unturned, unscaled frame, 0.8 to the right must lower the glove's local X by 0.8.
        var dragged = ToolDrags.AlongX(hands, frame, 0.8f);
        hands.Run(1);
        var followedFrame = Vector3.Distance(collider.leftHandPosition - gloveBefore, -frame.ToLocalDirection(Vectors.Right * dragged));

        var panes = Stage.All<KeeperColliderDemo>().Single().Transform.Children.Select(child => child.SceneObject.Get<Renderer>().Material).ToList();
        var seeThrough = panes.Count == KeeperZone.All.Count && panes.All(material => MathF.Abs(material.Color.A - 0.2f) < 1e-4f && material.IsSeeThrough);
        // Panes sharing a material would leave fewer distinct ones than panes.
        var ownMaterials = panes.Distinct().Count() == panes.Count;

        // The fade's limit follows the catch speed: at 0.5 it is 0.5 * 0.4 / 2 = 0.1 s, with two
        // frames to spare.
        var passed = lateByAFrame && demo.catchSpeed == 0.5f && fading && halfMade > 0.5f && fadeFrames * Time.Delta <= (demo.catchSpeed * 0.4f / 2) + (2 * Time.Delta)
            && MathF.Abs(enteredAt - pressedAt) < Time.Delta && held < 1e-4f && onHands < 1e-3f && elbows < 1e-3f && keptInFrame < 1e-3f
            && dragged > 0.5f && followedFrame < 1e-3f && seeThrough && ownMaterials;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["catchSpeed"] = demo.catchSpeed,
            ["contactAfterSeconds"] = MathF.Round(contactAfter, 3),
            ["changeFadingHalfMade"] = $"{fading} {halfMade:0.00}",
            ["changeEnteredAtSeconds"] = $"{enteredAt:0.000} pressed at {pressedAt:0.000}",
            ["changeFadeFrames"] = fadeFrames,
            ["heldOffChosenTime"] = MathF.Round(held, 5),
            ["glovesOffHandles"] = MathF.Round(onHands, 5),
            ["elbowsOffHints"] = MathF.Round(elbows, 5),
            ["keptInFrameOff"] = MathF.Round(keptInFrame, 5),
            ["frameDragged"] = MathF.Round(dragged, 3),
            ["valuesOffFrameAfterDrag"] = MathF.Round(followedFrame, 5),
            ["zonesSeeThrough"] = seeThrough && ownMaterials,
        });
    }

    /// <summary>
    /// Gives how far a hint stands from its due place, which is the given distance out from the
    /// elbow on the side it bends to. Shoulder (0, 0, 0), elbow (1, 1, 0) and hand (2, 0, 0) add up
    /// to (0, 2, 0), so the hint belongs straight above the elbow. The arm must be bent: a straight
    /// one with equal halves adds up to zero and has no direction.
    /// </summary>
    static float HintError(Animator keeper, Transform hint, HumanBone upper, HumanBone middle, HumanBone end, float distance)
    {
        var joint = keeper.Bone(middle).Position;
        var outward = (joint - keeper.Bone(upper).Position) + (joint - keeper.Bone(end).Position);
        return Vector3.Distance(hint.Position, joint + (Vector3.Normalize(outward) * distance));
    }
}
