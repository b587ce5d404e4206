namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>
/// The drag calculator's operations for the inspector, their points taken from the scene's ball and target as they stand. Each logs
/// the launch it finds.
/// </summary>
public sealed class BallPhysicsOperations : Component
{
    public required Transform ball;
    public required Transform target;

    /// <summary>Where the ball and the target stand, read from them every frame.</summary>
    public Vector3 currentPoint, targetPoint;

    public Vector3 currentVelocity = new(0, 10, -30);

    /// <summary>Seconds.</summary>
    public float timeDelta = 0.02f, time = 2;

    /// <summary>Of the launch, in world units a second.</summary>
    public float speed = 30;

    protected override void OnFrame() => (currentPoint, targetPoint) = (ball.Position, target.Position);

    public Vector3 GetVelocity(Vector3 currentVelocity, float timeDelta) => BallPhysicsCalculator.GetVelocity(currentVelocity, timeDelta);

    public Vector3 GetVelocityToHitPointInTime(Vector3 targetPoint, Vector3 currentPoint, float time) =>
        BallPhysicsCalculator.GetVelocityToHitPointInTime(targetPoint, currentPoint, time);

    public Vector3 GetVelocityToHitPoint(Vector3 targetPoint, Vector3 currentPoint, float speed) =>
        BallPhysicsCalculator.GetVelocityToHitPoint(targetPoint, currentPoint, speed);
}
