using System.Runtime;

namespace Ostrevin.Game.Match;

// The road of one delivery. Each step runs inside the completion callback of the one before.
public sealed partial class GameController
{
    const float ReplaySpeed = 0.25f;

    /// <summary>The ball being completed; null until the first one is.</summary>
    public BallScore currentBall = null!;

    DeliveryStep step;

    /// <summary>Whose callback the chain is waiting for.</summary>
    public DeliveryStep Step
    {
        get => step;
        private set
        {
            step = value;
            LiveBallLatency(value == DeliveryStep.InPlay);
        }
    }

    /// <summary>How often a ball that was already dead has been ended again. It does no harm, but shows a fault in the fielding.</summary>
    public int RepeatedEndings { get; private set; }

    static CutsceneController Cutscenes => CutsceneController.instance;

    public void OnPreBowlingCutsceneComplete()
    {
        Step = DeliveryStep.Break;
        scoreUI.SetActive(true);
        scoreController.StartNewBall();
        HandOverCurrentBall();
    }

    public void OnBowlingStart()
    {
        Step = DeliveryStep.InPlay;
        ReplayController.instance.StartRecording();
        PauseMenu.isAutoplayEnabled = false;
    }

    public void UpdateRuns(int runs, RunType type) => scoreController.AddRuns(runs, type);

    public void OnBowled()
    {
        BatsmanDismissalController.instance.AddDimissalMode(DismissalType.Bowled, isBatsmanOut: true, Dismissal.NoFielder);
        BatsmanDismissalController.instance.MakeDismissalDecision(switchStrike: false);
        CommentryController.TriggerEvent(CommentryEvent.Bowled);
        ProcessBall();
    }

    /// <summary>The ball is dead: scores it and starts its presentation. Only the first call for a ball counts.</summary>
    public void ProcessBall()
    {
        if (IsNetworkGuest)
        {
            // The ball is scored where the match runs, and its book comes here.
            return;
        }

        if (Score.hasProcessedCurrentBall)
        {
            RepeatedEndings++;
            return;
        }

        Step = DeliveryStep.Cutscenes;
        currentBall = scoreController.GetCurrentBallScore();
        BallProjectileThrow.instance.CheckAndMarkWideBall();
        if (!currentBall.isNoBall && BowlerBehavior.instance.currentBall.isWide)
        {
            currentBall.MarkWide();
        }

        FieldVisualizer.instance.StopFielding();
        scoreController.MarkBallAsComplete();
        if (IsNetworkHost)
        {
            Online.OnBallProcessed();
        }

        scoreUI.SetActive(false);
        GameSpawner.instance.HidePlayerControls();
        ballProcessor.ProcessBall(currentBall);
    }

    public void OnCutsceneComplete()
    {
        Step = DeliveryStep.Review;
        DRSController.instance.onDRSComplete = OnDRSComplete;
        DRSController.instance.StartDRSFlow();
    }

    public void OnDRSComplete()
    {
        if (IsNetworkHost)
        {
            Online.OnReviewComplete();
        }

        Step = DeliveryStep.Achievements;
        GameAchivementsController.instance.onAchivementFlowComplete = StartNextBall;
        GameAchivementsController.instance.StartAchivementFlow();
    }

    public void StartNextBall()
    {
        Step = DeliveryStep.Replay;
        BallAnimator.instance.StopAnimation();
        ReplayController.instance.StartReplay(currentBall.isAppealed, true, false, false, ReplaySpeed, -1f);
        var camera = CameraZoomControl.instance;
        camera.cameraMode = GameCameraMode.Telecast;
        camera.telecastCameraController.ResetCameraPosition(camera.Transform, randomPosition: true);
    }

    public void ProcessPostReplayCutscenes()
    {
        Step = DeliveryStep.WalkOff;
        CameraZoomControl.instance.ResetFov();
        Cutscenes.ProcessPostReplayCutscenes();
    }

    /// <summary>Resets the field and, once everybody has heard of that, decides what comes before the next ball.</summary>
    public void GoToNextBall()
    {
        // What the last ball's drawing freed, which would otherwise build up to the next break.
        Host.ReturnFreePages();
        GameSpawner.instance.ResetScene();
        StartNextBallProcess();
    }

    void StartNextBallProcess()
    {
        Step = DeliveryStep.Break;
        WindController.instance.DecideWindCondition();
        PauseMenu.isAutoplayEnabled = true;
        if (Score.enqueInningsChange)
        {
            Innings.hasInningStarted = false;
            OnInningsChange(skipSummary: false);
        }
        else if (Score.nextBatsmanSelectionPending)
        {
            Scorer.GoToNextBatsman(skipEvent: false);
        }
        else
        {
            Step = DeliveryStep.PreBowlingCutscenes;
            Cutscenes.ProcessPreBowlingCutscenes();
        }
    }

    void OnNewBatsmanSelected()
    {
        Cutscenes.EnqueCutscene(CutsceneType.BatsmanWalkIn);
        GoToNextBall();
    }

    void UpdatePlayerControlAndStartBowling(BallScore ball)
    {
        if (!isCutsceneModeOn)
        {
            HandOverCurrentBall();
        }
    }

    // At the end of an over no ball is added, and the last one must not be bowled again.
    void HandOverCurrentBall()
    {
        if (scoreController.GetCurrentBallScore() is not { isProcessed: false } ball)
        {
            return;
        }

        Time.RestartPhysicsSteps();
        Step = DeliveryStep.AwaitingDelivery;
        GameSpawner.instance.UpdatePlayerControlAndStartBowling(ball);
    }

    /// <summary>
    /// A full collection while the ball is live would show as a stutter, so the collector keeps any that falls due until the ball is
    /// dead; between overs there is one anyway.
    /// </summary>
    static void LiveBallLatency(bool isLive) =>
        GCSettings.LatencyMode = isLive ? GCLatencyMode.LowLatency : GCLatencyMode.Interactive;
}
