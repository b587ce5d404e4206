/*
 * Bends the playing clip so that the right hand reaches catchLocation, running each time the
 * animator solves its limbs. The collider's InfluenceAt sets how strongly, from the clip's
 * normalised time; at 0, or with ikActive off, the pose is left alone. The hips move first, then
 * the hands and feet are given goals worked out from where the clip had them.
 */
namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Bends a catch towards a chosen place, with the feet planted and the head steady. It is for tuning clips, and off in a match.</summary>
public sealed class FielderIKController : Component
{
    public required FieldingIKCollider fieldingIKCollider;
    public required Transform catchLocation;
    public bool ikActive;
    public float ikIntensity = 1;
    public bool rightHandEnabled = true;
    public bool leftHandEnabled = true;
    public bool leftFootEnabled = true;
    public bool rightFootEnabled = true;
    public bool hipEnabled = true;

    Animator animator => field ??= SceneObject.Get<Animator>();

    public void EnableIK() => ikActive = true;

    public void DisableIk() => ikActive = false;

    protected override void OnCreate() => animator.onSolveLimbs += PerformCompleteIK;

    void PerformCompleteIK()
    {
        var influence = ikActive ? fieldingIKCollider.InfluenceAt(animator.CurrentState.NormalizedTime) : 0;
        if (influence <= 0)
        {
            return;
        }

        // Read before MoveHips, because moving the hips carries the limbs along and these places
        // would no longer be the clip's.
        var (leftHand, rightHand) = (PlaceOf(HumanBone.LeftHand), PlaceOf(HumanBone.RightHand));
        var (leftFoot, rightFoot) = (PlaceOf(HumanBone.LeftFoot), PlaceOf(HumanBone.RightFoot));
        var shift = (catchLocation.Position - rightHand) * influence;
        if (hipEnabled)
        {
            MoveHips(shift, influence);
        }

        var limbs = animator.Limbs;
        limbs.Reach(HumanBone.RightHand, rightHand + shift, rightHandEnabled ? ikIntensity : 0);
        limbs.Reach(HumanBone.LeftHand, leftHand + shift, leftHandEnabled ? ikIntensity : 0);
        // The feet get their places without the shift, so they stay planted while the hips move.
        limbs.Reach(HumanBone.RightFoot, rightFoot, rightFootEnabled ? 1 : 0);
        limbs.Reach(HumanBone.LeftFoot, leftFoot, leftFootEnabled ? 1 : 0);
    }

    void MoveHips(Vector3 shift, float influence)
    {
        var (hips, head) = (animator.Bone(HumanBone.Hips), animator.Bone(HumanBone.Head));
        var gaze = head.Rotation;
        var turn = Rotations.FromTo(fieldingIKCollider.rightWristEffectorPosition - hips.Position, catchLocation.Position - hips.Position);
        // The shift already carries the influence, so only the rotation below multiplies by it. At
        // influence 1 and intensity 1, a damping of 0.5 gives the hips half the shift.
        hips.Position += shift * (fieldingIKCollider.hipBonePositionDamping * ikIntensity);
        hips.Rotation = Rotations.Slerp(hips.Rotation, turn * hips.Rotation, fieldingIKCollider.hipBoneRotationDamping * influence * ikIntensity);
        head.Rotation = gaze;
    }

    Vector3 PlaceOf(HumanBone bone) => animator.Bone(bone).Position;
}
