namespace Ostrevin.Game.DevTools.Catches;

/// <summary>
/// Holds a fielder's catch at a chosen moment, puts nine handles on his hands, elbows, feet, knees and hips, and keeps their places
/// in the catch's collider: the pose that the catch is bent from. With the preview on it hands the collider over instead.
/// </summary>
public sealed class FieldingAnimationEditor : Component, IDrivesAnimator
{
    /// <summary>The pace of the catch states of the editor's fielder.</summary>
    public const string Speed = "speed";

    public string animationName = "";

    [Range(0, 1)]
    public float normalizedTime;

    public float lastNormalizedTime;
    public bool enableEditor = true;
    public bool enablePreview;
    public required Animator animator;
    public required IKHandleTargetBehaviour leftWristHandle;
    public required IKHandleTargetBehaviour leftElbowHandle;
    public required IKHandleTargetBehaviour rightWristHandle;
    public required IKHandleTargetBehaviour rightElbowHandle;
    public required IKHandleTargetBehaviour leftFootHandle;
    public required IKHandleTargetBehaviour leftKneeHandle;
    public required IKHandleTargetBehaviour rightFootHandle;
    public required IKHandleTargetBehaviour rightKneeHandle;
    public required IKHandleTargetBehaviour hipHandle;
    public required FieldingIKCollider currentCollider;
    public required FielderAnimatorPreviewController fielderAnimatorPreviewController;

    /// <summary>From the middle joint to its hint.</summary>
    public float ikHintDistance = 2;

    public bool isInitialized;
    public bool hasInitializedPreview;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(animator) { States = [animationName], Parameters = [Speed] }];

    protected override void OnCreate() => Hold();

    protected override void OnFrame()
    {
        if (enablePreview && !hasInitializedPreview)
        {
            InitializePreview();
        }

        if (enableEditor)
        {
            Hold();
        }
    }

    /// <summary>After the frame's animation, so that the handles stand on the pose that is drawn.</summary>
    protected override void OnLateFrame()
    {
        if (!enableEditor || enablePreview)
        {
            return;
        }

        SyncIKGoals();
        UpdateColliderProperties();

        // Once the collider holds the pose, so that the marker starts on the hand and not where an empty collider says.
        if (!isInitialized)
        {
            Initialize();
        }
    }

    /// <summary>The preview's marker starts on the hand as the editor holds it, and the preview bends the catch this collider describes.</summary>
    public void InitializePreview()
    {
        var preview = fielderAnimatorPreviewController;
        preview.targetPoint.Position = rightWristHandle.Transform.Position;
        preview.fielderIKController.fieldingIKCollider = currentCollider;
        preview.fielderIKController.EnableIK();
        hasInitializedPreview = true;
    }

    public void Initialize()
    {
        fielderAnimatorPreviewController.targetPoint.Position = currentCollider.rightWristEffectorPosition;
        isInitialized = true;
    }

    public void SyncIKGoals()
    {
        foreach (var handle in new[] { hipHandle, leftWristHandle, rightWristHandle, leftFootHandle, rightFootHandle })
        {
            handle.Transform.SetPose(handle.targetBone.Position, handle.targetBone.Rotation);
        }

        IkHints.Place(leftElbowHandle.Transform, animator, IkHints.LeftArm, ikHintDistance);
        IkHints.Place(rightElbowHandle.Transform, animator, IkHints.RightArm, ikHintDistance);
        IkHints.Place(leftKneeHandle.Transform, animator, IkHints.LeftLeg, ikHintDistance);
        IkHints.Place(rightKneeHandle.Transform, animator, IkHints.RightLeg, ikHintDistance);
    }

    public void UpdateColliderProperties()
    {
        var collider = currentCollider;
        (collider.animationName, collider.catchNormalizedTime) = (animationName, normalizedTime);
        (collider.leftWristEffectorPosition, collider.leftWristEffectorRotation) = Pose(leftWristHandle);
        collider.leftElbowEffectorPosition = leftElbowHandle.Transform.Position;
        (collider.rightWristEffectorPosition, collider.rightWristEffectorRotation) = Pose(rightWristHandle);
        collider.rightElbowEffectorPosition = rightElbowHandle.Transform.Position;
        (collider.leftLegEffectorPosition, collider.leftLegEffectorRotation) = Pose(leftFootHandle);
        collider.leftKneeEffectorPosition = leftKneeHandle.Transform.Position;
        (collider.rightLegEffectorPosition, collider.rightLegEffectorRotation) = Pose(rightFootHandle);
        collider.rightKneeEffectorPosition = rightKneeHandle.Transform.Position;
        (collider.hipEffectorPosition, collider.hipEffectorRotation) = Pose(hipHandle);
    }

    static (Vector3, Quaternion) Pose(IKHandleTargetBehaviour handle) => (handle.Transform.Position, handle.Transform.Rotation);

    /// <summary>The pace is held at nought too, or the pose drawn would be a frame past the chosen moment.</summary>
    void Hold()
    {
        animator.Play(animationName, normalizedTime);
        animator.SetFloat(Speed, 0);
        lastNormalizedTime = normalizedTime;
    }
}
