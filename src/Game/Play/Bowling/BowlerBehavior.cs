/*
 * Chooses each ball and starts the run-up by one of two routes. On the automatic route BowlAuto
 * picks type, line, length and pace, after a delay or at once; on the manual route the caller has
 * already had a ball decided and passes it to StartBowlingManual. Both hand over to
 * BowlingControl, whose animation later calls OnEnterBowlingAction for the delivery stride. The
 * choice is shared through currentBall and the position of ballDeliveryTarget, and ResetState
 * clears the run-up flags between balls.
 */
namespace Ostrevin.Game.Play.Bowling;

/// <summary>The bowler's brain: what to bowl, where to land it and, for the computer, when to start.</summary>
public sealed class BowlerBehavior : SceneSingleton<BowlerBehavior>
{
    const float SecondsBeforeRunUp = 3;
    const float AutomaticOverstep = 1.5f;

    static readonly BallType[] spinBallTypes = [BallType.Straight, BallType.OffSpin, BallType.LegSpin];
    static readonly BallType[] fastBallTypes = [BallType.Straight, BallType.InSwing, BallType.OutSwing];

    public required BowlingControl bowlingControl;
    public required Transform ballDeliveryTarget;
    public required BallDeliveryHint ballDeliveryHint;

    public event Action<BallDeliveryProperties>? onBowlingStart;
    public event Action? onEnterDeliveryAction;

    /// <summary>
    /// Replaced by a new object whenever a ball is decided, so a reference kept from earlier
    /// describes the old ball.
    /// </summary>
    public BallDeliveryProperties currentBall = new();

    /// <summary>The field in force, whose lines and lengths the bowler bowls to; none in the nets.</summary>
    public FieldPosition? currentFieldPosition;
    public BallScore? currentBallScore;
    public bool isBowlingEnqued;
    public bool hasStartedBowling;
    public bool isAutomaticBowling;

    public Player bowler => BowlerSpawner.instance.spawnedPlayer;

    /// <summary>
    /// Needed for line and length in a match only; in the nets those come from INetsOptions, so a
    /// missing field does no harm there.
    /// </summary>
    FieldPosition Field => currentFieldPosition ?? throw new InvalidOperationException("The bowler has not been given a field");

    public void StartBowlingAuto()
    {
        isBowlingEnqued = true;
        // Drops a run-up still waiting its three seconds, so that two calls do not bowl twice.
        StopAllRoutines();
        StartRoutine(WaitAndBowlAuto());
    }

    /// <summary>The computer bowls this ball for a user who chose nothing in time.</summary>
    public void StartBowlingAutoImmediate()
    {
        isBowlingEnqued = true;
        StopAllRoutines();
        BowlAuto();
    }

    /// <summary>
    /// The delivery should be currentBall as last decided, because the release reads currentBall
    /// and not this argument. isAutomaticBowling stays off, which keeps the random no-ball away
    /// from the user's deliveries.
    /// </summary>
    public void StartBowlingManual(BallDeliveryProperties delivery)
    {
        bowlingControl.StartBowling();
        hasStartedBowling = true;
        onBowlingStart?.Invoke(delivery);
    }

    public void CancelBowling() => StopAllRoutines();

    public void ResetState()
    {
        StopAllRoutines();
        isAutomaticBowling = isBowlingEnqued = hasStartedBowling = false;
    }

    public BallType GenerateRandomBallType() =>
        AnyOf(bowler.bowlingAttributes.bowlerType == BowlerType.Spin ? spinBallTypes : fastBallTypes);

    public BallLineType GetSuitableLine() =>
        GameConfig.IsMatch ? AnyOf(Field.suitableLines) : SceneService<INetsOptions>.instance.GetBallLineType();

    public BallLengthType GetSuitableLength() =>
        GameConfig.IsMatch ? AnyOf(Field.idealLengths) : SceneService<INetsOptions>.instance.GetBallLengthType();

    /// <summary>
    /// Decides a match ball. The ball type is recorded as given, so BallType.Random is not resolved
    /// here as it is for practice.
    /// </summary>
    public void DecideNextLineLength(BallType ballType)
    {
        var length = GetSuitableLength();
        var drawn = BowlingAIController.instance.GenerateBallDeliveryTarget(length, GetSuitableLine(), BowlingSide.OverTheWicket);
        // With the debugger's fixed point switched on, the target stays where it was placed, and
        // only the recorded shift depends on the drawn point.
        if (FieldDebugger.instanceOrNull is not { hardCodeBallDeliveryPoint: true })
        {
            var determiner = new BallDeliveryDeterminer(ScoreController.instance, PitchAttributes.instance);
            // The determiner can land the ball away from the point drawn. A draw at z = 5 that
            // ends at z = 6.5, with x and y unchanged, is recorded as a ballLengthShift of 1.5.
            ballDeliveryTarget.Position = determiner.DetermineBallingTarget(drawn);
        }

        RecordDelivery(ballType, length, drawn);
    }

    public void DecideNextBallForPractise(BallType ballType)
    {
        var line = GetSuitableLine();
        var length = GetSuitableLength();
        // The drawn point is used as it is, so the shift recorded below comes out as zero.
        ballDeliveryTarget.Position = BowlingAIController.instance.GenerateBallDeliveryTarget(length, line, BowlingSide.OverTheWicket);
        RecordDelivery(ballType == BallType.Random ? GenerateRandomBallType() : ballType, length, ballDeliveryTarget.Position);
    }

    /// <summary>The delivery stride has begun; raised by the bowling animation.</summary>
    public void OnEnterBowlingAction()
    {
        // A replay plays the same animation and so raises this too; acting on it would record the
        // event again and disturb the bowler's state.
        if (bowlingControl.IsReplaying || !bowlingControl.isBowling)
        {
            return;
        }

        ReplayController.instanceOrNull?.AddReplayEvent(ReplayEvent.BeforeBallBowled);
        // One automatic ball in twenty, on average. It has to be settled before the release, which
        // copies hasOverStepped into the delivery as isNoBall.
        if (isAutomaticBowling && Rng.Value < BowlingConfig.noBallChance)
        {
            bowlingControl.Overstep(AutomaticOverstep);
        }

        bowlingControl.EnterDeliveryStride();
        // Comes before onEnterDeliveryAction, because BallDeliveryController answers that event by
        // starting the marker again on the user's final target. The other way round, the marker
        // would be hidden as soon as it appeared.
        ballDeliveryHint.StopVisualization();
        BatsmenMovementController.instance.OnBowlerEnterStride(currentBall);
        onEnterDeliveryAction?.Invoke();
    }

    IEnumerator<Wait> WaitAndBowlAuto()
    {
        yield return Wait.Seconds(SecondsBeforeRunUp);
        BowlAuto();
    }

    void BowlAuto()
    {
        if (GameConfig.IsMatch)
        {
            DecideNextLineLength(GenerateRandomBallType());
        }
        else
        {
            DecideNextBallForPractise(BallType.Random);
        }

        // Stays set until ResetState, so the delivery stride later in this run-up knows that a
        // no-ball may be drawn.
        isAutomaticBowling = true;
        bowlingControl.ChoosePace(Rng.Value);
        // Raised before BowlingControl begins the run-up, whereas StartBowlingManual raises it
        // afterwards; listeners cannot rely on isBowling here.
        onBowlingStart?.Invoke(currentBall);
        bowlingControl.StartBowling();
        hasStartedBowling = true;
        ballDeliveryHint.StartVisualization(currentBall);
    }

    /// <summary>
    /// Reads the target's position, so the target must be placed first. The drawn point serves only
    /// to measure the shift, and without a currentBallScore the ball is no free hit.
    /// </summary>
    void RecordDelivery(BallType ballType, BallLengthType length, Vector3 drawn) => currentBall = new BallDeliveryProperties
    {
        isFreeHit = currentBallScore?.isFreeHit ?? false,
        ballLengthShift = Vector3.Distance(drawn, ballDeliveryTarget.Position),
        ballDeliveryOriginalPoint = ballDeliveryTarget.Position,
        ballDeliveryFinalPoint = ballDeliveryTarget.Position,
        bowlerType = bowler.bowlingAttributes.bowlerType,
        ballType = ballType,
        ballLength = length,
    };

    /// <summary>
    /// The list must hold at least one choice, as there is no fallback for an empty one.
    /// </summary>
    static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];
}
