namespace Ostrevin.Game.Play.Flight;

/// <summary>The flight between two bounces of a path.</summary>
public sealed class BallTrajectoryAtTime
{
    public float startTime;

    /// <summary>Path time of the bounce that starts the next flight; 0 while this is the last.</summary>
    public float endTime;

    /// <summary>Its own clock starts at <see cref="startTime"/>.</summary>
    public required Trajectory3D trajectory3D;
    public Vector3 trajectoryStartVelocity;

    /// <summary>The velocity with which the next flight starts.</summary>
    public Vector3 trajectoryEndVelocity;
}
