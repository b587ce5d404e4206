namespace Ostrevin.Game.Match;

/// <summary>
/// Who answers whom on the road of one delivery, in one place. Play announces what the bowler, the ball and the batsmen do and
/// never calls the fielding side; the keeper, the fielders, the appeals and the conductor listen here. Where two listeners hear
/// one announcement, they are subscribed in the order in which they must hear it. Wired once, when the match's field is created,
/// before any other component subscribes.
/// </summary>
public static class DeliveryChain
{
    public static void Wire(GameSpawner field, GameController match)
    {
        WireBowler(field, match);
        WireStroke(field);
        WireEndOfBall(match);
    }

    // The run-up, the release, and the bowler's return to the field as one of its fielders.
    static void WireBowler(GameSpawner field, GameController match)
    {
        var bowling = BowlingControl.instance;
        var bowler = bowling.SceneObject;
        bowling.onBowlingStart += match.OnBowlingStart;
        BowlingSettings.instance.onNewBowler += FieldPositioningAIController.instance.DecideFielding;
        BallProjectileThrow.instance.onPathComputed += WicketKeeperBehavior.instance.StartKeeping;
        BallProjectileThrow.instance.onBallBowled += field.OnBallBowled;

        // He is given a fielder's pace before the clip takes him to the field.
        bowling.onBowlingFinished += () =>
        {
            bowler.Get<NavAgent>().Speed = bowler.Get<LocomotionPOC>().speed;
            bowler.Get<FieldingAIClient>().ReadyFielder();
        };
        bowler.Get<FieldAttrs>().onFieldingStart += bowling.GoToFielding;
        bowler.Get<BowlerComponentBehaviour>().onResetStates += () =>
        {
            bowler.Get<FieldAttrs>().ResetState();
            bowler.Get<ThrowReceiver>().ResetState();
            bowler.Get<FielderCatchAnimator>().ResetState();
            bowler.Get<FieldingAIClient>().ResetState(isBowler: true);
        };
    }

    // The stroke, and the chase after it.
    static void WireStroke(GameSpawner field)
    {
        var shot = ShotController.instance;
        var dismissals = BatsmanDismissalController.instance;
        var fielding = FieldVisualizer.instance;
        shot.onStrokeJudged += dismissals.OnStrokeJudged;
        shot.onBallHitBody += dismissals.OnBallHitBody;
        shot.onBallHitWickets += fielding.AbortFielding;

        // The camera follows the ball before the fielders set off.
        BallAnimator.instance.onBallMissed += field.EnablePostShotCamera;
        shot.onSentOffTheBat += field.EnablePostShotCamera;
        shot.onSentOffTheBat += velocity =>
        {
            if (ShotController.IsTowardsKeeper(velocity))
            {
                WicketKeeperBehavior.instance.CheckIfEdgeIsCatchable();
            }

            fielding.shotDirection = velocity.Normalized();
            fielding.StartFielding(velocity, BallAnimationType.Shot);
        };

        // The batsman may run once his stroke is over; then his controls turn to running.
        fielding.onFieldingStart += shot.OnFieldingStart;
        fielding.onFieldingStart += BattingUIController.instance.GoToRunningMode;
    }

    // Whoever ends the ball.
    static void WireEndOfBall(GameController match)
    {
        var ball = BallAnimator.instance;
        var appeals = AppealController.instance;
        ball.onBatsmenCollision = BatsmanDismissalController.instance.EvaluateLBW;
        ball.onWicketCollision = match.OnBowled;
        ball.onStumpsThrownDown += umpire => appeals.StartAppeal(umpire, DismissalType.Runout);
        BatsmenRunningControl.instance.onRunoutAppeal += appeals.StartRunoutAppeal;
        FieldVisualizer.instance.onFieldingComplete += match.ProcessBall;
        FieldVisualizer.instance.onCaughtOut += GameSpawner.OnCaughtOut;
    }
}
