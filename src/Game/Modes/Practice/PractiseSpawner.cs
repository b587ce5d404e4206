namespace Ostrevin.Game.Modes.Practice;

/// <summary>The nets: one bowler and one striker, set up afresh a little after every ball.</summary>
public sealed class PractiseSpawner : Spawner
{
    const float waitTimeBetweenBall = 2f;

    /// <summary>A ball that has gone this far behind the stumps is over.</summary>
    const float ballTrajectoryLimit = 6f;

    public required BallTrajectoryPreviewCutscene ballTrajectoryPreviewCutscene;
    public PractiseMode practiseMode;
    public BowlingSide activeBowlingSide;

    // Null until the menu has chosen them.
    public Player batsman = null!, bowler = null!;

    Team practiseTeam = null!;
    bool isNextBallSpawnedEnqued;

    public static new PractiseSpawner instance => (PractiseSpawner)Spawner.instance;

    /// <summary>The career's team, or the first of all when there is no career.</summary>
    public static int PractiseTeamId => ApplicationStateController.instance.profile is { isCareerStarted: true } profile ? profile.career.teamId : 1;

    public void SpawnPractiseScene()
    {
        StopAllRoutines();
        ballTrajectoryPreviewCutscene.Stop();
        isNextBallSpawnedEnqued = false;
        bool isUserBatting = practiseMode == PractiseMode.Batting;
        WicketSpawner.instance.ResetWickets();
        bowlerSpawner.SpawnBowler(bowler, activeBowlingSide, practiseTeam);
        batsmenSpawner.SpawnStrikerBatsmen(batsman, isUserBatting, practiseTeam);
        ClearAllShadowControllers();
        CreateShadowController(batsmenSpawner.strikerBatsmen);
        CreateShadowController(bowlerSpawner.bowler);
        AimCamera(isUserBatting);
        onResetScene?.Invoke();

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
    }

    public void EnqueNextBallSpawn()
    {
        if (isNextBallSpawnedEnqued)
            return;

        isNextBallSpawnedEnqued = true;
        PractisePlayerTrainingController.instance.UpdateBatsmanFocus();
        PractisePlayerTrainingController.instance.UpdateBowlerFocus();
        After(waitTimeBetweenBall, SpawnPractiseScene);
    }

    /// <summary>Holds up the next ball while the path of the last is drawn.</summary>
    public void StartTrajectoryPreview()
    {
        StopAllRoutines();
        BowlerBehavior.instance.CancelBowling();
        isNextBallSpawnedEnqued = true;
        HidePlayerControls();
        ballTrajectoryPreviewCutscene.StartPreview();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        practiseTeam = TeamService.RequireTeam(PractiseTeamId);
        MeshService.instance.capTextureGenerator.AddSingleTeamTexture(practiseTeam);
        MeshService.instance.helmetTextureGenerator.AddSingleTeamTexture(practiseTeam);

        ShotController.instance.shotAnimator.onShotAnimationComplete += EnqueNextBallSpawn;
        BallAnimator.instance.onWicketCollision = EnqueNextBallSpawn;
        BallAnimator.instance.onBatsmenCollision = _ => EnqueNextBallSpawn();
        BallProjectileThrow.instance.onBallBowled += BallDeliveryController.instance.HideBowlingControl;
        ballTrajectoryPreviewCutscene.onCutsceneComplete = SpawnPractiseScene;
    }

    protected override void OnFrame()
    {
        if (BowlingControl.instance.hasDeliveredBall && bowlerSpawner.ball.Transform.Position.Z > ballTrajectoryLimit)
            EnqueNextBallSpawn();
    }
}
