namespace Ostrevin.Game.Match;

/// <summary>
/// What the help and the commentator hear of play, which they cannot name from below it. Neither changes what happens on the
/// field, so they hear it in no particular order among the other listeners.
/// </summary>
public static class ScreenWiring
{
    /// <summary>Seconds after its first bounce within which a ball that goes on over the rope is greeted as though it had carried.</summary>
    const float RunsOverTheRope = 1.5f;

    public static void Wire()
    {
        WireHelp(GameHelpDisplayController.instance);
        WireCommentary(CommentryController.instance);
        if (CrowdSwell.instanceOrNull is { } crowd)
        {
            WireCrowd(crowd);
        }
    }

    // Each control is explained the first time it comes into play.
    static void WireHelp(GameHelpDisplayController help)
    {
        var batting = BattingUIController.instance;
        batting.onBattingUiDisplayed += () => help.ParseGameHelpEvent(GameHelpType.BatsmanPositioning);
        batting.onBowlingActionEnter += () => help.ParseGameHelpEvent(GameHelpType.BatsmanShotType);
        batting.onRunningUiDisplayed += () => help.ParseGameHelpEvent(GameHelpType.BatsmanRunning);
        BallDeliveryController.instance.onBowlingControlStart += () => help.ParseGameHelpEvent(GameHelpType.BowlingStart);
        BallDeliveryController.instance.onBowlingAdjustmentStart += () => help.ParseGameHelpEvent(GameHelpType.BowlingAdjustment);
        BowlerBehavior.instance.onEnterDeliveryAction += help.OnDeliveryAction;
    }

    // A lofted hit lifts the ground until it comes down, most of all if it comes down over the rope. The rise follows the ball along
    // its path, so that it keeps pace with the ball whatever the speed of play.
    static void WireCrowd(CrowdSwell crowd)
    {
        var paths = BallTrajectoryController.instance;
        paths.onShotTrajectoryGenerated += _ =>
        {
            if (paths.GetBallTrajectoryCollection(BallAnimationType.Shot) is not { trajectoryAtTimes: [var first, ..] } shot
                || first.endTime < CrowdSwell.LoftedSeconds)
            {
                return;
            }

            // Loudest where it comes down, or where it crosses the rope if that is in the air or just after.
            var reachesRope = shot.hasCrossedBoundry && shot.boundryCrossingTime < first.endTime + RunsOverTheRope;
            var ball = BallAnimator.instance;
            crowd.Rise(reachesRope ? shot.boundryCrossingTime : first.endTime, reachesRope,
                () => ball.isAnimating && ball.ballAnimationType == BallAnimationType.Shot ? ball.currentTravelTime : null);
        };
    }

    static void WireCommentary(CommentryController commentary)
    {
        var paths = BallTrajectoryController.instance;
        paths.onShotTrajectoryGenerated += _ =>
        {
            if (paths.GetBallTrajectoryCollection(BallAnimationType.Shot)?.trajectoryAtTimes is [var first, ..])
            {
                commentary.OnShotPathKnown(first.endTime);
            }
        };
    }
}
