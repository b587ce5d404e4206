namespace Ostrevin.Game.Play.Flight;

/// <summary>One sample of a ball's path.</summary>
public sealed class BallTrajectoryPoint
{
    public Vector3 position;
    public Vector3 positionOnGround;
    public Vector3 animationVelocity;

    /// <summary>The length of the step that ended here.</summary>
    public float stepDistance;

    /// <summary>In a straight line, not along the path.</summary>
    public float distanceFromOrigin;

    /// <summary>Seconds since the path started.</summary>
    public float time;

    /// <summary>True until the path's first bounce, and never again after it.</summary>
    public bool isAreal;
}
