namespace Ostrevin.Game.Play.Batting;

/// <summary>
/// Fits a stroke to the ball that it is played at. Its clip meets the ball in one place only, so the striker strides a little wider,
/// bends and reaches for the difference, with his feet planted and both hands on the handle. The result depends only on the stroke's
/// time, so a replay shows the same.
/// </summary>
public sealed class BatsmenLimbIK(Animator animator)
{
    // Down the bat from the top fist: the stretch of blade that he tries to use, and the toe.
    const float HighestContact = 0.95f, LowestContact = 1.5f, ToeDistance = 1.75f;

    /// <summary>From the line of the handle to the middle of a ball on the face.</summary>
    const float FaceDepth = 0.13f;

    // The shares of the difference that foot, hips and back make up; the arms do the rest.
    const float FootShare = 0.6f, HipsShare = 0.5f, BackShare = 0.25f;
    const float HighestRise = 0.08f, DeepestDip = 0.4f;

    /// <summary>By time, where 1 is contact.</summary>
    static readonly Curve Reaching = Curve.Eased((0.45f, 0), (0.93f, 1), (1.03f, 1), (1.5f, 0));

    Vector3 difference;

    bool IsLeftHander => animator.GetBool(BatsmenSpawner.IsLeftHander);

    Transform Bat => animator.Bone(IsLeftHander ? HumanBone.RightProp : HumanBone.LeftProp);

    HumanBone TopHand => IsLeftHander ? HumanBone.RightHand : HumanBone.LeftHand;

    HumanBone BottomHand => IsLeftHander ? HumanBone.LeftHand : HumanBone.RightHand;

    /// <summary>Falls to nothing as a stroke that is cut short fades away.</summary>
    float Presence => animator.NextState.IsTag("Shot") ? 1 : 1 - animator.NextWeight;

    public void ResetState() => difference = Vector3.Zero;

    /// <summary>Works out what a stroke must make up to meet the ball.</summary>
    /// <param name="outside">How far from the middle of the blade, towards its outside edge, the ball is to be.</param>
    public void AimAt(BattingShotCollider stroke, float outside)
    {
        animator.Preview(stroke.Name, stroke.shotNormalizedTime);
        animator.Bone(TopHand).Rotate(stroke.Transform.Forward, stroke.finalShotAngle);
        var toe = -Bat.Up;
        var toBall = stroke.hitPoint - (Bat.Forward * FaceDepth) - (Bat.Right * (IsLeftHander ? -outside : outside)) - Bat.Position;

        // A ball near the ground is taken nearer the toe, or the bat would be in the pitch.
        var toeClears = toe.Y < 0 ? ToeDistance + (stroke.hitPoint.Y / toe.Y) : 0;
        difference = toBall - (toe * MathF.Max(toeClears, Math.Clamp(Vector3.Dot(toBall, toe), HighestContact, LowestContact)));
    }

    /// <param name="time">The stroke's normalised time.</param>
    /// <param name="handTurn">Degrees by which the hands turn the bat across the ball's path.</param>
    public void Solve(BattingShotCollider stroke, float time, float handTurn)
    {
        Transform top = animator.Bone(TopHand), bottom = animator.Bone(BottomHand);
        var grip = Bat.ToLocalPoint(bottom.Position);
        var gripTurn = Bat.Rotation.Inverse() * bottom.Rotation;
        var reach = difference * Presence * Reaching.Evaluate(time / stroke.shotNormalizedTime);
        var wrist = top.Position + reach;
        var hand = Rotations.AngleAxis(handTurn, stroke.Transform.Forward) * top.Rotation;

        MoveBody(stroke, time, reach);
        animator.Limbs.Reach(TopHand, wrist);
        top.Rotation = hand;
        animator.Limbs.Reach(BottomHand, Bat.ToWorldPoint(grip));
        bottom.Rotation = Bat.Rotation * gripTurn;

        // What the bottom arm is too short for, the top one gives back.
        animator.Limbs.Reach(TopHand, top.Position + bottom.Position - Bat.ToWorldPoint(grip));
    }

    void MoveBody(BattingShotCollider stroke, float time, Vector3 reach)
    {
        // The striding foot changes its line only while the clip has it in the air: on its way out, and on its way back.
        var contact = stroke.shotNormalizedTime;
        var striding = Maths.SmoothStep(0, 1, time / (contact * 0.6f)) - Maths.SmoothStep(0, 1, Maths.InverseLerp(0.75f, 1, time));
        var across = Vectors.Right * difference.X * striding * Presence;
        var leftStrides = stroke.battingShotFoot == BattingShotFoot.Front != IsLeftHander;
        var leftFoot = animator.Bone(HumanBone.LeftFoot).Position + (leftStrides ? across * FootShare : default);
        var rightFoot = animator.Bone(HumanBone.RightFoot).Position + (leftStrides ? default : across * FootShare);

        Transform hips = animator.Bone(HumanBone.Hips), back = animator.Bone(HumanBone.Spine1);
        var dip = MathF.Min(DeepestDip, hips.Position.Y / 8);
        hips.Position += (across * HipsShare) + (Vectors.Up * Math.Clamp(reach.Y * HipsShare, -dip, HighestRise));
        var spine = animator.Bone(HumanBone.Neck).Position - back.Position;
        back.Rotation = Rotations.FromTo(spine, spine + (reach * BackShare)) * back.Rotation;
        animator.Limbs.Reach(HumanBone.LeftFoot, leftFoot);
        animator.Limbs.Reach(HumanBone.RightFoot, rightFoot);
    }
}
