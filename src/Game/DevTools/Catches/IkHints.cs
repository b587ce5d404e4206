namespace Ostrevin.Game.DevTools.Catches;

/// <summary>Where the catch editors put the hint of a bent limb: out from its middle joint, along the bend.</summary>
public static class IkHints
{
    public static readonly (HumanBone Upper, HumanBone Middle, HumanBone End) LeftArm = (HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.LeftHand);
    public static readonly (HumanBone Upper, HumanBone Middle, HumanBone End) RightArm = (HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightHand);
    public static readonly (HumanBone Upper, HumanBone Middle, HumanBone End) LeftLeg = (HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, HumanBone.LeftFoot);
    public static readonly (HumanBone Upper, HumanBone Middle, HumanBone End) RightLeg = (HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, HumanBone.RightFoot);

    /// <summary>
    /// <paramref name="distance"/> from the middle joint along the bisector of the two bones that meet there. A straight limb has no
    /// bend to follow, and its hint stays on the joint.
    /// </summary>
    public static Vector3 Hint(Vector3 upper, Vector3 middle, Vector3 end, float distance)
    {
        var outward = Vector3.Lerp(middle - upper, middle - end, 0.5f);
        return outward.LengthSquared() < 1e-12f ? middle : middle + (Vector3.Normalize(outward) * distance);
    }

    /// <summary>Moves the hint onto its place for the pose the animator holds, with a line from the joint to it for this frame.</summary>
    public static void Place(Transform hint, Animator animator, (HumanBone Upper, HumanBone Middle, HumanBone End) limb, float distance)
    {
        var middle = animator.Bone(limb.Middle).Position;
        hint.Position = Hint(animator.Bone(limb.Upper).Position, middle, animator.Bone(limb.End).Position, distance);
        DebugLines.Draw(middle, hint.Position, Color.Green);
    }
}
