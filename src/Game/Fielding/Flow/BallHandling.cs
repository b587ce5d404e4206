namespace Ostrevin.Game.Fielding.Flow;

/// <summary>Puts the live ball into a player's hand and lets it go again.</summary>
public static class BallHandling
{
    /// <summary>In seconds of game time, inside a physics step too.</summary>
    public static float HalfFrame => Time.RealDelta * Time.Scale / 2;

    /// <summary>Stops the ball in a hand, reporting first how far from the palm it was.</summary>
    public static void TakeInto(this BallAnimator ball, Transform hand)
    {
        var palm = hand.ToWorldPoint(FieldingConfig.ballLocalPositionInHand);
        FieldVisualizer.instanceOrNull?.ReportBallTaken(hand, Vector3.Distance(palm, ball.Transform.Position));
        ball.HoldIn(hand);
        ball.StopAnimation();
        ball.SceneObject.Get<TrailRenderer>().Enabled = false;
    }

    public static void HoldIn(this BallAnimator ball, Transform hand)
    {
        ball.Transform.SetParent(hand);
        ball.Transform.LocalPosition = FieldingConfig.ballLocalPositionInHand;
    }

    public static void ThrowTo(this BallAnimator ball, Vector3 aim, float flightTime)
    {
        ball.Transform.SetParent(null);
        ball.StartThrow(aim, ball.Transform.Position, flightTime);
        ball.SceneObject.Get<TrailRenderer>().Enabled = true;
        ball.spin.randomizeAnimation = true;
    }

    /// <summary>
    /// Where a hand should wait for a ball that is due at a time along its path. A take is noticed in the first frame after that
    /// time, when the ball has gone on for half a frame on average.
    /// </summary>
    public static Vector3 TakePoint(this BallAnimator ball, float dueTime)
    {
        var time = dueTime + HalfFrame;
        var path = ball.GetCalculatedTrajectory();
        var index = BallTrajectoryHelper.GetBallTrajectoryAtTime(path, time, ball.currentTrajectoryIndex);
        index = Math.Max(index, ball.currentTrajectoryIndex);
        var (from, to) = (path[index], path[Math.Min(index + 1, path.Count - 1)]);
        return Vector3.Lerp(from.position, to.position, Maths.InverseLerp(from.time, to.time, time));
    }
}
