namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>
/// Traces a ball's flight with the match's drag projectile, bouncing off the ground until it rests: the whole path at once on
/// request, beside the path without drag in red, or a batch of steps a frame.
/// </summary>
public sealed partial class BallProjectileDemo : Component
{
    /// <summary>Long enough that a traced path stays until Clear lines.</summary>
    const float LineSeconds = 10000;

    public Vector3 startingSpeed;
    public int totalSteps = 10;

    [OneShot]
    public bool visualizePath;

    [OneShot]
    public bool calculatePathToTarget;

    public required Transform targetPosition;
    public required Transform ball;
    public float ballVelocity = 50;

    /// <summary>Seconds that the aimed flight takes to the target.</summary>
    public float flightTime = 5;

    public Projectile3D? projectile;
    public Trajectory3D? trajectory;
    public Vector3 windSpeed;
    public float coefficientOfFriction = 0.1f;
    public Vector3 lastPosition, nextPosition, lastVelocity;
    public float currentFlightTime, trajectoryTravelTime;
    public bool stopVisualization;
    public RayHit[] hits = new RayHit[2];
    public int raycastCount;
    public Vector3 direction;
    public int collisionMask;
    public Color lineColor = Color.Hex(0x2F80ED);
    public int lastPlotedIndex;

    [Range(1, 500)]
    public int plotBatchSize = 50;

    public bool plotPathProgressive;
    public bool hasInitializedProgressiveUpdate;
    public Trajectory3D? progressiveTrajectory;

    static float Dt => Time.PhysicsStep;

    protected override void OnCreate()
    {
        projectile = Projectile3D.Create(Vectors.Down * BodySimulation.Gravity, windSpeed, 35);
        collisionMask = Layers.Mask("Ground");
        hits = new RayHit[5];
    }

    protected override void OnFrame()
    {
        if (visualizePath)
        {
            visualizePath = false;
            VisualizePath(false);
            VisualizePathNoDrag(false);
        }

        if (calculatePathToTarget)
        {
            calculatePathToTarget = false;
            AimAtTarget();
            VisualizePath(false);
            VisualizePathNoDrag(true);
        }

        PlotProgressiveUpdate();
    }

    void AimAtTarget() => startingSpeed = projectile!.GetInitialVelocityGivenRelativeTargetAndTime(targetPosition.Position - ball.Position, flightTime);

    /// <summary>The drag path from the ball at <see cref="startingSpeed"/>, step by step, bouncing with 0.6 of its speed.</summary>
    public void VisualizePath(bool visualizeFlightTime = false)
    {
        trajectory = new Trajectory3D(projectile!, ball.Position, startingSpeed);
        (nextPosition, lastVelocity, currentFlightTime, trajectoryTravelTime, stopVisualization) = (ball.Position, startingSpeed, 0, 0, false);
        hits = new RayHit[5];
        for (var i = 0; i < totalSteps; i++)
        {
            lastPosition = nextPosition;
            currentFlightTime += Dt;
            trajectoryTravelTime += Dt;
            nextPosition = lastPosition + lastVelocity * Dt;
            direction = Vector3.Normalize(nextPosition - lastPosition);
            if (visualizeFlightTime && currentFlightTime > flightTime)
            {
                break;
            }

            lastVelocity = trajectory.VelocityAtTime(trajectoryTravelTime);
            raycastCount = Rays.CastAll(lastPosition, direction, Vector3.Distance(nextPosition, lastPosition), collisionMask, hits);
            for (var h = 0; h < raycastCount; h++)
            {
                if (hits[h].SceneObject.Name == "Ground")
                {
                    lastVelocity = Vector3.Reflect(lastVelocity, hits[h].Normal) * 0.6f;
                    stopVisualization |= Rests(0.2f);
                    trajectory = new Trajectory3D(projectile!, hits[h].Point, lastVelocity);
                    trajectoryTravelTime = 0;
                    lastPosition = hits[h].Point;
                }
            }

            if (stopVisualization)
            {
                break;
            }

            DebugLines.Draw(lastPosition, nextPosition, lineColor, LineSeconds);
        }
    }

    /// <summary>The same launch without drag, in plain Euler steps, in red; stopped at <see cref="flightTime"/> when asked.</summary>
    public void VisualizePathNoDrag(bool stopWithFlightTime = false)
    {
        var (p, v, time) = (ball.Position, startingSpeed, 0f);
        var gravity = Vectors.Down * BodySimulation.Gravity;
        for (var i = 0; i < totalSteps; i++)
        {
            var next = p + v * Dt;
            v += gravity * Dt;
            DebugLines.Draw(p, next, Color.Red, LineSeconds);
            p = next;
            time += Dt;
            if (stopWithFlightTime && time > flightTime)
            {
                break;
            }
        }
    }

    /// <summary>
    /// Whether friction would stop the ball after a bounce: its velocity against a push of friction back along the ground, below
    /// the threshold.
    /// </summary>
    bool Rests(float threshold)
    {
        var across = new Vector3(-lastVelocity.X, 0, -lastVelocity.Z);
        var back = across.LengthSquared() > 0 ? Vector3.Normalize(across) : Vector3.Zero;
        return Vector3.Dot(lastVelocity + back * coefficientOfFriction / 0.15f, lastVelocity) < threshold;
    }
}
