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
