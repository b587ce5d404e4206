namespace Ostrevin.Game.Play.Shots;

/// <summary>
/// The batting brain. For each ball it picks a stroke, starts it so that bat meets ball, judges the timing and, at the moment
/// of contact, sends the ball on its way or lets it pass. It sits on the rig of shot colliders, which is mirrored for a left-hander.
/// </summary>
public sealed class ShotController : SceneSingleton<ShotController>, IDrivesAnimator
{
    /// <summary>1 for a lofted drive, 0 for one along the ground.</summary>
    public const string Loft = "Loft";

    const float FastestStroke = 4f, KeepersArc = 15f;
    const float EdgeOfBlade = 0.16f, PlayAndMiss = 0.4f;

    public required SceneObject batsmen;
    public required ShotAnimatorPOC shotAnimator;
    public required BattingShotCollidersCollection attackingColliders, defensiveColliders;
    public required float maxShotSpeed, maxShotDistance;
    public readonly BatsmenTimingController timingController = new();
    public readonly BatsmanRayCaster batsmanRayCaster = new();

    /// <summary>Once a ball, with the way the ball went; zero for a miss.</summary>
    public event Action<Vector3>? onShotPlayed;

    /// <summary>The ball has left the bat, with its velocity; raised after <see cref="onShotPlayed"/>, in a match only.</summary>
    public event Action<Vector3>? onSentOffTheBat;

    /// <summary>The stroke has been judged a hit, a miss or an edge.</summary>
    public event Action<ShotResultDetermination>? onStrokeJudged;

    /// <summary>The delivery has struck the batsman's body, once a ball.</summary>
    public event Action? onBallHitBody;

    /// <summary>The delivery has struck the stumps.</summary>
    public event Action? onBallHitWickets;

    public BallDeliveryProperties ballDelivery = new();
    public bool isPlayerBatting;
    public PlayerHandType battingHand;
    public ShotType selectedShotType;
    public Vector3 shotDirection;

    readonly BatsmenShotSelectionController batsmenShotSelectionController = new();
    readonly ShotResultDeterminer shotResultDeterminer = new();
    Vector3 defaultPosition;

    /// <summary>This ball's stroke; the field reset starts the next ball on a fresh one.</summary>
    StrokeState thisBall = new();

    /// <summary>Each stroke is played by the name of its collider.</summary>
    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        new(shotAnimator.batsman)
        {
            States = [.. attackingColliders.battingShotColliders.Concat(defensiveColliders.battingShotColliders).Select(stroke => stroke.Name)],
            Parameters = [Loft],
        },
    ];

    public ShotResultDetermination shotResult { get; private set; } = new();
    public bool hasShotPlayed => thisBall.hasShotPlayed;
    public bool hasMissedBall => thisBall.hasMissedBall;

    /// <summary>The attempt cannot connect, however well it is timed.</summary>
    public bool willMissBall => thisBall.willMissBall;

    /// <summary>A stroke has been started to this ball, whatever became of it.</summary>
    public bool HasAttempted => thisBall.stroke is not null;

    public bool isPlayingShot => HasAttempted && !hasShotPlayed;

    /// <summary>A ball out of reach is a wide only while it has touched neither bat, body nor stumps.</summary>
    public bool isCurrentBallWide => thisBall.isCurrentBallWide;

    public List<BattingShotCollider> colliders => batsmanRayCaster.colliders;
    public Player batsman => batsmen.Get<PlayerAttributes>().player;

    /// <summary>The flight time at which the delivery is level with the batsman.</summary>
    public float timeToColliders => Delivery is { } path
        ? path.GetTimeToDistance(Vector3.Distance(path.origin, batsmen.Transform.Position))
        : BattingConfig.batsmanReactionTime;

    public override int Order => PlayOrder.Shot;

    static BallTrajectoryCollection? Delivery => BallTrajectoryController.instance.GetBallTrajectoryCollection(BallAnimationType.Bowling);
    /// <summary>Where the ball is to pass, from the middle of the blade towards its outside edge.</summary>
    float DistanceFromMiddle => shotResult.result switch
    {
        ShotResult.Miss => PlayAndMiss,
        ShotResult.Edge => shotResult.shotEdgeType == ShotEdgeType.Inside ? -EdgeOfBlade : EdgeOfBlade,
        _ => 0f,
    };

    static float FlightTime => BallProjectileThrow.instance.travelTime;

    /// <summary>The computer's batsman decides, as the ball leaves the hand, what kind of stroke it deserves.</summary>
    public void UpdateColliderCollection(BallDeliveryProperties delivery)
    {
        if (isPlayerBatting)
        {
            return;
        }

        selectedShotType = GameConfig.IsMatch
            ? new ShotSelectionDeterminer(ScoreController.instance.scoreContext).DecideShotType(delivery)
            : SceneService<INetsOptions>.instance.GetShotType();
    }

    public void OnBallBowled(BallDeliveryProperties delivery)
    {
        ballDelivery = delivery;
        thisBall.playShot |= !isPlayerBatting;
    }

    /// <summary>The user's press; only the first of a ball counts. Up the screen is down the pitch.</summary>
    public void RequestShot(ShotType type, Vector2 inputShotDirection)
    {
        if (thisBall.playShot || HasAttempted)
        {
            return;
        }

        selectedShotType = type;
        shotDirection = new Vector3(-inputShotDirection.X, 0f, -inputShotDirection.Y).Normalized();
        timingController.OnShotSelection();
        thisBall.playShot = true;
    }

    /// <summary>No stroke in the set can reach this ball: whichever is played will miss.</summary>
    public void MarkOutOfReach() => thisBall.willMissBall = true;

    public BattingShotCollidersCollection GetShotCollidersCollection() => selectedShotType == ShotType.Defend ? defensiveColliders : attackingColliders;

    public void UpdateShotColliderAngles()
    {
        defensiveColliders.UpdateColliderAngles(battingHand);
        attackingColliders.UpdateColliderAngles(battingHand);
    }

    public void OnBallCollisionWithBatsman(Vector3 point)
    {
        if (ballDelivery.hasRecordedImpact)
        {
            return;
        }

        onBallHitBody?.Invoke();
        (ballDelivery.batsmanImpactPoint, ballDelivery.hasRecordedImpact) = (point, true);
        thisBall.isCurrentBallWide = false;
        shotAnimator.hasBallHitBody = true;
    }

    public void OnBallCollisionWithWickets()
    {
        thisBall.isCurrentBallWide = false;
        onBallHitWickets?.Invoke();
    }

    public void ResetState()
    {
        batsmanRayCaster.ResetState();
        thisBall = new StrokeState();
        Transform.Position = defaultPosition;
    }

    protected override void OnCreate()
    {
        defaultPosition = Transform.Position;
        if (!GameConfig.IsMatch)
        {
            return;
        }

        BallAnimator.instance.onBallMissed += _ => shotAnimator.CheckAndReturnToCrease();
    }

    protected override void OnFrame()
    {
        if (thisBall.playShot)
        {
            ConsiderStroke();
        }

        if (thisBall.isContactPending)
        {
            PlayShotIfItsTime();
        }
    }

    void PlayShotIfItsTime()
    {
        var stroke = thisBall.stroke!;
        var remaining = stroke.hitTime - FlightTime;
        var isContact = remaining < BattingConfig.shotContactTolerance;
        if (!willMissBall)
        {
            shotAnimator.KeepInStep(stroke, isContact ? 0f : remaining);
        }

        if (isContact)
        {
            OnBallContact(stroke);
        }
    }

    void ConsiderStroke()
    {
        thisBall.willMissBall = false;
        if (!batsmanRayCaster.hasRaycasted)
        {
            batsmanRayCaster.Raycast(batsmen.Transform.Position, Delivery);
        }

        var potentialShots = isPlayerBatting
            ? batsmenShotSelectionController.DecideShot(shotDirection, shotAnimator.hasSteppedOut, this)
            : batsmenShotSelectionController.DecideAiShot(this);
        if (potentialShots.Count == 0)
        {
            return;
        }

        var candidate = Rng.Pick(potentialShots);
        var remaining = candidate.hitTime - FlightTime;
        if (!isPlayerBatting)
        {
            if (remaining >= candidate.Lead)
            {
                return;
            }

            shotDirection = (candidate.GetStartVector() + candidate.GetEndVector()).Normalized();
        }

        var isInTime = remaining > 0f && remaining < candidate.Lead;
        var speed = isInTime ? candidate.Lead / remaining : 1f;
        thisBall.willMissBall |= !isInTime || speed > FastestStroke;
        var error = TimingError(candidate);
        if (isPlayerBatting)
        {
            BatsmanTimingDisplay.instance.UpdateTiming(error);
        }

        if (isInTime)
        {
            JudgeTiming(candidate, error);
        }

        (thisBall.stroke, thisBall.playShot, thisBall.isContactPending) = (candidate, false, true);
        BatsmenMovementController.instance.batsmenMovementUpdater.movementEnabled = false;
        shotAnimator.currentShotCollider = candidate;
        shotAnimator.batsman.SetFloat(Loft, selectedShotType == ShotType.Loft ? 1f : 0f);
        shotAnimator.StartAnimation(candidate.Name, MathF.Min(speed, FastestStroke));
        if (!willMissBall)
        {
            shotAnimator.limbIK.AimAt(candidate, DistanceFromMiddle);
        }
    }

    float TimingError(BattingShotCollider candidate)
    {
        const float BeforeRelease = 1f;
        return !isPlayerBatting ? BatsmenTimingController.ComputerError(batsman)
            : Delivery is null ? BeforeRelease
            : timingController.UserError(candidate.hitTime, ballDelivery.bowlerType);
    }

    void JudgeTiming(BattingShotCollider candidate, float error)
    {

        thisBall.isShotLate = error < 0f;
        var input = new ShotInput { desiredShotDirection = shotDirection, effectiveTiming = 1f - MathF.Abs(error) };
        shotResult = GameConfig.IsMatch
            ? shotResultDeterminer.Determine(shotDirection, ballDelivery, input, ScoreController.instance.scoreContext)
            : new ShotResultDetermination { result = ShotResult.Hit, resultWeight = 1f, shotEdgeType = ShotEdgeType.None };
        if (FieldDebugger.instanceOrNull is { overrideShotResult: true } debugger)
        {
            shotResult.result = debugger.shotResult;
            if (debugger.shotResult != ShotResult.Hit)
            {
                shotResult.shotEdgeType = shotResultDeterminer.GetEdgeType(ballDelivery.ballType, debugger.shotResult, battingHand);
            }
        }

        if (shotResult.shotEdgeType != ShotEdgeType.None)
        {
            candidate.finalShotAngle += shotResult.shotEdgeType == ShotEdgeType.Inside ? BattingConfig.edgeAngleDeviation : -BattingConfig.edgeAngleDeviation;
        }
    }

    void OnBallContact(BattingShotCollider played)
    {
        thisBall.isContactPending = false;
        ReplayController.instanceOrNull?.AddReplayEvent(ReplayEvent.ShotPlayed);
        if (willMissBall || shotResult.result == ShotResult.Miss)
        {
            Miss();
        }
        else
        {
            Hit(played);
        }

        thisBall.hasShotPlayed = true;
    }

    void Miss()
    {
        thisBall.hasMissedBall = thisBall.hasShotPlayed = true;
        BallAnimator.instance.MarkShotMissed();
        CommentryController.TriggerEvent(CommentryEvent.ShotMissed);
        onShotPlayed?.Invoke(Vector3.Zero);
    }

    void Hit(BattingShotCollider played)
    {
        // A ball covers up to three units between two frames, so it is put where its path crossed the bat.
        var ball = BallAnimator.instance;
        ball.Transform.Position = played.hitPoint;
        var velocity = ContactVelocity.Of(new ShotProperties
        {
            desiredDirection = shotDirection,
            ballPosition = played.hitPoint,
            ballStartVelocity = ball.animationVelocity,
            shotCollider = played,
            maxDistance = maxShotDistance,
            maxShotSpeed = maxShotSpeed,
            isLate = thisBall.isShotLate,
            shotType = selectedShotType,
            shotResult = shotResult,
        }, batsman);

        var isEdge = shotResult.result == ShotResult.Edge;
        onStrokeJudged?.Invoke(shotResult);
        GameAudioController.instanceOrNull?.PlayAudioAdditive(isEdge ? GameAudioType.SlowShot : GameAudioType.HardShot);
        SendOffTheBat(velocity);
    }

    /// <summary>The ball leaves the bat from where it is, and the fielders go after it.</summary>
    public void SendOffTheBat(Vector3 velocity)
    {
        thisBall.isCurrentBallWide = false;
        thisBall.hasShotPlayed = shotAnimator.hasHitTheBall = true;
        BallAnimator.instance.StartShot(velocity);
        onShotPlayed?.Invoke(velocity.Normalized());
        if (GameConfig.IsMatch)
        {
            onSentOffTheBat?.Invoke(velocity);
        }
    }

    /// <summary>The fielders are after the ball: the batsman may run once his stroke is over.</summary>
    public void OnFieldingStart()
    {
        if (!isPlayingShot)
        {
            batsmen.Get<RunningPOC>().MakeReady();
        }
    }

    /// <summary>A ball that goes this close to straight back past the stumps may be an edge the keeper can take.</summary>
    public static bool IsTowardsKeeper(Vector3 ballVelocity) => Vectors.Angle(Vectors.Forward, ballVelocity.Flat()) < KeepersArc;
}
