namespace Ostrevin.Game.Play.Flight;

/// <summary>One path of the ball: its samples so far, and what is needed to carry on computing it.</summary>
public sealed class BallTrajectoryCollection
{
    public readonly BallAnimationType ballAnimationType;
    public readonly Vector3 origin;
    public readonly List<BallTrajectoryPoint> calculatedTrajectory = new(4000);
    public readonly List<BallTrajectoryAtTime> trajectoryAtTimes = new(8);

    /// <summary>What the next flight will fly under.</summary>
    public Projectile3D projectile;
    public bool isComplete;
    public bool isRolling;
    public bool hasBounced;
    public Vector3 rollingStartVelocity;
    public Vector3 lastRollingVelocity;
    public bool hasCrossedBoundry;
    public float boundryCrossingTime;
    public float totalTravelTime;

    /// <summary>The last step's time on the current flight's own clock.</summary>
    public float currentTrajectoryTime;

    public BallTrajectoryCollection(BallAnimationType type, Projectile3D projectile, Vector3 origin, Vector3 velocity)
    {
        ballAnimationType = type;
        this.projectile = projectile;
        this.origin = origin;
        AddFlight(origin, velocity);
    }

    public float GetLastCalcualtedTime() => calculatedTrajectory[^1].time;

    public float GetTimeToDistance(float distance) => GetPointAtDistance(distance).time;

    public BallTrajectoryPoint GetPointAtDistance(float distance) =>
        calculatedTrajectory[BallTrajectoryHelper.GetIndexByDistance(calculatedTrajectory, distance)];

    public BallTrajectorySegment GetTrajectorySegment(float startDistance, float endDistance) => new(
        BallTrajectoryHelper.GetIndexByDistance(calculatedTrajectory, startDistance),
        BallTrajectoryHelper.GetIndexByDistance(calculatedTrajectory, endDistance));

    /// <summary>Ends the current flight, if any, and starts the next one now.</summary>
    public void AddFlight(Vector3 start, Vector3 velocity)
    {
        if (trajectoryAtTimes.Count > 0)
        {
            trajectoryAtTimes[^1].endTime = totalTravelTime;
            trajectoryAtTimes[^1].trajectoryEndVelocity = velocity;
        }

        trajectoryAtTimes.Add(new BallTrajectoryAtTime
        {
            startTime = totalTravelTime,
            trajectory3D = new Trajectory3D(projectile, start, velocity),
            trajectoryStartVelocity = velocity,
        });
        currentTrajectoryTime = 0;
    }
}
