namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>One catching zone in front of the keeper, and the take that he makes for a ball that crosses it.</summary>
public sealed class WicketKeeperCollider : Component
{
    /// <summary>The share of the ball's distance from the middle of the zone that his gloves make up; his feet do the rest.</summary>
    public const float GloveShare = 0.4f;

    /// <summary>The state's name under "Catch Animations".</summary>
    public required string catchAnimationName;

    /// <summary>True for the right hand.</summary>
    public required bool catchHand;

    /// <summary>Where the clip has the gloves, over the ground, for a ball in the middle of the zone.</summary>
    public required Vector3 gloves;

    /// <summary>The time along the ball's path at which he takes it.</summary>
    public float collisionTime;

    public Vector3 collisionPoint;

    public KeeperCatchRatio catchRatio;

    public Vector3 HandOffset => gloves + Vectors.Left * (catchRatio.x * GloveShare);

    public void Record(Vector3 point, float time)
    {
        var offset = Transform.ToLocalDirection(point - Transform.Position);
        (collisionPoint, collisionTime, catchRatio) = (point, time, new KeeperCatchRatio(-offset.X, offset.Y));
    }
}
