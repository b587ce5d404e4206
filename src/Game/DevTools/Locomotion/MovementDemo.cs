namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>
/// A batsman's step forward, back or out, then the chosen stroke <see cref="normalizedTransitionStartTime"/> seconds into it; or
/// the stroke alone. Every step starts a stroke of its own.
/// </summary>
public sealed class MovementDemo : Component
{
    public const string X = "X", Y = "Y";

    public required ShotAnimatorPOC shotAnimator;

    [OneShot]
    public bool advanceAndHit;

    [OneShot]
    public bool playShot;

    /// <summary>Seconds from the step's start to the stroke's.</summary>
    public float normalizedTransitionStartTime = 0.75f;

    public float shotStartTime;
    public bool hasStartedMovement, hasStartedShot;
    public Vector3 originalBatsmenPosition;
    public Quaternion originalBatsmenRotation;
    public string shotName = "cover-drive-ff";
    public BatsmenMovementType batsmenMovementType;

    public readonly IReadOnlyDictionary<BatsmenMovementType, string> batsmenMovementAnims = new Dictionary<BatsmenMovementType, string>
    {
        [BatsmenMovementType.Backward] = "step-backward",
        [BatsmenMovementType.Forward] = "step-forward",
        [BatsmenMovementType.StepOut] = "step-out",
    };

    public float shotX, shotY;

    protected override void OnCreate() => originalBatsmenRotation = shotAnimator.Transform.Rotation;

    protected override void OnFrame()
    {
        if (advanceAndHit)
        {
            advanceAndHit = false;
            StartBatsmenMovement();
        }

        if (hasStartedMovement && !hasStartedShot && Time.Now >= shotStartTime)
        {
            SetShotParams();
            shotAnimator.Transform.Rotation = originalBatsmenRotation;
            hasStartedShot = true;
            shotAnimator.StartAnimation(shotName, 2, false, -1);
        }

        if (playShot)
        {
            playShot = false;
            shotAnimator.StartAnimation(shotName, 2, false, -1);
        }
    }

    public void StartBatsmenMovement()
    {
        originalBatsmenPosition = shotAnimator.Transform.Position;
        shotAnimator.StartAnimation(batsmenMovementAnims[batsmenMovementType], 2, false, -1);
        shotStartTime = Time.Now + normalizedTransitionStartTime;

        // Cleared for each step, so that every step is followed by its own stroke.
        (hasStartedMovement, hasStartedShot) = (true, false);
    }

    public void SetShotParams()
    {
        shotAnimator.batsman.SetFloat(X, shotX);
        shotAnimator.batsman.SetFloat(Y, shotY);
    }
}
