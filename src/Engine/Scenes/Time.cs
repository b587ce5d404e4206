namespace Ostrevin.Engine.Scenes;

/// <summary>The two clocks, in seconds: game time, which <see cref="Scale"/> slows or stops, and real time.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    static double now, realNow, physicsNow;
    static float frameDelta;
    static bool restartsSteps;

    /// <summary>Takes effect from the next frame, and survives a scene load.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Inside a physics step, the time of that step.</summary>
    public static float Now => (float)(IsInPhysicsStep ? physicsNow : now);

    /// <summary>
    /// <see cref="Now"/> without rounding to a float. Take intervals from this when both ends lie far from the start: by
    /// then a float's last bit is worth microseconds, and the same interval would round differently later in a match.
    /// </summary>
    public static double PreciseNow => IsInPhysicsStep ? physicsNow : now;

    /// <summary>Inside a physics step, the length of that step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealNow => (float)realNow;
    public static float RealDelta { get; private set; }
    public static int Frame { get; private set; }
    public static bool IsInPhysicsStep { get; private set; }

    internal static double ExactNow => now;
    internal static double ExactRealNow => realNow;

    /// <summary>
    /// From the next frame on, the physics steps fall a whole number of steps after the end of this one. A frame and a step
    /// are of different lengths, so where the steps fall among the frames depends on all the time before; a match restarts
    /// them as it hands over each ball, so that the ball plays out alike however long the pictures before it lasted.
    /// </summary>
    public static void RestartPhysicsSteps() => restartsSteps = true;

    internal static void BeginFrame(float realDelta)
    {
        if (restartsSteps)
        {
            (physicsNow, restartsSteps) = (now, false);
        }

        Frame++;
        RealDelta = realDelta;
        frameDelta = realDelta * Scale;
        realNow += realDelta;
        now += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the last one otherwise.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = physicsNow + PhysicsStep <= now;
        if (IsInPhysicsStep)
        {
            physicsNow += PhysicsStep;
        }

        return IsInPhysicsStep;
    }

    internal static void Reset()
    {
        now = realNow = physicsNow = 0;
        frameDelta = RealDelta = 0f;
        restartsSteps = false;
        Frame = 0;
        Scale = 1f;
        IsInPhysicsStep = false;
    }
}
