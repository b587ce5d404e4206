namespace Ostrevin.Game.Modes.Practice;

/// <summary>Runs the nets: one bowler to one batsman, ball after ball, with no score and no fielders.</summary>
public sealed class PractiseSpawner : Spawner
{
    const float waitTimeBetweenBall = 2f;

    /// <summary>A ball that gets this far behind the stumps is over.</summary>
    const float ballTrajectoryLimit = 6f;

    public required BallTrajectoryPreviewCutscene ballTrajectoryPreviewCutscene;

    // Set by the menu before the first ball.
    public Team practiseTeam = null!;
    public Player batsman = null!, bowler = null!;
    public PractiseMode practiseMode;
    public BowlingSide activeBowlingSide;

    Vector3[] lastDelivery = [];

    public bool isNextBallSpawnedEnqued { get; private set; }

    /// <summary>There is a ball to look at again, and none on its way.</summary>
    public bool CanPreview => lastDelivery.Length > 0 && (isNextBallSpawnedEnqued || !BowlerBehavior.instance.hasStartedBowling);

    public void SpawnPractiseScene()
    {
        // The menu can start a ball while the wait after the last one is still running.
        StopAllRoutines();
        isNextBallSpawnedEnqued = false;
        var isUserBatting = practiseMode == PractiseMode.Batting;

        WicketSpawner.instance.ResetWickets();
        bowlerSpawner.SpawnBowler(bowler, activeBowlingSide, practiseTeam);
        batsmenSpawner.SpawnStrikerBatsmen(batsman, isUserBatting, practiseTeam);
        ClearAllShadowControllers();
        CreateShadowController(batsmenSpawner.strikerBatsmen);
        CreateShadowController(bowlerSpawner.bowler);
        AimCamera(isUserBatting);

        HidePlayerControls();
        if (isUserBatting)
        {
            BowlerBehavior.instance.StartBowlingAuto();
            BattingUIController.instance.EnableControls();
        }
        else
        {
            BallDeliveryController.instance.EnableControls();
        }

        RaiseResetScene();
    }

    /// <summary>Ends the ball; of the several things that can, only the first counts.</summary>
    public void EnqueNextBallSpawn()
    {
        if (isNextBallSpawnedEnqued)
        {
            return;
        }

        isNextBallSpawnedEnqued = true;
        PractisePlayerTrainingController.instance.UpdateBatsmanFocus();
        PractisePlayerTrainingController.instance.UpdateBowlerFocus();
        RememberDelivery();
        After(waitTimeBetweenBall, SpawnPractiseScene);
    }

    /// <summary>The next ball waits until the last one has been shown.</summary>
    public void StartTrajectoryPreview()
    {
        StopAllRoutines();
        BowlerBehavior.instance.CancelBowling();
        HidePlayerControls();
        ballTrajectoryPreviewCutscene.StartPreview(lastDelivery);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShotController.instance.shotAnimator.onShotAnimationComplete += EnqueNextBallSpawn;
        BallAnimator.instance.onWicketCollision = EnqueNextBallSpawn;
        BallAnimator.instance.onBatsmenCollision = _ => EnqueNextBallSpawn();
        ballTrajectoryPreviewCutscene.onCutsceneComplete += SpawnPractiseScene;
    }

    protected override void OnFrame()
    {
        if (BallAnimator.instance.Transform.Position.Z > ballTrajectoryLimit)
        {
            EnqueNextBallSpawn();
        }
    }

    void RememberDelivery()
    {
        if (BallTrajectoryController.instance.GetBallTrajectoryCollection(BallAnimationType.Bowling) is not { } path)
        {
            return;
        }

        var (start, end) = BallProjectileThrow.instance.GetBallDeliverySegment();
        lastDelivery = [.. path.calculatedTrajectory[start..end].Select(point => point.position)];
    }
}
