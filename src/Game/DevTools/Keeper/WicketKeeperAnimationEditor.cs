namespace Ostrevin.Game.DevTools.Keeper;

/// <summary>
/// Holds the keeper's catch at a chosen moment, puts the handles of his gloves on his hands and those of his elbows out along
/// their bends, and keeps them in the catch's collider, in the space of the object that the collider hangs from.
/// </summary>
public sealed class WicketKeeperAnimationEditor : Component, IDrivesAnimator
{
    public required WicketKeeperIKCollider ikCollider;

    [Range(0, 1)]
    public float normalizedTime;

    public bool enableEditor = true;
    public required WicketKeeperIKController wicketKeeperIKController;

    /// <summary>From the elbow to its hint.</summary>
    public float ikHintDistance = 2;

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(Keeper) { States = [ikCollider.animationName], Parameters = [WicketKeeperBehavior.CatchSpeed] }];

    Animator Keeper => wicketKeeperIKController.SceneObject.Get<Animator>();

    /// <summary>The space the collider's values are kept in: its parent's, or the world's when it has none.</summary>
    Transform? Space => ikCollider.Transform.Parent;

    protected override void OnFrame()
    {
        if (enableEditor)
        {
            // The pace is held at nought, or the pose drawn would be a frame past the chosen moment.
            Keeper.Play(ikCollider.animationName, normalizedTime);
            Keeper.SetFloat(WicketKeeperBehavior.CatchSpeed, 0);
        }
    }

    /// <summary>After the frame's animation, so that the handles stand on the pose that is drawn.</summary>
    protected override void OnLateFrame()
    {
        if (enableEditor)
        {
            SyncIkGoals();
            UpdateColliderProperties();
        }
    }

    public void SyncIkGoals()
    {
        var (ik, keeper) = (wicketKeeperIKController, Keeper);
        ik.leftHandTarget.SetPose(keeper.Bone(HumanBone.LeftHand).Position, keeper.Bone(HumanBone.LeftHand).Rotation);
        ik.rightHandTarget.SetPose(keeper.Bone(HumanBone.RightHand).Position, keeper.Bone(HumanBone.RightHand).Rotation);
        IkHints.Place(ik.leftElbowTarget, keeper, IkHints.LeftArm, ikHintDistance);
        IkHints.Place(ik.rightElbowTarget, keeper, IkHints.RightArm, ikHintDistance);
    }

    public void UpdateColliderProperties()
    {
        var ik = wicketKeeperIKController;
        ikCollider.catchNormalizedTime = normalizedTime;
        (ikCollider.leftHandPosition, ikCollider.rightHandPosition) = (Local(ik.leftHandTarget.Position), Local(ik.rightHandTarget.Position));
        (ikCollider.leftHandRotation, ikCollider.rightHandRotation) = (Turn(ik.leftHandTarget), Turn(ik.rightHandTarget));
        (ikCollider.leftElbowPosition, ikCollider.rightElbowPosition) = (Local(ik.leftElbowTarget.Position), Local(ik.rightElbowTarget.Position));
    }

    Vector3 Local(Vector3 world) => Space?.ToLocalPoint(world) ?? world;

    /// <summary>What turns the target's forward onto the forward of the collider's space.</summary>
    Quaternion Turn(Transform target) => Rotations.FromTo(target.Forward, Space?.Forward ?? Vectors.Forward);
}
