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

    /// <summary>How far the ball is to the left of the zone's middle, and above it.</summary>
    public Vector2 catchRatio;

    public Vector3 HandOffset => gloves + Vectors.Left * (catchRatio.X * GloveShare);

    public void Record(Vector3 point, float time)
    {
        var offset = Transform.ToLocalDirection(point - Transform.Position);
        (collisionPoint, collisionTime, catchRatio) = (point, time, new Vector2(-offset.X, offset.Y));
    }
}
