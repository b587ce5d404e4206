namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>Whether the keeper goes up for a catch when he has taken the ball.</summary>
static class CaughtBehind
{
    static ScoreController Score => ScoreController.instance;

    public static void OnTake(WicketKeeperBehavior keeper, bool wasEdged)
    {
        BatsmenRunningControl.instance.StopRunning();
        if (wasEdged && BallAnimator.instance.isAreal)
        {
            FieldVisualizer.instance.MarkCaughtByKeeper();
            Claim(keeper, isOut: true, mayAppeal: !Score.GetCurrentBallScore().isFreeHit);
        }
        else if (!wasEdged && ShotController.instance.hasShotPlayed && !HasBoucedBeforeKeeper(keeper))
        {
            // He goes up for a play-and-miss as well, and the umpire may be taken in.
            Claim(keeper, isOut: false, mayAppeal: true);
        }
    }

    static void Claim(WicketKeeperBehavior keeper, bool isOut, bool mayAppeal)
    {
        var dismissals = BatsmanDismissalController.instance;
        if (keeper.SceneObject.Get<WicketKeeperStumpingController>().WillAttemptStumping())
        {
            // The two appeals are answered together, once the bails are off.
            dismissals.AddDimissalMode(DismissalType.Caught, isOut, dismissals.keeperId);
        }
        else if (mayAppeal)
        {
            AppealController.instance.StartAppeal(UmpireType.Main, DismissalType.Caught);
            Score.MarkBallAsAppealed();
            dismissals.AddDimissalMode(DismissalType.Caught, isOut, dismissals.keeperId);
            dismissals.MakeDismissalDecision(switchStrike: false);
        }
    }

    static bool HasBoucedBeforeKeeper(WicketKeeperBehavior keeper)
    {
        var bat = ShotController.instance.shotAnimator.currentShotCollider!.Transform.Position.Z;
        var gloves = keeper.activeCollider!.collisionPoint.Z;
        var delivery = BallAnimator.instance.ballTrajectoryController.GetBallTrajectoryCollection(BallAnimationType.Bowling)!;
        return delivery.trajectoryAtTimes.Exists(flight => flight.trajectory3D.p0.Z > bat && flight.trajectory3D.p0.Z < gloves);
    }
}
