/*
 * Turns a chosen delivery into a ball in flight and keeps what is needed to judge it afterwards.
 * ThrowStart works out the flight time, has the trajectory controller compute the path, tells
 * ShotController and the listeners, and then starts the animation. From there OnFrame runs the
 * clock and follows the striker, and CheckAndMarkWideBall measures the path against the striker's
 * stored position. ThrowStart clears neither the clock nor the flags, so ResetState has to run
 * between balls.
 */
namespace Ostrevin.Game.Play.Bowling;

/// <summary>Launches a delivery, keeps its flight time and judges whether it was wide.</summary>
public sealed class BallProjectileThrow : SceneSingleton<BallProjectileThrow>
{
    const float TrackedBeyondStumps = 15;

    public required BallAnimator ballAnimator;
    public required TrailRenderer trail;

    /// <summary>Where the ball is to land.</summary>
    public required Transform target;

    public event Action? onBallBowled;

    /// <summary>The delivery's whole path is known, before the batsman is told of it.</summary>
    public event Action? onPathComputed;
    public bool isBallMoving;

    /// <summary>Seconds from release to pitching.</summary>
    public float timeToBatsmenEnd;

    /// <summary>Seconds since release, stopped once the stroke is resolved.</summary>
    public float travelTime;

    bool isWideCaluclated;

    /// <summary>Where the striker stood as the ball went past him; he may have run a bye before the wide is judged.</summary>
    Vector3 strikerAtPassing;
    bool hasPassedStriker;

    public override int Order => PlayOrder.FlightClock;

    /// <summary>
    /// Null counts as no ball bowled yet: the wide check then does nothing, and
    /// GetBallDeliverySegment throws.
    /// </summary>
    BallTrajectoryCollection? BowlingPath => ballAnimator.ballTrajectoryController.GetBallTrajectoryCollection(BallAnimationType.Bowling);

    /// <summary>
    /// Sideways swing as a vector: in-swing goes along Vectors.Right and out-swing the opposite
    /// way, by the same amount. Spinners and straight balls get zero, even if a swing value is set
    /// on the delivery.
    /// </summary>
    public static Vector3 GetSwingFactor(BallDeliveryProperties delivery) => (delivery.bowlerType, delivery.ballType) switch
    {
        (not BowlerType.Spin, BallType.InSwing) => Vectors.Right * delivery.ballSwingDelivation,
        (not BowlerType.Spin, BallType.OutSwing) => Vectors.Right * -delivery.ballSwingDelivation,
        _ => Vector3.Zero,
    };

    /// <summary>Seconds a delivery would take to reach the batting end.</summary>
    public static float GetDeliveryTime(BallDeliveryProperties delivery, float bowlerTiming) => Maths.Lerp(
        BowlingConfig.ballDeliveryMaxTimes[delivery.bowlerType],
        BowlingConfig.ballDeliveryMinTimes[delivery.bowlerType],
        bowlerTiming * MathF.Min(1, delivery.allowedTimingVariation));

    public void ThrowStart(BallDeliveryProperties delivery, float bowlerTiming)
    {
        var shot = ShotController.instance;
        Transform.Rotation = Quaternion.Identity;
        shot.UpdateColliderCollection(delivery);

        var below = Transform.Position.Flat();
        // GetDeliveryTime covers the whole way to the batting stumps, so it is cut to the part
        // before the bounce. A fast ball with timing 0.5 and a full allowed variation of 1 takes
        // 0.825 s to the stumps; pitching 80% of the way there, it lands after 0.66 s.
        var share = Vector3.Distance(below, target.Position) / Vector3.Distance(below, World.BattingStumps);
        timeToBatsmenEnd = share * GetDeliveryTime(delivery, bowlerTiming);
        var paths = ballAnimator.ballTrajectoryController;
        paths.currentDelivery = delivery;
        paths.GetBowlingTrajectory(target.Position, Transform.Position, timeToBatsmenEnd, GetSwingFactor(delivery));

        onPathComputed?.Invoke();
        ballAnimator.OfferToKeeper();
        shot.OnBallBowled(delivery);
        shot.timingController.throwTime = Time.Now;
        // A first value, so that a wide judged before the next frame has a position to work with;
        // OnFrame keeps it current until the ball passes.
        strikerAtPassing = shot.batsmen.Transform.Position;
        // Set before onBallBowled is raised, so listeners already find the ball moving.
        isBallMoving = true;
        trail.Enabled = true;
        onBallBowled?.Invoke();

        ballAnimator.StartAnimation(Vector3.Zero, BallAnimationType.Bowling, isLandingOnPitch: true);
        SceneObject.Get<BallMovementController>().StartBallMovement();
        ballAnimator.spin.ballType = delivery.ballType;
        ballAnimator.spin.animateBallType = true;
        ReplayController.instanceOrNull?.AddReplayEvent(ReplayEvent.BallBowled);
    }

    public void CheckAndMarkWideBall()
    {
        // Judges a ball once. With no path yet it leaves the flag clear, so a later call can still
        // decide.
        if (isWideCaluclated || BowlingPath is not { } path)
        {
            return;
        }

        isWideCaluclated = true;
        // The height and line of the ball are taken as far along its path as the striker was from
        // the hand, not where the ball is now. A ball exactly on a marker or exactly at
        // World.WideHeight is within reach.
        var passing = path.GetPointAtDistance(Vector3.Distance(path.origin, strikerAtPassing)).position;
        var crease = BatsmenSpawner.instance;
        var isOutOfReach = passing.X > crease.rightWideMarker.Position.X
            || passing.X < crease.leftWideMarker.Position.X
            || passing.Y > World.WideHeight;
        if (isOutOfReach)
        {
            // Being out of reach is not enough by itself: ShotController's own isCurrentBallWide
            // has the last word.
            ShotController.instance.ballDelivery.isWide = ShotController.instance.isCurrentBallWide;
        }
    }

    /// <summary>The samples from the hand to well behind the stumps.</summary>
    public BallTrajectorySegment GetBallDeliverySegment()
    {
        var path = BowlingPath ?? throw new InvalidOperationException("No ball has been bowled");
        return path.GetTrajectorySegment(0, Vector3.Distance(path.origin, World.BattingStumps) + TrackedBeyondStumps);
    }

    public void ResetState()
    {
        isBallMoving = isWideCaluclated = hasPassedStriker = false;
        timeToBatsmenEnd = travelTime = 0;
    }

    protected override void OnFrame()
    {
        if (!isBallMoving)
        {
            return;
        }

        var shot = ShotController.instance;
        // The clock stops while the ball goes on moving, so travelTime stays at the moment of the
        // stroke.
        if (!shot.hasShotPlayed)
        {
            travelTime += Time.Delta;
        }

        if (!hasPassedStriker)
        {
            strikerAtPassing = shot.batsmen.Transform.Position;
            // The position is stored once more on the frame the ball draws level, then frozen. An
            // animation other than Bowling also freezes it, since the ball is then no longer on
            // its way to him.
            hasPassedStriker = Transform.Position.Z >= strikerAtPassing.Z || ballAnimator.ballAnimationType != BallAnimationType.Bowling;
        }
    }
}
