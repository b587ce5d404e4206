/*
 * Extends a path by fixed time steps and stores a sample for each. Run picks up at the last
 * sample, then each step either rolls the ball or flies it along the current flight's closed
 * formula. A flight step that meets a surface goes to Bounce, which starts the next flight or
 * switches the path to rolling for good. The fields describe only the step in hand, while flights,
 * clocks and rolling speed are kept in the path, so one stepper can serve many paths in turn.
 */
namespace Ostrevin.Game.Play.Flight;

/// <summary>Computes a path one physics step at a time: flights, bounces, the turn off the pitch and the final roll.</summary>
public sealed class TrajectoryStepper(BallTrajectoryController controller)
{
    /// <summary>
    /// Lifts the sample at a bounce, so that the next step's cast starts clear of the surface just
    /// hit.
    /// </summary>
    const float BounceLift = 0.015f;
    const float SlowestBounce = 2;
    const float SlowestRoll = 0.01f;
    const float RollingDeceleration = BallConfig.coefficientOfFriction / 0.15f;
    const float SecondsKeptBeyondBoundary = 3;

    readonly RayHit[] hits = new RayHit[5];
    Vector3 lastPosition;
    Vector3 nextPosition;
    Vector3 lastVelocity;
    float stepDistance;

    /// <summary>Adds up to <paramref name="steps"/> steps to a path; true if one of them ended it.</summary>
    public bool Run(BallTrajectoryCollection path, int steps)
    {
        if (path.isRolling)
        {
            nextPosition = path.calculatedTrajectory[^1].position;
            // A roll that stops at once leaves lastVelocity alone, and Record would then store the
            // velocity of whichever path was stepped before.
            lastVelocity = path.lastRollingVelocity;
        }
        else if (path.calculatedTrajectory.Count > 0)
        {
            // The last sample, not the flight's own position: right after a bounce only the sample is lifted off the surface.
            nextPosition = path.calculatedTrajectory[^1].position;
        }
        else
        {
            nextPosition = path.origin;
        }

        lastPosition = nextPosition;
        for (var i = 0; i < steps; i++)
        {
            // Time moves on before the step, so a sample carries the time at the step's end and
            // the first one is not at 0.
            path.totalTravelTime += Time.PhysicsStep;
            var stopped = false;
            if (path.isRolling)
            {
                stopped = !Roll(path);
            }
            else
            {
                Fly(path);
            }

            Record(path);
            // The field test comes first because it also notes the boundary crossing, which must
            // happen on a stopping step too.
            if (HasLeftTheField(path) || stopped)
            {
                path.isComplete = true;
                return true;
            }
        }

        return false;
    }

    bool Roll(BallTrajectoryCollection path)
    {
        var velocity = path.lastRollingVelocity - path.lastRollingVelocity.Normalized() * RollingDeceleration * Time.PhysicsStep;
        if (velocity.Length() < SlowestRoll)
        {
            // Position and stored velocity stay as they are, so Run's closing sample repeats the
            // last place one step later.
            return false;
        }

        path.lastRollingVelocity = lastVelocity = velocity;
        lastPosition = nextPosition;
        // No cast is made while rolling; the fixed height keeps the ball on the surface instead.
        nextPosition = (nextPosition + velocity * Time.PhysicsStep) with { Y = BallConfig.ballRollingOffsetHeight };
        stepDistance = Vector3.Distance(lastPosition, nextPosition);
        return true;
    }

    void Fly(BallTrajectoryCollection path)
    {
        var flight = path.trajectoryAtTimes[^1].trajectory3D;
        path.currentTrajectoryTime += Time.PhysicsStep;
        lastPosition = nextPosition;
        nextPosition = flight.PositionAtTime(path.currentTrajectoryTime);
        lastVelocity = flight.VelocityAtTime(path.currentTrajectoryTime);
        stepDistance = Vector3.Distance(lastPosition, nextPosition);

        var count = Rays.CastAll(lastPosition, (nextPosition - lastPosition).Normalized(), stepDistance, controller.collisionMask, hits);
        // A Pitch hit wins wherever it stands among the hits, because the surface decides the
        // damping. A Ground hit is therefore only remembered until all of them have been seen.
        var ground = -1;
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider.Name == "Pitch")
            {
                Bounce(path, hits[i].Point, hits[i].Normal, onPitch: true);
                return;
            }

            if (hits[i].Collider.Name == "Ground")
            {
                ground = i;
            }
        }

        if (ground >= 0)
        {
            Bounce(path, hits[ground].Point, hits[ground].Normal, onPitch: false);
        }
        else if (nextPosition.Y < 0 && lastVelocity.Y < 0)
        {
            // A path that starts at or under the turf (a throw from a diving hand) meets no surface and would fall for ever.
            Bounce(path, nextPosition.Flat(), Vectors.Up, onPitch: false);
        }
    }

    void Bounce(BallTrajectoryCollection path, Vector3 point, Vector3 normal, bool onPitch)
    {
        var isDelivery = path.ballAnimationType == BallAnimationType.Bowling;
        lastVelocity = Vector3.Reflect(lastVelocity, normal);
        if (!onPitch)
        {
            lastVelocity.Y *= BallConfig.ballBounceDamping;
        }
        else if (isDelivery)
        {
            // A delivery loses speed in all directions here, while the other two cases damp only
            // the vertical part.
            lastVelocity *= PitchDamping(point);
        }
        else
        {
            lastVelocity.Y *= (BallConfig.pitchBallSpeedDampingMin + BallConfig.pitchBallSpeedDampingMax) / 2;
        }

        // Set before Record, so that the sample at the contact already counts as no longer in the
        // air.
        path.hasBounced = true;
        lastPosition = point;
        nextPosition = point + Vectors.Up * BounceLift;
        // Run records this step again after Fly returns, so a bounce leaves two samples with the
        // same place and time: 50 steps with one bounce add 51 samples.
        Record(path);

        // Judged after damping: an upward speed of 3 damped by 0.6 leaves 1.8, so the ball rolls.
        // No flight is added then, and the last one keeps its endTime of 0.
        if (lastVelocity.Y < SlowestBounce)
        {
            path.isRolling = true;
            path.lastRollingVelocity = path.rollingStartVelocity = lastVelocity.Flat();
            return;
        }

        // The count still excludes the flight about to start, so 2 means the second bounce: swing
        // lasts for two flights and only wind acts from the third. AddFlight builds from
        // path.projectile, so this must come before it.
        if (isDelivery && path.trajectoryAtTimes.Count == 2)
        {
            path.projectile = controller.CreateProjectile(swing: Vector3.Zero);
        }

        var turns = isDelivery && path.trajectoryAtTimes.Count == 1;
        path.AddFlight(point, turns ? TurnOffThePitch(lastVelocity) : lastVelocity);
    }

    Vector3 TurnOffThePitch(Vector3 velocity)
    {
        var delivery = controller.currentDelivery;
        if (delivery.bowlerType != BowlerType.Spin)
        {
            return velocity;
        }

        // Turning about the vertical changes direction but not speed or lift. An angle of 4
        // becomes -4 for leg spin and stays 4 for other spin.
        var angle = delivery.ballType == BallType.LegSpin ? -delivery.ballSpinAngle : delivery.ballSpinAngle;
        return Rotations.AngleAxis(angle, Vectors.Up).Rotate(velocity);
    }

    float PitchDamping(Vector3 point)
    {
        // 0 at the batting stumps and 1 at the bowling stumps. A bounce 5 from the batting end,
        // with the ends 20 apart, gives 0.25, a quarter of the way from the Min to the Max factor.
        var shortness = Vector3.Distance(point, controller.battingEnd) / Vector3.Distance(controller.bowlingEnd, controller.battingEnd);
        return controller.currentDelivery.bowlerType == BowlerType.Spin
            ? Maths.Lerp(BallConfig.pitchBallSpeedDampingMinSpin, BallConfig.pitchBallSpeedDampingMaxSpin, Maths.Clamp01(shortness))
            : Maths.Lerp(BallConfig.pitchBallSpeedDampingMin, BallConfig.pitchBallSpeedDampingMax, Maths.Clamp01(shortness));
    }

    bool HasLeftTheField(BallTrajectoryCollection path)
    {
        // Other kinds of path end only when their roll stops.
        if (path.ballAnimationType is not (BallAnimationType.Shot or BallAnimationType.Throw))
        {
            return false;
        }

        if (!path.hasCrossedBoundry && controller.IsBeyondBoundary(lastPosition))
        {
            path.hasCrossedBoundry = true;
            path.boundryCrossingTime = path.totalTravelTime;
        }

        // A ball that crosses at 4 seconds ends its path on the first step after 7, but if it has
        // not bounced by then the path runs on until it lands.
        return path.hasCrossedBoundry && path.hasBounced && path.totalTravelTime > path.boundryCrossingTime + SecondsKeptBeyondBoundary;
    }

    /// <summary>
    /// Takes the step from the fields, so nextPosition and lastVelocity must be final before the
    /// call.
    /// </summary>
    void Record(BallTrajectoryCollection path) => path.calculatedTrajectory.Add(new BallTrajectoryPoint
    {
        position = nextPosition,
        positionOnGround = nextPosition.Flat(),
        animationVelocity = lastVelocity,
        stepDistance = stepDistance,
        distanceFromOrigin = Vector3.Distance(path.origin, nextPosition),
        time = path.totalTravelTime,
        isAreal = !path.hasBounced,
    });
}
