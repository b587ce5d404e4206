namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>
/// Bends the striker's elbows towards the editor's two targets while both hands are on the bat, the hands staying where the stroke
/// put them. Only the editor's striker has it: the match's strokes keep their elbows in their clips.
/// </summary>
public sealed class ElbowHints : Component
{
    public required Animator batsman;
    public required ElbowAnimator elbow;
    public bool handsOnBat = true;

    /// <summary>The targets that the left and the right elbow bend towards: the elbow player's own, unless a stance swaps them.</summary>
    public Transform? leftElbow, rightElbow;

    public void AssignElbowtargets(Transform left, Transform right) => (leftElbow, rightElbow) = (left, right);

    public void EnableBothHands() => handsOnBat = true;

    public void DisableBothHands() => handsOnBat = false;

    protected override void OnCreate() => batsman.onSolveLimbs += Bend;

    protected override void OnDestroy() => batsman.onSolveLimbs -= Bend;

    void Bend()
    {
        var (left, right) = (leftElbow ?? elbow.leftElbow, rightElbow ?? elbow.rightElbow);

        // Until the first key the targets go where the clip has his elbows, so that a first key keeps the clip's own pose.
        if (elbow.elbowAnimation.frames.Count == 0)
        {
            left.Position = batsman.Bone(HumanBone.LeftLowerArm).Position;
            right.Position = batsman.Bone(HumanBone.RightLowerArm).Position;
            return;
        }

        if (!handsOnBat)
        {
            return;
        }

        var limbs = batsman.Limbs;
        limbs.Reach(HumanBone.LeftHand, batsman.Bone(HumanBone.LeftHand).Position, 1, left.Position, 1);
        limbs.Reach(HumanBone.RightHand, batsman.Bone(HumanBone.RightHand).Position, 1, right.Position, 1);
    }
}
