namespace Ostrevin.Game.DevTools.Intercepts;

/// <summary>
/// Sends one fielder of the match's own make after a ball that is already on its path: he runs to where he would meet it at a
/// walking pace, and the match's fielding takes it from there.
/// </summary>
public sealed class FielderDemo : Component
{
    /// <summary>Read as a direction from the world's origin, so he should stand on the line from the origin to it.</summary>
    public required Transform throwTarget;

    /// <summary>Moved to the meeting point.</summary>
    public required Transform target;

    public required BallAnimator ball;
    public required FieldAttrs fielder;

    /// <summary>Degrees from his facing to the throw target, as he stood when the scene began or at the last reset.</summary>
    public float angle;

    public Vector3 intercept;

    Animator animator => field ??= SceneObject.Get<Animator>();

    protected override void OnCreate() => ResetPosition();

    /// <summary>The ball must already hold the path that it is to follow: it follows no other.</summary>
    public void StartDemo()
    {
        var meeting = FielderTarget.FirstOrderIntercept(fielder.Transform.Position, Vector3.Zero, 1, ball.Transform.Position with { Y = 0 }, ball.animationVelocity with { Y = 0 });
        intercept = meeting.position;
        target.Position = intercept;
        fielder.target = intercept;

        // The match hands a fielder the point of the ball's path at which he is to meet it, and times his run by it.
        var path = ball.GetCalculatedTrajectory();
        var nearest = path.MinBy(point => point.positionOnGround.GroundDistanceTo(intercept)) ?? throw new InvalidOperationException("The ball has no path to field");
        fielder.StartFielding(intercept, Vector3.Zero, nearest, isDummyRun: false);
        ball.isAnimating = true;
        ball.isAreal = true;
    }

    public void ResetPosition() => angle = Vectors.SignedAngle(Transform.Forward, Vector3.Normalize(throwTarget.Position), Transform.Up);

    /// <summary>Clip event of a throw.</summary>
    public void DecideThrowAngle() => animator.SetFloat(FielderThrow.ThrowAngle, angle / 180);
}
