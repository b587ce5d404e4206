namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>
/// Stands the editor's striker for his batting hand. A left-hander stands as the match stands him, across the middle stump and
/// turned about with his strokes mirrored, a little further out, with the bat in his other fist. His elbow keys are a right-hander's
/// seen in a mirror, so that one set serves both, and each arm bends towards the other arm's target.
/// </summary>
public sealed class BatsmenStanceUpdater : Component
{
    public const string IsLeftHander = "IsLeftHander";

    public required Animator batsmen;

    /// <summary>The bat, which hangs from the top hand's fist.</summary>
    public required Transform batRoot;

    /// <summary>The elbow targets, held in the striker's own axes.</summary>
    public required ElbowAnimator elbow;

    public required ElbowHints hints;

    public PlayerHandType battingHand = PlayerHandType.Right;

    /// <summary>Units along x, added to a left-hander's mirrored place.</summary>
    public float leftHanderOffsetX = -0.18f;

    (Vector3 Position, Quaternion Rotation) rightHanders;

    /// <summary>The hand that the stance was last set for.</summary>
    public PlayerHandType applied { get; private set; } = PlayerHandType.Right;

    /// <summary>Counts the changes of hand, so that what was measured in one stance knows when it is out of date.</summary>
    public int stances { get; private set; }

    protected override void OnCreate() => rightHanders = (batsmen.Transform.Position, batsmen.Transform.Rotation);

    /// <summary>A hand chosen on the inspector stands him at once, whether or not the editor runs.</summary>
    protected override void OnFrame()
    {
        if (applied != battingHand)
        {
            UpdateStance();
        }
    }

    /// <summary>Sets the stance for <see cref="battingHand"/> from the right-hander's place, however often it is called.</summary>
    public void UpdateStance()
    {
        var isLeft = battingHand == PlayerHandType.Left;
        var (place, facing) = rightHanders;
        batsmen.Transform.SetPose(
            isLeft ? place with { X = -place.X + leftHanderOffsetX } : place,
            isLeft ? Rotations.Yaw(180) * facing : facing);
        batsmen.SetBool(IsLeftHander, isLeft);

        var grip = batRoot.LocalPosition;
        batRoot.SetParent(batsmen.Bone(isLeft ? HumanBone.RightProp : HumanBone.LeftProp), keepWorldPose: false);
        batRoot.LocalPosition = grip;
        elbow.Transform.LocalScale = new Vector3(isLeft ? -1 : 1, 1, 1);
        UpdateLeftHanderElbow();
        stances += applied == battingHand ? 0 : 1;
        applied = battingHand;
    }

    /// <summary>A left-hander's left arm bends towards the right-hander's right elbow target, seen in the mirror, and the other the same.</summary>
    public void UpdateLeftHanderElbow()
    {
        var isLeft = battingHand == PlayerHandType.Left;
        hints.AssignElbowtargets(isLeft ? elbow.rightElbow : elbow.leftElbow, isLeft ? elbow.leftElbow : elbow.rightElbow);
    }
}
