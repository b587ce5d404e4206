/*
 * Runs three phases around a delivery, each started by a call and ended by a callback to the match
 * or its listeners. Before the replay, a routine plays the ball's events one by one, waiting for
 * currentCutscene to become null between them. After the replay and before bowling, at most one
 * player is chosen, and the match is told to go on at once when there is nothing to show. GoOnAir
 * and GoOffAir keep currentCutscene and the cutscene bar in step, and a skip goes to whatever is
 * current, which then ends through its usual completion.
 */
namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>
/// The sequencer. Around every delivery it plays the ball's signals and celebrations before the replay, the walk-off after
/// it, and the walk-in or the innings' start before the next ball, and tells the match when each phase is over.
/// </summary>
public sealed class CutsceneController : SceneSingleton<CutsceneController>
{
    const float QuietBallPause = 2;
    const float CutsceneFieldOfView = 60;

    public required BatsmenDismissalCutscenePlayer batsmenDismissalCutscenePlayer;
    public required LBWCutscenePlayer lBWCutscenePlayer;
    public required BatsmenWalkInCutscenePlayer batsmenWalkInCutscenePlayer;
    public required FirstInningsStrartCutscenePlayer firstInningsStrartCutscenePlayer;
    public required MatchFinishCutscenePlayer matchFinishCutscenePlayer;
    public required NoBallReplayCutscenePlayer noBallReplayCutscenePlayer;
    public required RunoutReplayCutscenePlayer runoutReplayCutscenePlayer;
    public required StumpOutReplayCutscenePlayer stumpOutReplayCutscenePlayer;
    public required CutsceneEventDisplayController cutsceneEventDisplayController;
    public required CutsceneUIController cutsceneUIController;

    /// <summary>
    /// Raised after the opening wait, for a quiet ball too, and before any event is performed.
    /// </summary>
    public event Action? onPreReplayCutSceneStart;
    /// <summary>Set for every ball by the ball processor.</summary>
    public Action? onPreReplayCutSceneComplete;
    /// <summary>
    /// Raised before every delivery that goes through ProcessPreBowlingCutscenes, even when no
    /// cutscene was shown.
    /// </summary>
    public event Action? onPreBowlingCutSceneComplete;

    /// <summary>What to show before the next delivery.</summary>
    public CutsceneType enquedCutscene;

    /// <summary>
    /// Kept so that AbortPreReplayCutscenes can stop the routine while it is waiting.
    /// </summary>
    Routine? preReplayCoroutine;

    /// <summary>What is on air, or nothing.</summary>
    public ICutscene? currentCutscene { get; private set; }

    /// <summary>The ball's event that is on air, or nothing.</summary>
    public CutsceneEvent? currentEvent { get; private set; }

    /// <summary>
    /// The routine polls this between events, so an event that never reports its end would hold up
    /// the rest of the queue.
    /// </summary>
    public bool isPlaying => currentCutscene != null;

    /// <summary>
    /// True from the moment a ball's list is handed over, including the opening wait, until the
    /// last event ends or the queue is aborted. The ball processor reads it to decide whether to
    /// abort before queueing the next ball.
    /// </summary>
    public bool isPreReplayEnqued { get; private set; }

    /// <summary>Set from the first delivery's preliminaries onward.</summary>
    public bool isPreBowlingCutsceneComplete { get; private set; }

    static IMatchConductor gameController => SceneService<IMatchConductor>.instance;

    static IMatchField gameSpawner => SceneService<IMatchField>.instance;

    static ScoreContext score => ScoreController.instance.scoreContext;

    protected override void OnStart() => cutsceneUIController.onCutsceneSkip += SkipCurrentCutscene;

    protected override void OnFrame()
    {
        if (currentCutscene != null)
        {
            cutsceneUIController.UpdateNormalizedTime(currentCutscene.GetNormalizedTime());
        }
    }

    public void EnqueCutscene(CutsceneType cutscene) => enquedCutscene = cutscene;

    public void SkipCurrentCutscene() => currentCutscene?.SkipCutscene();

    public void PlayPreReplayCutscenes(IReadOnlyList<CutsceneEvent> cutscenes)
    {
        isPreReplayEnqued = true;
        preReplayCoroutine = StartRoutine(PlayCutscenes(cutscenes));
    }

    /// <summary>
    /// Stops the routine without invoking onPreReplayCutSceneComplete, so the match is not told
    /// that the aborted ball's phase is over.
    /// </summary>
    public void AbortPreReplayCutscenes()
    {
        preReplayCoroutine?.Stop();
        isPreReplayEnqued = false;
    }

    public void ProcessPostReplayCutscenes()
    {
        if (DecidePostReplayCutscenes() == CutsceneType.None)
        {
            gameController.GoToNextBall();
            return;
        }

        var walkOff = batsmenDismissalCutscenePlayer;
        walkOff.dismissedBatsmenScorePresenter.PresentData(score, score.lastDismissedBatsmenScore!, gameController.currentBall, score.GetBattingTeam());
        // Assigned, not subscribed, so it replaces any earlier callback and the walk-off reports
        // its end once however many wickets have fallen.
        walkOff.onCutsceneComplete = OnPostReplayAnimationPlayerComplete;
        walkOff.PlayBatmenDismissal(score.lastDismissedBatsmen);
        GoOnAir(walkOff);
    }

    public void ProcessPreBowlingCutscenes()
    {
        switch (DecidePreBowlingCutscenes())
        {
            case CutsceneType.BatsmanWalkIn:
                // A queued walk-in needs nextBatsmenScore to be set already; the null-forgiving
                // operator does not check it.
                var batsman = score.GetPlayer(score.GetBattingTeam(), score.nextBatsmenScore!.batsmenId);
                batsmenWalkInCutscenePlayer.newBatsmenDataPresenter.PresentData(batsman, score.GetTeam(score.GetBattingTeam()));
                batsmenWalkInCutscenePlayer.PlayCutscene(gameSpawner, batsman.id);
                HoldPlayFor(batsmenWalkInCutscenePlayer);
                break;
            // Both innings share one player; the captured value tells it whether this is the
            // first.
            case var start and (CutsceneType.FirstInningsStart or CutsceneType.SecondInningsStart):
                firstInningsStrartCutscenePlayer.tossResultPresenter.PresentData(score.tossResult, gameController.matchDetails);
                firstInningsStrartCutscenePlayer.PlayCutScene(gameSpawner, start == CutsceneType.FirstInningsStart);
                HoldPlayFor(firstInningsStrartCutscenePlayer);
                break;
            default:
                // Nothing to show still runs the full completion, so the camera, cutscene mode and
                // queue are reset just as after a real cutscene.
                OnPreBowlingCutscenePlayerComplete();
                break;
        }
    }

    /// <summary>Put in the match's place on the replay's completion, it shows ball tracking after that one replay.</summary>
    public void PlayLBWAnimation()
    {
        var replay = ReplayController.instance;
        // Swaps itself for the match's own handler, so later replays go straight to the match.
        // This replay's completion has already been spent on ball tracking, which is why
        // OnLBWCutsceneComplete calls the match by hand.
        replay.onReplayComplete -= PlayLBWAnimation;
        replay.onReplayComplete += gameController.ProcessPostReplayCutscenes;
        lBWCutscenePlayer.onCutsceneComplete = OnLBWCutsceneComplete;
        lBWCutscenePlayer.PlayCutscene(gameSpawner);
        GoOnAir(lBWCutscenePlayer);
    }

    IEnumerator<Wait> PlayCutscenes(IReadOnlyList<CutsceneEvent> cutscenes)
    {
        // Only the first event's waitSeconds is used here; later events start once the one before
        // them has ended.
        yield return Wait.Seconds(cutscenes.Count == 0 ? QuietBallPause : cutscenes[0].waitSeconds);
        onPreReplayCutSceneStart?.Invoke();
        if (cutscenes.Count == 0)
        {
            CompletePreReplayCutscenes();
            yield break;
        }

        // Done once for the whole ball, after the wait, so a quiet ball leaves fielding, the
        // ball's animation and the camera as they are.
        EnterCutsceneMode();
        for (var i = 0; i < cutscenes.Count; i++)
        {
            if (i > 0)
            {
                yield return Wait.Until(() => !isPlaying);
            }

            // The routine finishes after starting the last event; the phase itself ends later,
            // when that event's callback arrives with isLast true.
            ProcessCutscenes(cutscenes[i], isLast: i == cutscenes.Count - 1);
        }
    }

    static void EnterCutsceneMode()
    {
        FieldVisualizer.instance.StopFielding();
        gameSpawner.ball.Get<BallAnimator>().StopAnimation();
        CameraZoomControl.instance.cameraMode = GameCameraMode.Dynamic;
        CameraZoomControl.instance.selfCamera.FieldOfView = CutsceneFieldOfView;
        gameSpawner.DisableNavMeshes();
    }

    void ProcessCutscenes(CutsceneEvent cutscene, bool isLast)
    {
        if (cutscene.eventLabelText != null)
        {
            cutsceneEventDisplayController.StartAnimation(cutscene);
        }

        // Captures isLast for this event, so the shared completion method knows whether to close
        // the phase or let the routine move on.
        void Done() => OnSingleCutsceneComplete(isLast);
        var batsmen = BatsmenSpawner.instance;
        currentEvent = cutscene;
        // The switch starts the performance and returns it, and only then does it go on air; an
        // unknown target throws before currentCutscene is set.
        GoOnAir(cutscene.target switch
        {
            CutsceneEvent.Umpire => Performances.PlayUmpireCutscene(cutscene.action, Done),
            CutsceneEvent.Striker => Performances.PlayBatsmenCutscene(batsmen.strikerBatsmen, cutscene.action, Done),
            CutsceneEvent.NonStriker => Performances.PlayBatsmenCutscene(batsmen.nonStrikerBatsmen, cutscene.action, Done),
            CutsceneEvent.Bowler => Performances.PlayBowlerCutsene(gameSpawner.bowler, Done),
            CutsceneEvent.Catcher => Performances.PlayFielderCutsene(FieldVisualizer.instance.catcher!.SceneObject, Done),
            CutsceneEvent.NoBallReplay => PlayCheck(noBallReplayCutscenePlayer, Done),
            CutsceneEvent.RunoutReplay => PlayCheck(runoutReplayCutscenePlayer, Done),
            CutsceneEvent.StumpingReplay => PlayCheck(stumpOutReplayCutscenePlayer, Done),
            _ => throw new ArgumentException($"Nobody performs a cutscene as '{cutscene.target}'."),
        });
    }

    static ICutscene PlayCheck(CheckReplayPlayer check, Action done)
    {
        // Set before the check starts, replacing the callback of the previous ball, whose isLast
        // may have been different.
        check.onCutsceneComplete = done;
        check.PlayCutscene();
        return check;
    }

    void OnSingleCutsceneComplete(bool isLast)
    {
        (currentCutscene, currentEvent) = (null, null);
        cutsceneEventDisplayController.Hide();

        // Between two events the bar stays up, or the score would flash for a frame.
        if (isLast)
        {
            GoOffAir();
            CompletePreReplayCutscenes();
        }
    }

    /// <summary>
    /// Reached directly for a quiet ball and from the last event otherwise. The flag is lowered
    /// before the callback, so a listener that queues new cutscenes does not have its own flag
    /// cleared afterwards.
    /// </summary>
    void CompletePreReplayCutscenes()
    {
        isPreReplayEnqued = false;
        onPreReplayCutSceneComplete?.Invoke();
    }

    void OnPostReplayAnimationPlayerComplete()
    {
        GoOffAir();
        gameController.GoToNextBall();
    }

    static CutsceneType DecidePostReplayCutscenes() => gameController.currentBall.hasWicket ? CutsceneType.BatsmanWalkOut : CutsceneType.None;

    void OnLBWCutsceneComplete()
    {
        GoOffAir();
        // Releases cutscene mode before the match continues to the post-replay step, where a
        // wicket can put the walk-off on air.
        gameController.SetCutsceneMode(false);
        gameController.ProcessPostReplayCutscenes();
    }

    CutsceneType DecidePreBowlingCutscenes()
    {
        // A queued cutscene wins even at the start of an innings. With none queued, 0 balls bowled
        // in innings 2 gives SecondInningsStart, while after 12 balls the queued value, None, is
        // returned.
        if (enquedCutscene != CutsceneType.None || score.GetBattingTeam().GetTotalBalls() > 0)
        {
            return enquedCutscene;
        }

        return score.currentInning == 1 ? CutsceneType.FirstInningsStart : CutsceneType.SecondInningsStart;
    }

    void HoldPlayFor(CutscenePlayer player)
    {
        player.onCutsceneComplete = OnPreBowlingCutscenePlayerComplete;
        GoOnAir(player);
        // Paired with the false in OnPreBowlingCutscenePlayerComplete, which this player's
        // callback must reach for play to resume.
        gameController.SetCutsceneMode(true);
    }

    void OnPreBowlingCutscenePlayerComplete()
    {
        CameraZoomControl.instance.EnterTelecastMode();
        GoOffAir();
        gameController.SetCutsceneMode(false);
        isPreBowlingCutsceneComplete = true;
        // Cleared before the event is raised, so a cutscene that a listener queues in response is
        // kept for the next delivery.
        enquedCutscene = CutsceneType.None;
        onPreBowlingCutSceneComplete?.Invoke();
    }

    void GoOnAir(ICutscene cutscene)
    {
        currentCutscene = cutscene;
        cutsceneUIController.StartCutsceneUI();
    }

    /// <summary>
    /// Leaves currentEvent alone, since only the ball's events set it and OnSingleCutsceneComplete
    /// clears it.
    /// </summary>
    void GoOffAir()
    {
        currentCutscene = null;
        cutsceneUIController.ExitCutsceneUi();
    }
}
