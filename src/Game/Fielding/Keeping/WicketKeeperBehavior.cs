namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>The keeper behind the stumps: gets in line, takes what passes the bat or its edge, and appeals.</summary>
public sealed class WicketKeeperBehavior : SceneSingleton<WicketKeeperBehavior>, IDrivesAnimator
{
    /// <summary>Holds a take for each of his zones, by the zone's name.</summary>
    public const string CatchAnimations = "Base Layer.Catch Animations";

    public const string MoveLeft = "move-left", MoveRight = "move-right";

    /// <summary>Where in its zone the ball is taken, from -1 to 1 each way.</summary>
    public const string PosX = "PosX", PosY = "PosY";

    public const string CatchSpeed = "CatchSpeed";

    /// <summary>When the ball reaches the gloves in a catching clip, at its own speed.</summary>
    public const float TakeTime = 1;

    /// <summary>A take that would have to be played slower than this is not started yet.</summary>
    const float SlowestCatch = 0.5f;

    /// <summary>Within this distance of the ball's line he looks for a take, and within the second he stops stepping across.</summary>
    const float ZoneSearchDistance = 6;
    const float InLineDistance = 0.5f;

    public bool canStump;
    public bool hasBall;
    public bool isReadyToCatch;
    public int catchAnimationHash;
    public WicketKeeperState currentState;
    public WicketKeeperCollider? activeCollider;

    /// <summary>The path that he is set to take: the delivery, or an edge.</summary>
    public BallAnimationType catchableBallAnimationType;

    public event Action? onReceivingBall;

    readonly Approach approach = new();
    Vector3 movementTarget;
    bool isWatchingEdge;
    bool isCatchingBall;

    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        new(animator)
        {
            States = [.. SceneObject.AllInChildren<WicketKeeperCollider>().Select(zone => CatchState(zone.catchAnimationName))],
            Parameters = [MoveLeft, MoveRight, PosX, PosY, CatchSpeed, BowlingControl.GoToFieldingFlag],
        },
    ];

    Animator animator => field ??= SceneObject.Get<Animator>();

    WicketKeeperRaycaster raycaster => field ??= SceneObject.Get<WicketKeeperRaycaster>();

    bool IsSetForEdge => catchableBallAnimationType == BallAnimationType.Shot;

    static BallAnimator Ball => BallAnimator.instance;

    static BatsmenRunningControl Running => BatsmenRunningControl.instance;

    public void ResetState()
    {
        canStump = hasBall = isReadyToCatch = isCatchingBall = isWatchingEdge = false;
        currentState = WicketKeeperState.Ready;
        activeCollider = null;
        catchableBallAnimationType = BallAnimationType.Bowling;
        approach.Cancel();
    }

    public void StartKeeping() => currentState = WicketKeeperState.Waiting;

    public bool IsKeeping() => currentState != WicketKeeperState.Done;

    public bool IsAvailableForCatching() => currentState is WicketKeeperState.Waiting or WicketKeeperState.Moving;

    public Transform GetCatchingHand() => animator.Bone(activeCollider!.catchHand ? HumanBone.RightHand : HumanBone.LeftHand);

    /// <summary>For a clip that times the take by an event of its own.</summary>
    public void CatchBall()
    {
        if (isCatchingBall && isReadyToCatch && !hasBall && Ball.isCatchableByKeeper && Ball.ballAnimationType == catchableBallAnimationType)
        {
            StopAndAttachBall();
        }
    }

    public void CancelCatchAnimation() => isCatchingBall = false;

    /// <summary>The ball has left the bat in his direction. If it is within his reach it is his, and nobody else goes for it.</summary>
    public void CheckIfEdgeIsCatchable()
    {
        var zone = raycaster.RaycastEdge();
        isWatchingEdge = raycaster.isPathTooShort;
        if (zone != null)
        {
            ChangeCatchAnimation(BallAnimationType.Shot);
            CatchEdge(zone);
        }
    }

    /// <summary>He is set for another path now, and the field leaves it to him.</summary>
    public void ChangeCatchAnimation(BallAnimationType ballAnimationType)
    {
        FieldVisualizer.instance.AbortFielding();
        catchableBallAnimationType = ballAnimationType;
        Ball.OfferToKeeper();
        Running.isKeeperCatching = true;
    }

    /// <summary>He gives up whatever take he had begun for one in this zone.</summary>
    public void CatchEdge(WicketKeeperCollider zone)
    {
        activeCollider = zone;
        currentState = WicketKeeperState.Moving;
        approach.Cancel();
        SideStep(0);
        animator.SetBool(BowlingControl.GoToFieldingFlag, false);
        StartCatchingAnimations(zone);
    }

    /// <summary>The bat has hit the ball. Unless he is set for the edge, he leaves it to the field and the batsmen may run.</summary>
    public void OnBallHit()
    {
        if (!IsSetForEdge)
        {
            TurnFielder();
        }
    }

    protected override void OnFrame()
    {
        if (isWatchingEdge && Ball.ballAnimationType == BallAnimationType.Shot)
        {
            CheckIfEdgeIsCatchable();
        }

        if (approach.IsUnderWay)
        {
            approach.Step(Transform);
        }

        switch (currentState)
        {
            case WicketKeeperState.Catching when Ball.isCatchableByKeeper && Ball.currentTravelTime > activeCollider!.collisionTime:
                StopAndAttachBall();
                break;
            case WicketKeeperState.Waiting or WicketKeeperState.Moving when Ball.Transform.Position.Z > Transform.Position.Z:
                TurnFielder();
                StartFieldingIfNeeded();
                break;
            case WicketKeeperState.Waiting:
                StartMovementState();
                break;
            case WicketKeeperState.Moving:
                GetInLine();
                break;
        }
    }

    void StartMovementState()
    {
        var path = Ball.ballTrajectoryController.GetBallTrajectoryCollection(BallAnimationType.Bowling)!.calculatedTrajectory;
        var index = path.Count - 1;
        if (path[index].position.Z <= Transform.Position.Z)
        {
            return;
        }

        while (index > 0 && path[index].position.Z >= Transform.Position.Z)
        {
            index--;
        }

        SetPosition(path[index].positionOnGround);
    }

    void SetPosition(Vector3 target)
    {
        movementTarget = target;
        currentState = WicketKeeperState.Moving;
        GetInLine();
    }

    void GetInLine()
    {
        var across = Transform.ToLocalDirection(movementTarget - Transform.Position).X;
        if (activeCollider == null && MathF.Abs(across) < ZoneSearchDistance)
        {
            LookForCollider();
        }

        SideStep(activeCollider != null || MathF.Abs(across) < InLineDistance ? 0 : across);
        if (activeCollider != null)
        {
            StartCatchingAnimations(activeCollider);
        }
    }

    public static string CatchState(string zone) => $"{CatchAnimations}.{zone}";

    void LookForCollider() => activeCollider = raycaster.Raycast(BallAnimationType.Bowling);

    /// <param name="direction">Positive to his right.</param>
    void SideStep(float direction)
    {
        animator.SetBool(MoveLeft, direction < 0);
        animator.SetBool(MoveRight, direction > 0);
    }

    void StartCatchingAnimations(WicketKeeperCollider zone)
    {
        // The clip advances in this frame too, though the ball has already done so.
        var timeLeft = MathF.Max(zone.collisionTime - Ball.currentTravelTime, 0) + MathF.Max(Time.Delta, 0.001f);
        var catchSpeed = TakeTime / timeLeft;
        if (catchSpeed < SlowestCatch)
        {
            return;
        }

        currentState = WicketKeeperState.Catching;
        (isCatchingBall, isReadyToCatch) = (true, false);
        catchAnimationHash = Animator.Hash(CatchState(zone.catchAnimationName));
        animator.SetFloat(CatchSpeed, catchSpeed);
        animator.SetFloat(PosX, zone.catchRatio.x);
        animator.SetFloat(PosY, zone.catchRatio.y);
        animator.CrossFadeSeconds(catchAnimationHash, MathF.Min(TakeTime, timeLeft) / 2);
        approach.Begin(Transform, zone.collisionPoint, zone.HandOffset, Transform.Forward, timeLeft - Time.Delta);
    }

    void StopAndAttachBall()
    {
        Ball.TakeInto(GetCatchingHand());
        animator.SetFloat(CatchSpeed, 1);
        currentState = WicketKeeperState.Done;
        hasBall = true;
        CaughtBehind.OnTake(this, wasEdged: IsSetForEdge);
        onReceivingBall?.Invoke();
    }

    void TurnFielder()
    {
        currentState = WicketKeeperState.Done;
        Running.isKeeperCatching = false;
        approach.Cancel();
        SideStep(0);
        animator.SetBool(BowlingControl.GoToFieldingFlag, true);
    }

    void StartFieldingIfNeeded()
    {
        if (Ball.ballAnimationType == BallAnimationType.Bowling)
        {
            Ball.ballTrajectoryController.isGeneratingBowlingTrajectory = true;
            FieldVisualizer.instance.StartFielding(Ball.animationVelocity, BallAnimationType.Bowling);
        }
    }
}
