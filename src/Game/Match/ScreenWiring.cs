namespace Ostrevin.Game.Match;

/// <summary>
/// What the help and the commentator hear of play, which they cannot name from below it. Neither changes what happens on the
/// field, so they hear it in no particular order among the other listeners.
/// </summary>
public static class ScreenWiring
{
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

    // A lofted hit lifts the ground until it comes down, and a ball that reaches the rope, in the air or racing along the grass, lifts
    // it until it gets there, so that the roar comes on top of a rise. The rise follows the ball along its path, so that it keeps pace
    // with the ball whatever the speed of play, and gives way if a fielder cuts it off.
    static void WireCrowd(CrowdSwell crowd)
    {
        var paths = BallTrajectoryController.instance;
        paths.onShotTrajectoryGenerated += _ =>
        {
            if (paths.GetBallTrajectoryCollection(BallAnimationType.Shot) is not { trajectoryAtTimes: [var first, ..] } shot
                || (!shot.hasCrossedBoundry && first.endTime < CrowdSwell.LoftedSeconds))
            {
                return;
            }

            var ball = BallAnimator.instance;
            crowd.Rise(shot.hasCrossedBoundry ? shot.boundryCrossingTime : first.endTime, shot.hasCrossedBoundry,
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
