namespace Ostrevin.Game.Play.Limbs;

/// <summary>Reaches with any three bones, for rigs that have no animator to do it.</summary>
public sealed class LimbIK : Component
{
    public required Transform rootBone, elbowBone, endBone, target, elbowIK;
    public bool endRotation;

    /// <param name="intensity">How much of the way to the target, 0 to 1.</param>
    public void CalculateIK(float intensity)
    {
        var rotation = Rotations.Slerp(endBone.Rotation, target.Rotation, intensity);
        ChainSolver.Reach([rootBone, elbowBone, endBone], Vectors.Lerp(endBone.Position, target.Position, intensity), elbowIK.Position);
        if (endRotation)
        {
            endBone.Rotation = rotation;
        }
    }
}

/// <summary>Reaches with an arm, and blends the result with the pose that it had.</summary>
public sealed class IKLimbSolver : Component
{
    public required Transform upperArm, forearm, hand, elbowTarget, limbTarget;
    public float transition = 1f;

    public void CalculateIK(float intensity)
    {
        ReadOnlySpan<Transform> arm = [upperArm, forearm, hand];
        ReadOnlySpan<Quaternion> before = [upperArm.LocalRotation, forearm.LocalRotation, hand.LocalRotation];
        var rotation = Rotations.Slerp(hand.Rotation, limbTarget.Rotation, intensity);
        ChainSolver.Reach(arm, Vectors.Lerp(hand.Position, limbTarget.Position, intensity), elbowTarget.Position);
        hand.Rotation = rotation;
        for (var i = 0; i < arm.Length; i++)
        {
            arm[i].LocalRotation = Rotations.Slerp(before[i], arm[i].LocalRotation, transition);
        }
    }
}

/// <summary>A goal or hint that can be asked, once, to jump to its bone.</summary>
public sealed class IKHandleTargetBehaviour : Component
{
    public required Transform targetBone;
    public bool alignWithBone;

    protected override void OnFrame()
    {
        if (alignWithBone)
        {
            Transform.SetPose(targetBone.Position, targetBone.Rotation);
        }

        alignWithBone = false;
    }
}
