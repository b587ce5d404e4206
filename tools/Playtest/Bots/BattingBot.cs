namespace Ostrevin.Playtest.Bots;

/// <summary>Bats as a person would: aims by the landing marker and presses as the ball comes.</summary>
/// <param name="random">Its own, so that its whims do not disturb the game's.</param>
/// <param name="timingError">The most, in seconds, by which a press misses the perfect moment.</param>
public sealed class BattingBot(Random random, float timingError)
{
    /// <summary>Out of every ball, how many a set batsman blocks, and how many he goes over the top in each part of an innings.</summary>
    const float Defending = 0.12f, LoftingEarly = 0.16f, LoftingInTheMiddle = 0.12f, LoftingAtTheEnd = 0.45f;

    /// <summary>Balls a new batsman takes to play himself in: he blocks more, lofts less and reads the ball less well.</summary>
    const int PlayingHimselfIn = 6;
    const float NewDefending = 0.15f, NewLofting = 0.3f, NewTiming = 1.25f;

    /// <summary>Runs a ball he is used to making; a chase that asks more sends him over the top more often, one that asks less, less.</summary>
    const float UsualRunsABall = 1.5f;
    const float LeastUrgency = 0.5f, MostUrgency = 2f;

    /// <summary>How much wider his timing strays when he swings across the line for the rope than when he drives along the ground.</summary>
    const float LoftedTiming = 2f;

    static BattingUIController Controls => BattingUIController.instance;

    /// <summary>The controls are up and the bowler has set off.</summary>
    public static bool IsFacing => Controls.panel.IsActive && BowlerBehavior.instance.hasStartedBowling && !BowlingControl.instance.hasDeliveredBall;

    /// <summary>Until a released ball is where he will meet it, half-way between his front-foot and his back-foot strokes.</summary>
    public static float SecondsToBatsman
    {
        get
        {
            const float InFront = 1.45f;
            var path = BallTrajectoryController.instance.GetBallTrajectoryCollection(BallAnimationType.Bowling)!;
            var distance = Vector3.Distance(path.origin, ShotController.instance.batsmen.Transform.Position) - InFront;
            return path.GetTimeToDistance(distance) - BallProjectileThrow.instance.travelTime;
        }
    }

    /// <param name="direction">Degrees from straight back, positive towards +x.</param>
    public static IEnumerable<bool> Aim(float direction) =>
        Gestures.Tap(Gestures.Around(Controls.shotDirectionJoystickController.area.Box, direction + (Controls.isControlInverted ? 180f : 0f)));

    public IEnumerable<bool> FaceBall()
    {
        var ball = BowlerBehavior.instance.currentBall;
        var (defend, loft, error) = Intent();
        var draw = random.NextSingle();
        var stroke = draw < defend ? "DEFEND" : draw < 1f - loft ? "DRIVE" : "LOFT";
        var stepOut = ball.bowlerType == BowlerType.Spin && random.NextSingle() < 0.25f ? Gestures.Tap("STEP OUT") : [];
        var direction = stroke == "DRIVE" ? IntoTheGap(ball) : ChooseDirection(ball);
        foreach (var frame in Aim(direction).Concat(stepOut))
        {
            yield return frame;
        }

        // A press is felt one frame after it is made, and the right moment falls anywhere within a frame.
        error *= stroke == "LOFT" ? LoftedTiming : 1f;
        var lead = BattingConfig.batsmanReactionTime + 1.5f * Time.RealDelta + random.Between(-error, error);
        while (Controls.panel.IsActive && BowlerBehavior.instance.hasStartedBowling && !(BowlingControl.instance.hasDeliveredBall && SecondsToBatsman <= lead))
        {
            yield return true;
        }

        foreach (var frame in Gestures.Tap(stroke))
        {
            yield return frame;
        }
    }

    /// <summary>
    /// How he means to play the ball, as a side bats through a short innings: he plays himself in, keeps the ball on the ground
    /// through the middle overs, goes for the rope at the end, and in a chase goes harder the more it asks of him.
    /// </summary>
    (float Defend, float Loft, float TimingError) Intent()
    {
        // In the nets there is no innings to read.
        if (ScoreController.instanceOrNull?.scoreContext is not { } score)
        {
            return (Defending, LoftingEarly, timingError);
        }

        var batting = score.GetBattingTeam();
        var loft = score.GetInningPhase() switch
        {
            InningPhase.FieldRestriction => LoftingEarly,
            InningPhase.MiddleOvers => LoftingInTheMiddle,
            _ => LoftingAtTheEnd,
        };
        if (score.currentInning == 2)
        {
            var ballsLeft = Math.Max(1, score.oversPerInnings * OverScore.BallsPerOver - batting.GetValidBalls());
            var asked = (score.GetParScore() - batting.GetTotalRuns()) / (float)ballsLeft;
            loft *= Math.Clamp(asked / UsualRunsABall, LeastUrgency, MostUrgency);
        }

        return (score.GetStriker()?.GetTotalBallCount(batting) ?? 0) < PlayingHimselfIn
            ? (NewDefending, loft * NewLofting, timingError * NewTiming)
            : (Defending, loft, timingError);
    }

    /// <summary>Along the ground he picks the widest of a few openings the ball allows him, as a batsman looking for runs would.</summary>
    float IntoTheGap(BallDeliveryProperties ball)
    {
        const int Looks = 4;
        var bearings = FieldVisualizer.instance.fielders.Select(fielder => Bearing(fielder.Transform.Position)).ToList();
        return Enumerable.Range(0, Looks).Select(_ => ChooseDirection(ball))
            .MaxBy(direction => bearings.Min(bearing => MathF.Abs(Maths.DeltaAngle(direction, bearing))));
    }

    /// <summary>Degrees from straight back to a point, as <see cref="Aim"/> measures them.</summary>
    static float Bearing(Vector3 point) => MathF.Atan2(point.X, -point.Z) * Maths.ToDegrees;

    float ChooseDirection(BallDeliveryProperties ball)
    {
        var legSide = BatsmenSpawner.instance.spawnedPlayer.battingHand == PlayerHandType.Right ? 1f : -1f;
        var isOutsideOff = ball.ballDeliveryFinalPoint.X * legSide < -0.5f;
        return legSide * (ball.ballLength == BallLengthType.Short ? isOutsideOff ? random.Between(-120f, -40f) : random.Between(20f, 120f)
            : isOutsideOff ? random.Between(-75f, 10f) : random.Between(-40f, 75f));
    }
}
