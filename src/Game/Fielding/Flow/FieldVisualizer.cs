namespace Ostrevin.Game.Fielding.Flow;

/// <summary>Runs the fielding of one ball: who chases, who guards the stumps, where the throw goes, and when the ball is dead.</summary>
public sealed class FieldVisualizer : SceneSingleton<FieldVisualizer>
{
    /// <summary>For this long after the batsmen stop, a receiver still whips off the bails.</summary>
    const float StumpBreakGrace = 0.5f;

    /// <summary>A fielder nearer than this to the end in danger throws to the other one.</summary>
    const float ShortestThrow = 5;

    /// <summary>The nine fielders and the bowler.</summary>
    public required IReadOnlyList<SceneObject> fielders;

    /// <summary>How soon after each kind of take a fielder's throw goes.</summary>
    public required PickUpTimes pickUps;

    /// <summary>The unit direction in which the ball left the bat.</summary>
    public Vector3 shotDirection;

    public Vector3 ballOrigin;
    public bool hasFieldingStarted;
    public bool isStoppingBall;
    public bool isCaughtByKeeper { get; private set; }
    public bool isCaughtOut;
    public FieldAttrs? catcher;

    public event Action? onFieldingStart;
    public event Action? onFieldingComplete;
    public event Action<int>? onCaughtOut;

    /// <summary>A hand is taking the ball, which is this far from its palm.</summary>
    public event Action<Transform, float>? onBallTaken;

    readonly List<FieldAttrs> probableFielders = [];
    readonly StumpGuards guards = new();
    BallAnimationType currentAnimationType;
    bool abortFielding;

    static BallAnimator Ball => BallAnimator.instance;

    static BatsmenRunningControl Running => BatsmenRunningControl.instance;

    protected override void OnStart()
    {
        BallController.instance.onBoundryScored += UpdateBoundry;
        FieldingAIController.instance.onInterceptionsGenerated = OnInterceptionsGenerated;
    }

    /// <summary>The keeper has held an edge on the full: the field has no chase to run.</summary>
    public void MarkCaughtByKeeper() => isCaughtByKeeper = true;

    public void ReportBallTaken(Transform hand, float fromPalm) => onBallTaken?.Invoke(hand, fromPalm);

    public void ResetState()
    {
        hasFieldingStarted = isStoppingBall = abortFielding = isCaughtByKeeper = isCaughtOut = false;
        catcher = null;
        guards.Dismiss();
        probableFielders.Clear();
        Running.ForgetRunStart();
    }

    /// <summary>The ball is loose: off the bat, thrown at the stumps, or past the keeper.</summary>
    public void StartFielding(Vector3 ballVelocity, BallAnimationType ballAnimationType)
    {
        hasFieldingStarted = true;
        isStoppingBall = true;
        ballOrigin = Ball.Transform.Position;
        currentAnimationType = ballAnimationType;
        if (ballAnimationType == BallAnimationType.Shot)
        {
            WicketKeeperBehavior.instance.OnBallHit();
        }

        FieldingAIController.instance.CalculateInterceptions(ballVelocity, ballAnimationType);
        onFieldingStart?.Invoke();
    }

    /// <summary>The chaser's moment has passed with the ball still loose, so the chase is planned afresh from where everyone is.</summary>
    public void SearchAgain()
    {
        StopChasers();
        FieldingAIController.instance.CalculateInterceptions(Ball.Transform.Position - World.GroundCentre, currentAnimationType);
    }

    public void StopFielding()
    {
        guards.Dismiss();
        StopChasers();
        isStoppingBall = false;
    }

    /// <summary>No fielder is needed for this ball: it has hit the stumps, or the keeper will take it.</summary>
    public void AbortFielding()
    {
        StopFielding();
        abortFielding = true;
    }

    /// <summary>One chaser has gone for the ball, and the others leave it to him.</summary>
    public void LimitFielders(SceneObject caller)
    {
        foreach (var fielder in probableFielders)
        {
            if (fielder.SceneObject != caller && fielder.isFielding)
            {
                fielder.StopFielding();
            }
        }
    }

    public void HasGrabbedBall(FieldAttrs fielder, bool isCaughtOut)
    {
        StopChasers();
        isStoppingBall = false;
        if (!isCaughtOut)
        {
            return;
        }

        Running.StopRunning();
        onCaughtOut?.Invoke(fielder.PlayerId);
        catcher = fielder;
        this.isCaughtOut = true;
        FieldingSounds.Cheer();
        CommentryController.TriggerEvent(CommentryEvent.Caught);
    }

    public void CompleteFielding(bool isBoundry)
    {
        StopFielding();
        if (Running.hasRuns && !isCaughtOut && !isBoundry)
        {
            SceneService<IMatchConductor>.instance.UpdateRuns(Running.runsCount, BallController.instance.DecideRunType(RunType.Run));
        }

        onFieldingComplete?.Invoke();
    }

    /// <summary>The stumps at which the ball would beat the batsman by most; none when the batsmen are not running.</summary>
    public WicketController? GetThrowEnd(FieldAttrs thrower)
    {
        if (!Running.areBatsmenRunning)
        {
            return null;
        }

        var batting = WicketSpawner.instance.battingEndWickets;
        var bowling = WicketSpawner.instance.bowlingEndWickets;
        var from = thrower.Transform.Position;
        var (danger, other) = ThrowMargin(from, batting) > ThrowMargin(from, bowling) ? (batting, bowling) : (bowling, batting);
        Running.MarkDangerEnd(danger.GetRunningTarget());
        return from.GroundDistanceTo(danger.Transform.Position) < ShortestThrow ? other : danger;
    }

    public ThrowReceiver? GetThrowReceiver(WicketController end) =>
        end.wicketEnd == WicketEnd.Batting ? guards.closestToBattingEnd : guards.closestToBowlingEnd;

    public bool ShouldBreakStump() => Running.areBatsmenRunning || Time.PreciseNow - Running.lastRunCompleteTime < StumpBreakGrace;

    /// <summary>Seconds that a throw from where the ball is picked up takes to the stumps it would go to, before anybody runs.</summary>
    static float ReturnFlight(Vector3 pickUp)
    {
        var (batting, bowling) = (pickUp.GroundDistanceTo(World.BattingStumps), pickUp.GroundDistanceTo(World.BowlingStumps));
        var (nearer, further) = batting < bowling ? (batting, bowling) : (bowling, batting);
        return (nearer < ShortestThrow ? further : nearer) / FieldingConfig.throwSpeed;
    }

    static float ThrowMargin(Vector3 from, WicketController end) =>
        Running.GetBatsmanHeadingToTarget(end.GetRunningTarget()).GetRemainingTimeToComplete()
        - from.GroundDistanceTo(end.Transform.Position) / FieldingConfig.throwSpeed;

    void UpdateBoundry(int runs, RunType runType)
    {
        SceneService<IMatchConductor>.instance.UpdateRuns(runs, runType);
        AppealController.instance.SetActiveUmpire(UmpireType.Main);
        Running.StopRunning();
        CompleteFielding(isBoundry: true);
    }

    void OnInterceptionsGenerated(List<FieldingAIInterceptionDetails> interceptions)
    {
        if (interceptions.Count == 0 || !isStoppingBall || isCaughtByKeeper || abortFielding)
        {
            return;
        }

        var primary = interceptions.MinBy(interception => interception.time)!;
        StopChasers();
        guards.Post(fielders, primary);
        foreach (var interception in interceptions)
        {
            if (!guards.Includes(interception.fielder.SceneObject))
            {
                SendAfterBall(interception, isDummyRun: !ReferenceEquals(interception, primary));
            }
        }

        // The search reports a while after it began (once the bowler has finished his follow-through), and the batsmen count
        // down from now: the chaser's time to the ball from here, his take, the throw, and the receiver's sweep at the stumps.
        var chaser = primary.fielder.SceneObject.Get<FieldAttrs>();
        var reach = chaser.expectedInterceptionTime - Ball.currentTravelTime;
        var pickUp = pickUps.For(chaser.ForeseeTake());
        Running.availableTime = reach + pickUp + ReturnFlight(primary.ballTrajectoryPoint.positionOnGround) + pickUps.BreakingStumps;
        if (currentAnimationType == BallAnimationType.Bowling)
        {
            Running.striker.MakeReady();
        }

        if (!Running.hasRunningStarted)
        {
            Running.CheckAndStartRunning();
        }
    }

    void SendAfterBall(FieldingAIInterceptionDetails interception, bool isDummyRun)
    {
        var fielder = interception.fielder.SceneObject.Get<FieldAttrs>();
        var share = isDummyRun ? FieldingConfig.secondaryFielderMovementRatio : 1;
        var target = Vector3.Lerp(interception.fielder.positionOnGround, interception.ballTrajectoryPoint.positionOnGround, share);
        fielder.StartFielding(target, shotDirection, interception.ballTrajectoryPoint, isDummyRun);
        probableFielders.Add(fielder);
    }

    void StopChasers()
    {
        foreach (var fielder in probableFielders)
        {
            if (fielder.isFielding)
            {
                fielder.StopFielding();
            }
        }

        probableFielders.Clear();
    }
}
