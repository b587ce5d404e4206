namespace Ostrevin.Game.Play.LiveBall;

/// <summary>Moves the ball along its current path and looks for what it runs into.</summary>
public sealed class BallAnimator : SceneSingleton<BallAnimator>
{
    /// <summary>Seconds by which the computed path must lead the ball.</summary>
    const float MinimumTrajectoryLookAhead = 2;

    public required BallTrajectoryController ballTrajectoryController;
    public required BallRotation ballRotation;
    public required BallLocalRotationAnimator spin;
    public required int collisionMask;

    public event Action? onBowlingStart;
    /// <summary>One listener: the match's delivery chain sets it once, the nets for every ball.</summary>
    public Action? onWicketCollision;
    /// <summary>Carries the point of contact. One listener: the match's delivery chain sets it once, the nets for every ball.</summary>
    public Action<Vector3>? onBatsmenCollision;

    /// <summary>The ball met the rope; true if on the full.</summary>
    public event Action<bool>? onBoundryCollision;

    public void ReportBoundryCollision() => onBoundryCollision?.Invoke(isAreal);

    /// <summary>The delivery has passed the batting stumps, with this velocity.</summary>
    public event Action<Vector3>? onBallMissed;

    /// <summary>A throw has broken the stumps at the end that this umpire judges.</summary>
    public event Action<UmpireType>? onStumpsThrownDown;

    public void RaiseStumpsThrownDown(UmpireType umpire) => onStumpsThrownDown?.Invoke(umpire);

    public BallAnimationType ballAnimationType;
    public Vector3 animationVelocity;
    public float currentTravelTime;
    public int currentTrajectoryIndex;
    public bool isAnimating;
    public bool isAreal;

    readonly RayHit[] hits = new RayHit[5];

    /// <summary>This ball's facts; the field reset starts the next ball on a fresh one.</summary>
    LiveBallState thisBall = new();
    int lastRayCastIndex;
    bool isOnTheBat;

    public override int Order => PlayOrder.Ball;

    public bool isShot => thisBall.isShot;
    public bool isCatchableByKeeper => thisBall.isCatchableByKeeper;

    /// <summary>A stroke was offered and missed; only then can the ball hit the batsman.</summary>
    public bool willMissShot => thisBall.willMissShot;
    public bool hasHitBatsmen => thisBall.hasHitBatsmen;
    public bool hasHitWickets => thisBall.hasHitWickets;
    public bool hasBallMissed => thisBall.hasBallMissed;

    static int LookAheadSteps => (int)(MinimumTrajectoryLookAhead / Time.PhysicsStep);

    /// <summary>Sets the ball off along the path that has just been started.</summary>
    public void StartAnimation(Vector3 velocity, BallAnimationType type, bool isLandingOnPitch)
    {
        Restart(type, velocity);
        isAreal = true;
        isOnTheBat = type == BallAnimationType.Shot;
        if (isLandingOnPitch)
        {
            onBowlingStart?.Invoke();
        }
    }

    /// <summary>Sends the ball off the bat from where it is.</summary>
    public void StartShot(Vector3 velocity)
    {
        ballTrajectoryController.GenerateShotTrajectory(velocity, Transform.Position);
        StartAnimation(velocity, BallAnimationType.Shot, isLandingOnPitch: false);
        thisBall.isShot = BallController.instance.isShot = true;
        thisBall.isCatchableByKeeper = false;
        spin.StopAnimation();
        spin.randomizeAnimation = true;
    }

    public void StartThrow(Vector3 target, Vector3 start, float travelTime)
    {
        ballTrajectoryController.StartThrowTrajectory(target, start, MathF.Max(travelTime, Time.PhysicsStep), LookAheadSteps);
        Restart(BallAnimationType.Throw, GetCalculatedTrajectory()[0].animationVelocity);
    }

    public void StartExtraAnimation(Vector3 velocity, Vector3 start)
    {
        ballTrajectoryController.StartExtraTrajectory(velocity, start, LookAheadSteps);
        Restart(BallAnimationType.Extra, GetCalculatedTrajectory()[0].animationVelocity);
    }

    public void StopAnimation()
    {
        animationVelocity = Vector3.Zero;
        isAnimating = false;
        spin.StopAnimation();
    }

    /// <summary>The keeper may take this ball: it has been bowled, or he has set himself for its new path.</summary>
    public void OfferToKeeper() => thisBall.isCatchableByKeeper = true;

    /// <summary>The ball has struck bat, body or stumps, and no longer carries to the keeper.</summary>
    public void PutBeyondKeeper() => thisBall.isCatchableByKeeper = false;

    public void MarkHitBatsman() => thisBall.hasHitBatsmen = true;

    public void MarkHitWickets() => thisBall.hasHitWickets = true;

    /// <summary>The stroke offered to this ball has missed it.</summary>
    public void MarkShotMissed() => thisBall.willMissShot = true;

    public List<BallTrajectoryPoint> GetCalculatedTrajectory() => ballTrajectoryController.GetComputedTrajectory();

    public void ResetState()
    {
        thisBall = new LiveBallState();
        isAnimating = isAreal = isOnTheBat = false;
        currentTrajectoryIndex = lastRayCastIndex = 0;
        currentTravelTime = 0;
    }

    protected override void OnFrame()
    {
        // The frame of contact shows the ball on the bat; it leaves on the next.
        if (!isAnimating || isOnTheBat)
        {
            isOnTheBat = false;
            return;
        }

        var path = ballTrajectoryController.GetCurrentBallTrajectoryCollection();
        currentTravelTime += Time.Delta;
        if (path.ballAnimationType == BallAnimationType.Bowling && !hasBallMissed && Transform.Position.Z > World.BattingStumps.Z)
        {
            thisBall.hasBallMissed = true;
            onBallMissed?.Invoke(animationVelocity);
        }

        if (!path.isComplete && path.GetLastCalcualtedTime() < currentTravelTime + MinimumTrajectoryLookAhead)
        {
            ballTrajectoryController.CalcualtePathForward();
        }

        var samples = path.calculatedTrajectory;
        currentTrajectoryIndex = BallTrajectoryHelper.GetBallTrajectoryAtTime(samples, currentTravelTime, currentTrajectoryIndex);
        if (currentTrajectoryIndex > samples.Count - 3 || FindContacts(path))
        {
            return;
        }

        UpdateBallPosition(samples[currentTrajectoryIndex], samples[currentTrajectoryIndex + 1]);
        if (path.isRolling && Transform.Position.Y <= 2 * BallConfig.ballRollingOffsetHeight)
        {
            ballRotation.PerformRotation();
        }
    }

    void Restart(BallAnimationType type, Vector3 velocity)
    {
        ballAnimationType = type;
        animationVelocity = velocity;
        isAnimating = true;
        currentTravelTime = 0;
        currentTrajectoryIndex = lastRayCastIndex = 0;
    }

    /// <summary>Casts back along every step just passed; true if something deflected the ball.</summary>
    bool FindContacts(BallTrajectoryCollection path)
    {
        var samples = path.calculatedTrajectory;
        var deflected = false;
        for (var index = lastRayCastIndex; index <= currentTrajectoryIndex && !deflected; index++)
        {
            // Along the step that led here: the next one is shorter, and nothing at a bounce, which would leave gaps for stumps to hide in.
            var back = index > 0 ? samples[index - 1].position - samples[index].position : samples[0].position - samples[1].position;
            var length = back.Length();
            var count = length > 0 ? Rays.CastAll(samples[index].position, back / length, length, collisionMask, hits) : 0;
            for (var i = 0; i < count; i++)
            {
                deflected |= BallContacts.Handle(this, hits[i], path.ballAnimationType);
            }
        }

        lastRayCastIndex = currentTrajectoryIndex;
        return deflected;
    }

    void UpdateBallPosition(BallTrajectoryPoint from, BallTrajectoryPoint to)
    {
        var blend = Maths.Clamp01(Maths.InverseLerp(from.time, to.time, currentTravelTime));
        Transform.Position = Vector3.Lerp(from.position, to.position, blend);
        animationVelocity = Vector3.Lerp(from.animationVelocity, to.animationVelocity, blend);
        isAreal = from.isAreal;
    }
}
