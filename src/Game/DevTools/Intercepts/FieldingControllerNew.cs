namespace Ostrevin.Game.DevTools.Intercepts;

/// <summary>
/// Sends the live ball off on a shot and keeps a marker where one fielder would meet it: first near the foot of the perpendicular
/// from him to the ball's line, then at his interception of the moving ball, and on the ball itself once it has passed the marker.
/// </summary>
public sealed class FieldingControllerNew : Component
{
    const float LineSeconds = 10000;

    public required Transform ball;
    public Vector3 ballVelocity = new(6, 5, 18);
    public required Transform fielder;
    public required Transform fielderTarget;
    public required Transform projectileTarget;
    public float fielderVelocity = 6;
    public Vector3 ballOrigin;

    BallAnimator animator = null!;

    /// <summary>Before the first frame rather than at creation, so that the line view is listening for the ball's line.</summary>
    protected override void OnStart()
    {
        animator = ball.SceneObject.Get<BallAnimator>();
        ballOrigin = ball.Position;
        var flat = ballVelocity with { Y = 0 };
        DebugLines.Draw(ball.Position, ball.Position + flat * 100, Color.Red, LineSeconds);

        var toBall = ball.Position - fielder.Position;
        var theta = Vectors.SignedAngle(toBall, -flat, Vectors.Up);
        var length = toBall.Length();

        // Kept as the prototype had it: under one degree, zero included, turns the other way.
        var k = theta < 1 ? 1 : -1;
        var across = Vector3.Normalize(Vector3.Transform(toBall, Quaternion.CreateFromAxisAngle(Vectors.Up, (90 - MathF.Abs(theta)) * k * Maths.ToRadians)));
        fielderTarget.Position = fielder.Position + across * MathF.Sin(MathF.Abs(theta) * Maths.ToRadians) * length;
        DebugLines.Draw(fielder.Position, fielderTarget.Position, Color.Blue, 0);

        // The live ball follows only a path that has been worked out for it.
        animator.ballTrajectoryController.GenerateShotTrajectory(ballVelocity, ball.Position);
        animator.StartAnimation(ballVelocity, BallAnimationType.Shot, isLandingOnPitch: false);
        projectileTarget.Position = ball.Position + flat * (2 * ballVelocity.Y / MathF.Abs(World.Gravity.Y));
    }

    protected override void OnPhysicsStep()
    {
        var velocity = animator.animationVelocity with { Y = 0 };
        var meeting = FielderTarget.FirstOrderIntercept(fielder.Position, Vector3.Zero, fielderVelocity, ball.Position with { Y = 0 }, velocity);
        if (meeting.time > 1)
        {
            fielderTarget.Position = meeting.position;
        }

        if (hasBallPassed())
        {
            fielderTarget.Position = ball.Position;
        }
    }

    public bool hasBallPassed() => Vector3.DistanceSquared(ballOrigin, fielderTarget.Position) < Vector3.DistanceSquared(ballOrigin, ball.Position);
}
