/*
 * Sorts a ray hit by the ball's current animation type and the tag of the object struck, then
 * plays out the consequence. Handle is the way in, and every path on which it returns true has
 * gone through Deflect, which starts an extra animation along the reflected velocity. The class
 * holds no state: the flags live on the BallAnimator, while the body and stump branches also
 * notify the shot, audio, wicket, replay or running controllers. A false result means that no
 * deflection was started here.
 */
namespace Ostrevin.Game.Play.LiveBall;

/// <summary>What happens when the ball runs into a batsman, a net, the rope, a board or the stumps.</summary>
public static class BallContacts
{
    // The share of its speed that the ball keeps.
    const float DeadRebound = 0.1f;
    const float RopeRebound = 0.25f;
    const float BoardRebound = 0.5f;

    /// <summary>True if the contact deflected the ball onto a new path.</summary>
    public static bool Handle(BallAnimator ball, in RayHit hit, BallAnimationType pathType)
    {
        var type = ball.ballAnimationType;
        var target = hit.Collider.SceneObject;
        // Tested before the tags, because a batsman is known by a component on his root object and
        // not by a tag. The hasHitBatsmen check keeps a ball that already carries that mark from
        // counting against him again.
        if (type == BallAnimationType.Bowling && ball.willMissShot && !ball.hasHitBatsmen && IsBatsman(target))
        {
            return HitBatsman(ball, hit);
        }

        switch (target.Tag)
        {
            // A ball still being bowled fails the condition and drops to the default, so it passes
            // through the net.
            case "PractiseColliders" when type != BallAnimationType.Bowling:
                Deflect(ball, hit, DeadRebound);
                return true;
            case "BoundryCollider":
                ball.ReportBoundryCollision();
                Deflect(ball, hit, RopeRebound);
                return true;
            case "BillboardCollider":
                Deflect(ball, hit, BoardRebound);
                return true;
            case "LbwStump" when type is BallAnimationType.Bowling or BallAnimationType.Shot:
                BowlBatsman(ball, hit);
                return true;
            case "LbwStump" when type == BallAnimationType.Throw:
                ThrowDownStumps(ball, hit, WicketSpawner.instance.battingEndWickets, UmpireType.Leg);
                return true;
            // Both the path being tested and the ball's own type must be a throw; otherwise these
            // stumps give false and the ball goes on.
            case "BowlingWickets" when pathType == BallAnimationType.Throw && type == BallAnimationType.Throw:
                ThrowDownStumps(ball, hit, WicketSpawner.instance.bowlingEndWickets, UmpireType.Main);
                return true;
            default:
                return false;
        }
    }

    static bool IsBatsman(SceneObject target) => target.Transform.Root.SceneObject.Find<BatsmenBehavior>() is not null;

    /// <summary>
    /// The reflection keeps the speed and turns the direction, then the share is applied: a
    /// velocity of (10, 0, 0) against a normal of (-1, 0, 0) becomes (-10, 0, 0), and at the rope's
    /// 0.25 leaves at (-2.5, 0, 0).
    /// </summary>
    static void Deflect(BallAnimator ball, in RayHit hit, float rebound) =>
        ball.StartExtraAnimation(Vector3.Reflect(ball.animationVelocity, hit.Normal) * rebound, hit.Point);

    static bool HitBatsman(BallAnimator ball, in RayHit hit)
    {
        // Leaves before anything is marked or announced, so the ball keeps its path, and Handle
        // returns this false without trying the tags.
        if (FieldDebugger.instanceOrNull is { missBatsmanCollision: true })
        {
            return false;
        }

        ShotController.instance.OnBallCollisionWithBatsman(hit.Point);
        Deflect(ball, hit, DeadRebound);
        ball.PutBeyondKeeper();
        GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.BodyHit);
        // A ball that has already hit the wickets still rebounds off the body, but its listeners
        // are not told of the contact.
        if (!ball.hasHitWickets)
        {
            ball.onBatsmenCollision?.Invoke(hit.Point);
        }

        ball.MarkHitBatsman();
        return true;
    }

    static void BowlBatsman(BallAnimator ball, in RayHit hit)
    {
        // Whoever hears of the wicket may stop the ball, so its speed is taken first.
        var velocity = ball.animationVelocity;
        ShotController.instance.OnBallCollisionWithWickets();
        GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.Wicket);
        if (GameConfig.IsMatch)
        {
            GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.StadiumMusic);
            GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.Crowd);
        }

        ball.onWicketCollision?.Invoke();
        // Deflect reads the ball's own field, not the local copy, so the saved value must be back
        // before it runs; a listener that had zeroed the velocity would otherwise leave no
        // rebound.
        ball.animationVelocity = velocity;
        WicketSpawner.instance.battingEndWickets.BreakWickets(hit.Point, velocity.Length());
        ball.MarkHitWickets();
        ball.PutBeyondKeeper();
        Deflect(ball, hit, DeadRebound);
    }

    static void ThrowDownStumps(BallAnimator ball, in RayHit hit, WicketController wickets, UmpireType umpire)
    {
        ball.MarkHitWickets();
        // Takes the speed of impact, so it has to come before Deflect starts the slower rebound.
        wickets.BreakWickets(hit.Point, ball.animationVelocity.Length());
        ball.RaiseStumpsThrownDown(umpire);
        GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.Wicket);
        ReplayController.instanceOrNull?.RecordStumpBreak(wickets);
        ReplayController.instanceOrNull?.AddReplayEvent(ReplayEvent.RunoutAttempted);
        Deflect(ball, hit, DeadRebound);
        BatsmenRunningControl.instance.OnStumpBroken(wickets.GetRunningTarget());
    }
}
