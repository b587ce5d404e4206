namespace Ostrevin.Game.Play.LiveBall;

/// <summary>Decides when the ball has reached the boundary, and whether it is four or six.</summary>
public sealed class BallController : SceneSingleton<BallController>
{
    public required BallAnimator ballAnimator;

    public Action<int, RunType>? onBoundryScored;
    public bool isShot;
    public bool hasProcessedBoundry;

    /// <summary>In real metres from the centre of the ground.</summary>
    public float lastSixDistance;

    public override int Order => PlayOrder.Boundary;

    public RunType DecideRunType(RunType offTheBat) => isShot ? offTheBat : RunType.Bye;

    public void ResetState()
    {
        hasProcessedBoundry = false;
        isShot = false;
    }

    protected override void OnCreate() => ballAnimator.onBoundryCollision += _ => ProcessBoundry();

    protected override void OnFrame()
    {
        if (ballAnimator.isAnimating && GameConfig.IsMatch && ballAnimator.ballTrajectoryController.IsBeyondBoundary(Transform.Position))
        {
            ProcessBoundry();
        }
    }

    void ProcessBoundry()
    {
        if (hasProcessedBoundry)
        {
            return;
        }

        hasProcessedBoundry = true;
        GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.Crowd);
        GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.StadiumMusic);
        if (ballAnimator.isAreal)
        {
            lastSixDistance = MeasureSix();
            CommentryController.TriggerEvent(CommentryEvent.Six);
            onBoundryScored?.Invoke(6, DecideRunType(RunType.Six));
        }
        else
        {
            var offTheBat = ballAnimator.ballAnimationType == BallAnimationType.Shot;
            CommentryController.TriggerEvent(offTheBat ? CommentryEvent.Four : CommentryEvent.FourByes);
            onBoundryScored?.Invoke(4, DecideRunType(RunType.Four));
        }
    }

    float MeasureSix()
    {
        var paths = ballAnimator.ballTrajectoryController;
        var landing = Transform.Position.Flat();
        if (paths.GetBallTrajectoryCollection(BallAnimationType.Shot)?.trajectoryAtTimes[0] is { endTime: > 0 } flight)
        {
            landing = flight.trajectory3D.PositionAtTime(flight.endTime);
        }

        return Vector3.Distance(paths.groundCenter, landing) / World.UnitsPerMetre;
    }
}
