namespace Ostrevin.Game.Play.LiveBall;

/// <summary>Decides when the ball has reached the boundary, and whether it is four or six.</summary>
public sealed class BallController : SceneSingleton<BallController>
{
    public required BallAnimator ballAnimator;

    public event Action<int, RunType>? onBoundryScored;
    public bool isShot;
    public bool hasProcessedBoundry { get; private set; }

    /// <summary>In real metres from the centre of the ground.</summary>
    public float lastSixDistance;

    public override int Order => PlayOrder.Boundary;

    /// <summary>Runs off the bat are the batsman's; off no bat they are byes, which the scorebook turns into wides on a wide.</summary>
    public RunType DecideRunType(RunType offTheBat) => isShot ? offTheBat : RunType.Bye;

    /// <summary>A boundary off no bat is four byes, even if it never bounced.</summary>
    public (int Runs, RunType Type) DecideBoundary(bool isAerial) =>
        isAerial && isShot ? (6, RunType.Six) : (4, DecideRunType(RunType.Four));

    public static CommentryEvent Call(RunType boundary) => boundary switch
    {
        RunType.Six => CommentryEvent.Six,
        RunType.Four => CommentryEvent.Four,
        _ => CommentryEvent.FourByes,
    };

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

    /// <summary>A fielder has carried the ball over the rope: the boundary is his to call, and this ball has had its boundary.</summary>
    public void ScoreBoundry(int runs, RunType type)
    {
        hasProcessedBoundry = true;
        onBoundryScored?.Invoke(runs, type);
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
        var (runs, type) = DecideBoundary(ballAnimator.isAreal);
        if (type == RunType.Six)
        {
            lastSixDistance = MeasureSix();
        }

        CommentryController.TriggerEvent(Call(type));
        onBoundryScored?.Invoke(runs, type);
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
