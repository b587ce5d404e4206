namespace Ostrevin.Game.Play.Replays;

/// <summary>
/// All that is needed to show one instant of a character again. The upper body is kept bone by bone, because reaching for the
/// ball, turning the bat and watching the flight are done on top of the animation and cannot be worked out afterwards. Each
/// character keeps a ball's worth of these, so the bones' turns are kept packed.
/// </summary>
struct CharacterFrame : IReplaySample
{
    const int UpperBodyBones = (int)HumanBone.RightHand + 1;

    public AnimatedCharacterStates State;
    public AnimatorSnapshot Animation;
    UpperBody upperBody;

    public readonly float Timestamp => State.time;

    public static CharacterFrame Capture(Animator animator, float time)
    {
        var frame = new CharacterFrame
        {
            Animation = animator.Capture(),
            State = new AnimatedCharacterStates
            {
                position = animator.Transform.Position,
                rotation = animator.Transform.Rotation,
                time = time,
                animatorHash = animator.CurrentState.FullPathHash,
                normalizedTime = animator.CurrentState.NormalizedTime,
            },
        };
        for (var bone = 0; bone < UpperBodyBones; bone++)
        {
            frame.upperBody[bone] = new PackedRotation(animator.bones[bone].LocalRotation);
        }

        return frame;
    }

    /// <summary>Sets the root and the upper body; the rest comes from showing the animation.</summary>
    public static void Apply(Animator animator, in CharacterFrame from, in CharacterFrame to, float blend)
    {
        animator.Transform.SetPose(
            Vector3.Lerp(from.State.position, to.State.position, blend),
            Rotations.Slerp(from.State.rotation, to.State.rotation, blend));
        for (var bone = 0; bone < UpperBodyBones; bone++)
        {
            animator.bones[bone].LocalRotation = Rotations.Slerp(from.upperBody[bone].Rotation, to.upperBody[bone].Rotation, blend);
        }
    }

    [System.Runtime.CompilerServices.InlineArray(UpperBodyBones)]
    struct UpperBody
    {
        PackedRotation rotation;
    }
}
