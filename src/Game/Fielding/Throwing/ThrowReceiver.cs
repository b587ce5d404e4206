namespace Ostrevin.Game.Fielding.Throwing;

/// <summary>Goes to the stumps, takes the throw, and breaks them if a batsman may be short of his ground.</summary>
public sealed class ThrowReceiver : Component, IDrivesAnimator
{
    /// <summary>When the ball reaches his hands in the receiving clip, at its own speed.</summary>
    public const float TakeTime = 4f / 3f;

    /// <summary>Seconds before the throw arrives at which he gets ready for it.</summary>
    const float LeadTime = 1.1f;

    const float ReachOfHand = 0.3f;
    const float BreakPower = 10;
    public const string leftThrowReceiveAnimation = "Base Layer.Fielding.ThrowReceive.ThrowReceiveStartLeft";
    public const string rightThrowReceiveAnimation = "Base Layer.Fielding.ThrowReceive.ThrowReceiveStartRight";
    public const string ThrowReceiveSpeed = "ThrowReceiveSpeed", BreakStump = "BreakStump", AppealFlag = "Appeal";

    /// <summary>He is at the stumps and has turned to the ball.</summary>
    public bool hasReachedPosition;

    public bool isBallAttachmentPending;
    public bool hasBrokenStumps;
    public WicketController? wicketController;
    public event Action? onThrowComplete;

    Vector3 expectedInterception;

    /// <summary>The game time at which a throw to him arrives, until he starts to receive it.</summary>
    double? throwReceiveTime;

    public Transform hand => animator.Bone(HumanBone.LeftHand);

    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        new(animator) { States = [leftThrowReceiveAnimation, rightThrowReceiveAnimation], Parameters = [ThrowReceiveSpeed, BreakStump, AppealFlag] },
    ];

    Animator animator => field ??= SceneObject.Get<Animator>();

    LocomotionPOC locomotion => field ??= SceneObject.Get<LocomotionPOC>();

    /// <param name="ballPoint">Where the chaser is expected to get the ball.</param>
    public void ReceiveThrow(Vector3 catchPosition, WicketController stumps, Vector3 ballPoint)
    {
        wicketController = stumps;
        expectedInterception = ballPoint;
        hasReachedPosition = false;
        locomotion.UpdateLocomotionSpeedMultiplier(1);
        locomotion.onReachingTarget = TurnToBall;
        locomotion.onTurnComplete = EnableCatching;
        var runTime = Transform.Position.GroundDistanceTo(catchPosition) / FieldingConfig.locomotionSpeed;
        locomotion.StartRunning(catchPosition, runTime, adjustSpeed: true);
    }

    public void ExpectThrow(double arrivalTime) => throwReceiveTime = arrivalTime;

    public void CancelThrow()
    {
        locomotion.StopRunning();
        locomotion.StopTurning();
        throwReceiveTime = null;
        hasReachedPosition = isBallAttachmentPending = false;
    }

    public void ResetState()
    {
        throwReceiveTime = null;
        hasReachedPosition = isBallAttachmentPending = hasBrokenStumps = false;
    }

    /// <summary>From -1 to 1, positive when the stumps are to his left.</summary>
    public float DecideStumpAngle() => wicketController == null ? 0 : Transform.BearingTo(wicketController.Transform.Position) / -180;

    public void DoGrabBall()
    {
        isBallAttachmentPending = false;
        BallAnimator.instance.TakeInto(hand);
        FieldingSounds.Play(GameAudioType.BodyHit);
        animator.SetFloat(ThrowReceiveSpeed, 1);
        if (FieldVisualizer.instance.ShouldBreakStump())
        {
            animator.SetBool(BreakStump, true);
        }
        else
        {
            BatsmenRunningControl.instance.OnThrowComplete();
            OnThrowDone();
        }
    }

    public void BreakStumps()
    {
        var stumps = wicketController!;
        var toHand = hand.Position - stumps.Transform.Position;
        hasBrokenStumps = true;
        stumps.BreakWickets(stumps.Transform.Position + toHand.Normalized() * ReachOfHand, MathF.Max(0, 1 - toHand.Length()) * BreakPower);
        Appeal();
        FieldingSounds.Play(GameAudioType.Wicket);
        ReplayController.instanceOrNull?.RecordStumpBreak(stumps);
        ReplayController.instanceOrNull?.AddReplayEvent(ReplayEvent.RunoutAttempted);
        BatsmenRunningControl.instance.OnStumpBroken(stumps.GetRunningTarget());
    }

    public void Appeal()
    {
        animator.SetBool(BreakStump, false);
        animator.SetBool(AppealFlag, true);
    }

    public void OnAppealStart() => FieldingSounds.Play(GameAudioType.Appeal);

    public void OnThrowDone() => onThrowComplete?.Invoke();

    protected override void OnFrame()
    {
        if (throwReceiveTime - Time.PreciseNow is < LeadTime and double timeLeft)
        {
            throwReceiveTime = null;
            StartReceiving((float)timeLeft);
        }
    }

    void TurnToBall() => locomotion.StartTurning(expectedInterception);

    void EnableCatching() => hasReachedPosition = true;

    void StartReceiving(float timeLeft)
    {
        var bearing = Transform.BearingTo(BallAnimator.instance.Transform.Position);
        isBallAttachmentPending = true;

        // The clip advances in this frame too, and the take is noticed half a frame late on average.
        animator.SetFloat(ThrowReceiveSpeed, TakeTime / (MathF.Max(timeLeft, 0) + MathF.Max(BallHandling.HalfFrame, 0.001f)));
        animator.CrossFadeSeconds(bearing > 0 ? leftThrowReceiveAnimation : rightThrowReceiveAnimation, MathF.Min(timeLeft, 0.15f));
    }
}
