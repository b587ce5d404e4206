namespace Ostrevin.Game.Fielding.Fielders;

/// <summary>One player's fielding: he runs to his point, takes the ball, and throws it in or ends the ball.</summary>
public sealed class FieldAttrs : Component, IDrivesAnimator
{
    /// <summary>Brings him up on his toes while the ball is live.</summary>
    public const string BallInPlay = "BallInPlay";

    /// <summary>How far inside the rope he pulls up when the ball is going over it.</summary>
    const float RopeMargin = 5;

    const float DummyRunPace = 0.4f;

    /// <summary>Seconds before the ball is due at which he starts looking for a catch.</summary>
    const float CatchLookAhead = 2;

    const float HeadTurnWeight = 0.5f;

    public Vector3 target;
    public bool isFielding;

    /// <summary>He is only backing up, or has given up at the rope, and will not take the ball.</summary>
    public bool isDummyRun;

    public bool hasBall { get; private set; }
    public FielderState fielderState;
    public FieldingTargetState fieldingTargetState;
    public float expectedInterceptionTime;
    public event Action? onFieldingStart;

    /// <summary>The ball is his to get; if he fails, somebody has to be sent again.</summary>
    bool isChaser;

    bool isInterceptionAirborne;
    bool isBallAtRest;
    Vector3 shotDirection;
    Vector3 originalPosition;
    Vector3 ballOrigin;
    FielderRaycastResult? catchRaycast;

    public FielderThrow Throw => field ??= new FielderThrow(this);

    public int PlayerId => SceneObject.Get<PlayerAttributes>().player!.id;

    public Animator animator => field ??= SceneObject.Get<Animator>();

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(animator) { Parameters = [BallInPlay, FielderCatchAnimator.GrabSpeed, FielderThrow.ThrowAngle, FielderThrow.ThrowPace, FielderThrow.Throw] }];

    LocomotionPOC locomotion => field ??= SceneObject.Get<LocomotionPOC>();

    FielderCatchAnimator catchAnimator => field ??= SceneObject.Get<FielderCatchAnimator>();

    FielderRayCaster rayCaster => field ??= SceneObject.Get<FielderRayCaster>();

    static BallAnimator Ball => BallAnimator.instance;

    /// <summary>None in a scene without a match, where a lone fielder runs, takes the ball and keeps it.</summary>
    static FieldVisualizer? Flow => FieldVisualizer.instanceOrNull;

    public void ResetState()
    {
        isFielding = isDummyRun = isChaser = hasBall = false;
        catchRaycast = null;
        fielderState = FielderState.Waiting;
        Throw.Cancel();
    }

    /// <summary>The ball has left his hand in a throw.</summary>
    public void LetGoOfBall() => hasBall = false;

    public void StartFielding(Vector3 point, Vector3 shotDirection, BallTrajectoryPoint interception, bool isDummyRun)
    {
        isFielding = true;
        isChaser = !isDummyRun;
        hasBall = false;
        catchRaycast = null;
        catchAnimator.ResetState();
        this.shotDirection = shotDirection;
        this.isDummyRun = isDummyRun || IsBeyondRope(point);
        target = IsBeyondRope(point) ? InsideRope(point) : point;
        originalPosition = Transform.Position;
        ballOrigin = Ball.Transform.Position;
        isInterceptionAirborne = interception.isAreal;
        isBallAtRest = interception == Ball.GetCalculatedTrajectory()[^1];
        expectedInterceptionTime = DueTime(interception);
        var isNearerThanPoint = ballOrigin.GroundDistanceTo(originalPosition) < ballOrigin.GroundDistanceTo(target);
        fieldingTargetState = isNearerThanPoint ? FieldingTargetState.RunningBehind : FieldingTargetState.RunningTowards;
        fielderState = FielderState.RunningForStoppingBall;
        onFieldingStart?.Invoke();

        locomotion.UpdateLocomotionSpeedMultiplier(this.isDummyRun ? DummyRunPace : 1);
        locomotion.onReachingTarget = TurnToBall;
        locomotion.onTurnComplete = null;
        locomotion.StartRunning(target, expectedInterceptionTime - Ball.currentTravelTime, adjustSpeed: !this.isDummyRun);
    }

    public void StopFielding()
    {
        isFielding = false;
        Halt();
    }

    public void StartThrow() => Throw.Start();

    /// <summary>The take that his run will end in, as it looks from where he is on the way, which tells how soon after it he can throw.</summary>
    public TakeKind ForeseeTake()
    {
        var from = Transform.Position;
        var pace = locomotion.PaceFor(from.GroundDistanceTo(target), expectedInterceptionTime - Ball.currentTravelTime);
        var isGoingPastHim = fieldingTargetState == FieldingTargetState.RunningBehind && !isInterceptionAirborne;
        return FielderCatchAnimator.Foresee(from, target, ballOrigin, pace, isGoingPastHim, isBallAtRest);
    }

    protected override void OnCreate()
    {
        rayCaster.onFielderRaycastHit += catchAnimator.OnFielderColliderHit;
        catchAnimator.onCatchStart += OnCatchStart;
        animator.onSolveLimbs += WatchBall;
    }

    protected override void OnFrame() => animator.SetBool(BallInPlay,
        SceneService<IMatchConductor>.instanceOrNull is { } match ? match.Step == DeliveryStep.InPlay : isFielding);

    protected override void OnPhysicsStep()
    {
        if (!isFielding)
        {
            return;
        }

        var timeLeft = expectedInterceptionTime - Ball.currentTravelTime;
        if (catchRaycast is { } take)
        {
            if (Ball.currentTravelTime > take.impactTime)
            {
                GrabBall(take);
            }
        }
        else if (isChaser && timeLeft < 0)
        {
            if (Flow is { } flow)
            {
                flow.SearchAgain();
            }
            else
            {
                // Nobody else to send: he has missed it.
                StopFielding();
            }
        }
        else if (!isDummyRun && IsBeyondRope(Transform.Position) && !IsBeyondRope(originalPosition))
        {
            isDummyRun = true;
            Halt();
        }
        else if (!isDummyRun)
        {
            LookForTake(timeLeft);
        }
    }

    static bool IsBeyondRope(Vector3 point) => point.GroundDistanceTo(World.GroundCentre) > GameSettings.boundryDistance;

    static Vector3 InsideRope(Vector3 point) =>
        World.GroundCentre + (point - World.GroundCentre).Flat().Normalized() * (GameSettings.boundryDistance - RopeMargin);

    /// <summary>A ball that has stopped waits for him to get there.</summary>
    float DueTime(BallTrajectoryPoint interception)
    {
        var runTime = originalPosition.GroundDistanceTo(target) / locomotion.speed + FieldingConfig.forwardBallGrabAttachementTime;
        return isBallAtRest ? MathF.Max(interception.time, Ball.currentTravelTime + runTime) : interception.time;
    }

    void LookForTake(float timeLeft)
    {
        if (fieldingTargetState == FieldingTargetState.RunningTowards && timeLeft < FieldingConfig.forwardBallGrabAttachementTime)
        {
            catchAnimator.StartRunningGrab(expectedInterceptionTime);
        }
        else if (fieldingTargetState == FieldingTargetState.RunningBehind && !isInterceptionAirborne)
        {
            if (timeLeft < FieldingConfig.backwardDiveBallAttachementTime)
            {
                catchAnimator.StartBackwardDive(expectedInterceptionTime, originalPosition, shotDirection);
            }
        }
        else if (timeLeft < CatchLookAhead)
        {
            fielderState = FielderState.Raycasting;
            rayCaster.Raycast();
        }
    }

    void OnCatchStart(FielderRaycastResult take)
    {
        catchRaycast = take;
        fielderState = FielderState.Catching;
        Halt();
        Flow?.LimitFielders(SceneObject);
    }

    void GrabBall(FielderRaycastResult take)
    {
        if (Ball.Transform.Parent != null)
        {
            return;
        }

        var isLeftHanded = catchAnimator.catchHand == PlayerHandType.Left;
        Throw.isInLeftHand = isLeftHanded;
        Ball.TakeInto(animator.Bone(isLeftHanded ? HumanBone.LeftHand : HumanBone.RightHand));
        hasBall = true;
        fielderState = FielderState.Done;
        animator.SetFloat(FielderCatchAnimator.GrabSpeed, 1);
        if (Flow is not { } flow)
        {
            return;
        }

        if (IsBeyondRope(Transform.Position))
        {
            ConcedeBoundary();
            return;
        }

        flow.HasGrabbedBall(this, take.isCaughtOut);
        StartThrow();
    }

    static void ConcedeBoundary()
    {
        var boundary = BallController.instance;
        var (runs, type) = boundary.DecideBoundary(Ball.isAreal);
        FieldingSounds.Cheer();
        CommentryController.TriggerEvent(BallController.Call(type));
        boundary.ScoreBoundry(runs, type);
    }

    void TurnToBall() => locomotion.StartTurning(ballOrigin);

    void Halt()
    {
        locomotion.StopRunning();
        locomotion.StopTurning();
    }

    void WatchBall()
    {
        if (isFielding)
        {
            animator.Limbs.LookAt(Ball.Transform.Position, HeadTurnWeight);
        }
    }
}
