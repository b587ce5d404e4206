namespace Ostrevin.Playtest.Bots;

/// <summary>Bats as a person would: aims by the landing marker and presses as the ball comes.</summary>
/// <param name="random">Its own, so that its whims do not disturb the game's.</param>
/// <param name="timingError">The most, in seconds, by which a press misses the perfect moment.</param>
public sealed class BattingBot(Random random, float timingError)
{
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
        var stroke = random.NextSingle() switch { < 0.12f => "DEFEND", < 0.84f => "DRIVE", _ => "LOFT" };
        var stepOut = ball.bowlerType == BowlerType.Spin && random.NextSingle() < 0.25f ? Gestures.Tap("STEP OUT") : [];
        var direction = stroke == "DRIVE" ? IntoTheGap(ball) : ChooseDirection(ball);
        foreach (var frame in Aim(direction).Concat(stepOut))
        {
            yield return frame;
        }

        // A press is felt one frame after it is made, and the right moment falls anywhere within a frame.
        var lead = BattingConfig.batsmanReactionTime + 1.5f * Time.RealDelta + random.Between(-timingError, timingError);
        while (Controls.panel.IsActive && BowlerBehavior.instance.hasStartedBowling && !(BowlingControl.instance.hasDeliveredBall && SecondsToBatsman <= lead))
        {
            yield return true;
        }

        foreach (var frame in Gestures.Tap(stroke))
        {
            yield return frame;
        }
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
