/*
 * Starts each path of the ball, keeps it in a list and has the stepper compute it. The last entry
 * is the current path, and Continue works on that one alone. A start method adds a path and
 * computes its first steps at once. The rest comes from OnFrame while a generating flag is up, or
 * from CalcualtePathForward, which the ball's animator calls when its lead runs short. When a path
 * ends, Continue hands its samples to the event it was given, if any.
 */
namespace Ostrevin.Game.Play.Flight;

/// <summary>Builds and keeps the paths of the current delivery. Long paths are finished a batch a frame.</summary>
public sealed class BallTrajectoryController : SceneSingleton<BallTrajectoryController>
{
    const int BatchSize = 50;
    const int FirstBowlingSteps = 75;

    public readonly List<BallTrajectoryCollection> ballTrajectoryCollections = [];
    public readonly int collisionMask = Layers.Mask("Ground", "Pitch");
    public Vector3 groundCenter = World.GroundCentre;
    public Vector3 battingEnd = World.BattingStumps;
    public Vector3 bowlingEnd = World.BowlingStumps;
    /// <summary>
    /// Read when a projectile is made, so a change reaches later paths, and a delivery whose second
    /// bounce is still to be computed.
    /// </summary>
    public Vector3 windSpeed;
    /// <summary>
    /// The stepper reads this at a bounce, which may fall within the first steps of
    /// GetBowlingTrajectory, so it must be set before that call.
    /// </summary>
    public BallDeliveryProperties currentDelivery = new();

    public event Action<List<BallTrajectoryPoint>>? onShotTrajectoryGenerated;
    public event Action<List<BallTrajectoryPoint>>? onBowlingTrajectoryGenerated;
    public event Action<List<BallTrajectoryPoint>>? onThrowTrajectoryGenerated;

    public bool isGeneratingShotTrajectory;
    public bool isGeneratingThrowTrajectory;

    /// <summary>Switched on by the keeper when he lets a delivery go for someone else to chase.</summary>
    public bool isGeneratingBowlingTrajectory;

    readonly TrajectoryStepper stepper;

    public BallTrajectoryController() => stepper = new TrajectoryStepper(this);

    /// <summary>
    /// Swing counts as extra wind: it shifts the velocity that drag pulls the ball towards, and so
    /// bends the flight gradually.
    /// </summary>
    public Projectile3D CreateProjectile(Vector3 swing) => Projectile3D.Create(World.Gravity, swing + windSpeed, BallConfig.terminalSpeed);

    public bool IsBeyondBoundary(Vector3 position) => Vector3.Distance(groundCenter, position.Flat()) > GameSettings.boundryDistance;

    public List<BallTrajectoryPoint> GetBowlingTrajectory(Vector3 target, Vector3 start, float travelTime, Vector3 swing)
    {
        StartAimedPath(BallAnimationType.Bowling, target, start, travelTime, swing);
        Continue(FirstBowlingSteps);
        // This is the path's own list, which grows with later batches. No flag goes up here, so
        // OnFrame does not extend it by itself.
        return GetComputedTrajectory();
    }

    public void GenerateShotTrajectory(Vector3 velocity, Vector3 start)
    {
        ballTrajectoryCollections.Add(new(BallAnimationType.Shot, CreateProjectile(Vector3.Zero), start, velocity));
        isGeneratingShotTrajectory = Continue(BatchSize, onShotTrajectoryGenerated);
    }

    /// <summary>A delivery's path from a launch velocity instead of an aim, finished a batch a frame and announced when whole.</summary>
    public void GenerateBowlingTrajectory(Vector3 velocity, Vector3 start)
    {
        ballTrajectoryCollections.Add(new(BallAnimationType.Bowling, CreateProjectile(Vector3.Zero), start, velocity));
        isGeneratingBowlingTrajectory = Continue(BatchSize, onBowlingTrajectoryGenerated);
    }

    public void StartThrowTrajectory(Vector3 target, Vector3 start, float travelTime, int initialSteps)
    {
        StartAimedPath(BallAnimationType.Throw, target, start, travelTime, Vector3.Zero);
        Continue(initialSteps);
        // The first steps ran without an event, so the flag goes up whatever they returned and
        // leaves the announcement to OnFrame.
        isGeneratingThrowTrajectory = true;
    }

    public void StartExtraTrajectory(Vector3 velocity, Vector3 start, int initialSteps)
    {
        // Left up, these flags would make OnFrame step the new path, now the last one, and
        // announce it as a shot or a throw.
        isGeneratingShotTrajectory = false;
        isGeneratingThrowTrajectory = false;
        ballTrajectoryCollections.Add(new(BallAnimationType.Extra, CreateProjectile(Vector3.Zero), start, velocity));
        Continue(initialSteps);
    }

    /// <summary>Adds a batch to the current path without announcing its end.</summary>
    public void CalcualtePathForward() => Continue(BatchSize);

    public List<BallTrajectoryPoint> GetComputedTrajectory() => GetCurrentBallTrajectoryCollection().calculatedTrajectory;

    public BallTrajectoryCollection GetCurrentBallTrajectoryCollection() => ballTrajectoryCollections[^1];

    /// <summary>The delivery's first path of a kind.</summary>
    public BallTrajectoryCollection? GetBallTrajectoryCollection(BallAnimationType type)
    {
        foreach (var path in ballTrajectoryCollections)
        {
            if (path.ballAnimationType == type)
            {
                return path;
            }
        }

        return null;
    }

    public void ResetState()
    {
        // The flags must go down with the list, since OnFrame would otherwise ask an empty list
        // for its last path and throw.
        ballTrajectoryCollections.Clear();
        isGeneratingShotTrajectory = false;
        isGeneratingThrowTrajectory = false;
        isGeneratingBowlingTrajectory = false;
    }

    protected override void OnFrame()
    {
        if (isGeneratingShotTrajectory && !Continue(BatchSize, onShotTrajectoryGenerated))
        {
            isGeneratingShotTrajectory = false;
        }

        if (isGeneratingThrowTrajectory && !Continue(BatchSize, onThrowTrajectoryGenerated))
        {
            isGeneratingThrowTrajectory = false;
        }

        if (isGeneratingBowlingTrajectory && !Continue(BatchSize, onBowlingTrajectoryGenerated))
        {
            isGeneratingBowlingTrajectory = false;
        }
    }

    void StartAimedPath(BallAnimationType type, Vector3 target, Vector3 start, float travelTime, Vector3 swing)
    {
        var projectile = CreateProjectile(swing);
        // Solves the flight's position formula for its start velocity, so without a bounce on the
        // way the ball is at the target after travelTime. That time is a divisor and must not be
        // zero.
        var velocity = projectile.GetInitialVelocityGivenRelativeTargetAndTime(target - start, travelTime);
        ballTrajectoryCollections.Add(new(type, projectile, start, velocity));
    }

    /// <summary>Steps the current path; true while there is more of it to compute.</summary>
    bool Continue(int steps, Action<List<BallTrajectoryPoint>>? onComplete = null)
    {
        // Held in a local, so a listener that starts another path does not change the answer for
        // this one.
        var path = GetCurrentBallTrajectoryCollection();
        if (stepper.Run(path, steps))
        {
            onComplete?.Invoke(path.calculatedTrajectory);
        }

        return !path.isComplete;
    }
}
