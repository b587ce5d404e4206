namespace Ostrevin.Game.DevTools.BatAngles;

/// <summary>
/// Holds a stroke at a moment, lines a bat collider up with the handle, and turns both hands about the handle: always, or only
/// near a chosen moment while the stroke plays.
/// </summary>
public sealed class BatAnglesEditor : Component
{
    public const string IsLeftHander = "IsLeftHander", Speed = "Speed";

    /// <summary>How far along the axis the marker of an alignment stands.</summary>
    public const float AxisMarkerDistance = 10;

    public required Animator animator;
    public string animationName = "";

    [Range(0, 1)]
    public float normalizedTime;

    public Vector3 rotationOffset;
    public Transform? leftHand, rightHand;
    public required Transform batHandleCenter, currentCollider;

    /// <summary>Degrees of the turn about the collider's forward, the handle.</summary>
    [Range(-90, 90)]
    public float rotationAngle;

    [OneShot]
    public bool alignCollider;

    public bool enableRotation;
    public float animationSpeed = 1;

    /// <summary>Shares of the stroke: the moment of the full turn, and half the width of the window about it.</summary>
    public float maxRotationNormalizedTime = 0.34f, maxRotationDuration = 0.2f;

    public bool previewShot, adjustingRotation, isLeftHander;

    /// <summary>The markers that alignments left, the oldest first.</summary>
    public readonly List<SceneObject> axisMarkers = [];

    static readonly Lazy<Mesh> Cube = new(() => new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("Cube"));

    protected override void OnStart() => (leftHand, rightHand) = (animator.Bone(HumanBone.LeftHand), animator.Bone(HumanBone.RightHand));

    protected override void OnFrame()
    {
        if (!previewShot)
        {
            animator.SetBool(IsLeftHander, isLeftHander);
            animator.Play(animationName, normalizedTime);
        }
    }

    // After the animator has posed him, so that the turn is not lost under its pose.
    protected override void OnLateFrame()
    {
        if (alignCollider)
        {
            currentCollider.SetPose(batHandleCenter.Position, batHandleCenter.Parent!.Rotation);
            var marker = new SceneObject("Axis marker") { Transform = { Position = currentCollider.Position + currentCollider.Forward * AxisMarkerDistance } };
            marker.Show(Cube.Value, Material.Lit(Color.White));
            axisMarkers.Add(marker);
            alignCollider = false;
        }

        if (enableRotation)
        {
            TurnHands(rotationAngle);
        }

        animator.SetFloat(Speed, animationSpeed);
        if (previewShot)
        {
            var time = animator.CurrentState.NormalizedTime % 1;
            var fromMoment = MathF.Abs(time - maxRotationNormalizedTime);
            adjustingRotation = fromMoment <= maxRotationDuration;
            if (adjustingRotation)
            {
                TurnHands((1 - (fromMoment / maxRotationDuration)) * rotationAngle);
            }
        }
    }

    void TurnHands(float degrees)
    {
        leftHand!.Rotate(currentCollider.Forward, degrees);
        rightHand!.Rotate(currentCollider.Forward, degrees);
    }
}
