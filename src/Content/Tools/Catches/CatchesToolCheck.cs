namespace Ostrevin.Content.Tools.Catches;

/// <summary>
/// The handles on his bones at the chosen moment and the hints out along his bends, the collider following them to another moment,
/// then the preview: the catch bent onto a marker dragged off his hand, and his shift made in its window.
/// </summary>
public static partial class CatchesTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        hands.Run(2);
        var editor = Stage.All<FieldingAnimationEditor>().Single();
        var fielder = editor.animator;
        var collider = editor.currentCollider;
        var held = MathF.Abs(fielder.CurrentState.NormalizedTime - editor.normalizedTime);
        var (onBones, hints) = (OffBones(editor), HintError(editor));
        var kept = Kept(editor);

        // Another moment: the handles and the collider go with the pose.
        var handAtTake = collider.rightWristEffectorPosition;
        hands.TypeInto("FieldingAnimationEditor.normalizedTime", "0.2");
        hands.Run(2);
        var movedWith = Vector3.Distance(collider.rightWristEffectorPosition, handAtTake);
        var followed = OffBones(editor) < 1e-3f && Kept(editor) && collider.catchNormalizedTime == 0.2f;
        hands.TypeInto("FieldingAnimationEditor.normalizedTime", $"{CatchClips.CatchTime / CatchClips.StandingLength:0.0000}");
        hands.Run(2);

        // The preview takes the marker from his hand; it is dragged out by its x arrow.
        var preview = Stage.All<FielderAnimatorPreviewController>().Single();
        hands.Click("Hand over");
        hands.Run(1);
        var markerOnHand = Vector3.Distance(preview.targetPoint.Position, editor.rightWristHandle.Transform.Position);
        var pulled = ToolDrags.AlongX(hands, preview.targetPoint, 0.6f);

        var body = fielder.Transform;
        var start = body.Position;
        hands.Click("Play preview");
        var (reach, before, during) = (float.MaxValue, 0f, 0f);
        var catchAt = collider.catchNormalizedTime;
        hands.RunUntil(() =>
        {
            var time = preview.normalizedTime;
            var moved = Vector3.Distance(body.Position, start);
            if (time < preview.movementStartTime)
            {
                before = MathF.Max(before, moved);
            }
            else if (time < preview.movementEndTIme)
            {
                during = MathF.Max(during, moved);
            }

            if (MathF.Abs(time - catchAt) < 0.01f)
            {
                reach = MathF.Min(reach, Vector3.Distance(fielder.Bone(HumanBone.RightHand).Position, preview.targetPoint.Position));
            }

            return time > catchAt + 0.05f;
        }, 12, "the previewed catch past its take");
        var shifted = Vector3.Distance(body.Position - start, preview.targetHorizontalShift);

        // The shift stops at the last frame inside the window, short of the whole by at most a frame's share of it.
        var frameShare = preview.animationSpeed * Time.Delta / fielder.CurrentState.Length / (preview.movementEndTIme - preview.movementStartTime);

        var passed = held < 1e-4f && onBones < 1e-3f && hints < 1e-3f && kept && movedWith > 0.3f && followed && markerOnHand < 1e-3f && pulled > 0.5f
            && reach < 0.06f && before < 1e-4f && during > 0.1f && shifted <= (preview.targetHorizontalShift.Length() * frameShare) + 1e-4f && !editor.enableEditor;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["heldOffChosenTime"] = MathF.Round(held, 5),
            ["handlesOffBones"] = MathF.Round(onBones, 5),
            ["hintsOffBisectorAtTwo"] = MathF.Round(hints, 5),
            ["colliderKeepsHandles"] = kept,
            ["colliderHandMovedWithTime"] = MathF.Round(movedWith, 3),
            ["followedToAnotherTime"] = followed,
            ["markerPulledOffHand"] = MathF.Round(pulled, 3),
            ["handFromMarkerAtTake"] = MathF.Round(reach, 4),
            ["movedBeforeWindow"] = MathF.Round(before, 5),
            ["movedInWindow"] = MathF.Round(during, 3),
            ["offShiftAfterWindow"] = MathF.Round(shifted, 5),
        });
    }

    /// <summary>The furthest that a hand, foot or hip handle stands from its bone, or turned from it in radians.</summary>
    static float OffBones(FieldingAnimationEditor editor) =>
        new[] { editor.hipHandle, editor.leftWristHandle, editor.rightWristHandle, editor.leftFootHandle, editor.rightFootHandle }.Max(handle =>
            MathF.Max(Vector3.Distance(handle.Transform.Position, handle.targetBone.Position),
                1 - MathF.Abs(Quaternion.Dot(handle.Transform.Rotation, handle.targetBone.Rotation))));

    /// <summary>How far each hint is from lying 2 out from its middle joint, along the sum of the two bones that meet there.</summary>
    static float HintError(FieldingAnimationEditor editor)
    {
        var animator = editor.animator;
        float Error(Transform hint, HumanBone upper, HumanBone middle, HumanBone end)
        {
            var joint = animator.Bone(middle).Position;
            var outward = (joint - animator.Bone(upper).Position) + (joint - animator.Bone(end).Position);
            return Vector3.Distance(hint.Position, joint + (Vector3.Normalize(outward) * editor.ikHintDistance));
        }

        return new[]
        {
            Error(editor.leftElbowHandle.Transform, HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.LeftHand),
            Error(editor.rightElbowHandle.Transform, HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightHand),
            Error(editor.leftKneeHandle.Transform, HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, HumanBone.LeftFoot),
            Error(editor.rightKneeHandle.Transform, HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, HumanBone.RightFoot),
        }.Max();
    }

    static bool Kept(FieldingAnimationEditor editor)
    {
        var collider = editor.currentCollider;
        return collider.animationName == editor.animationName && collider.catchNormalizedTime == editor.normalizedTime
            && collider.rightWristEffectorPosition == editor.rightWristHandle.Transform.Position
            && collider.rightWristEffectorRotation == editor.rightWristHandle.Transform.Rotation
            && collider.leftWristEffectorPosition == editor.leftWristHandle.Transform.Position
            && collider.rightElbowEffectorPosition == editor.rightElbowHandle.Transform.Position
            && collider.leftElbowEffectorPosition == editor.leftElbowHandle.Transform.Position
            && collider.leftLegEffectorPosition == editor.leftFootHandle.Transform.Position
            && collider.rightLegEffectorRotation == editor.rightFootHandle.Transform.Rotation
            && collider.leftKneeEffectorPosition == editor.leftKneeHandle.Transform.Position
            && collider.rightKneeEffectorPosition == editor.rightKneeHandle.Transform.Position
            && collider.hipEffectorPosition == editor.hipHandle.Transform.Position
            && collider.hipEffectorRotation == editor.hipHandle.Transform.Rotation;
    }
}
