namespace Ostrevin.Game.Play.Replays;

/// <summary>Records every delivery from the start of the run-up, keeps the moments marked in it, and plays it back.</summary>
public sealed class ReplayController : SceneSingleton<ReplayController>
{
    /// <summary>Late in the frame: after everything that moves a player, before the camera looks at him.</summary>
    public const int RecordingOrder = 600;

    public required ReplayUIController replayUI;
    public required SceneObject scoreUI;
    public required SceneObject replayAnimationObject;
    public required Button skipReplayButton;

    /// <summary>Carries isAppealed, displayAnimation, disableEvents and enableScore.</summary>
    public event Action<bool, bool, bool, bool>? onReplayStart;

    /// <summary>
    /// Raised at the end of a replay whose events are not muted. The match sets it; a leg-before check swaps its own handler in
    /// for one replay.
    /// </summary>
    public Action? onReplayComplete;

    /// <summary>Raised at the end of every replay.</summary>
    public event Action? onReplayCompleteUnmutable;

    public event Action? onRecordingStart;
    public event Action? onRecordingComplete;
    public event Action<float>? onReplayEndTimeSet;
    public event Action<float>? onReplayPlaybackTimeUltered;

    readonly List<(float Time, ReplayEvent Kind)> replayEvents = [];
    ReplayCast? cast;
    bool muteEvents;
    bool enableScoreUI;

    public bool isRecording { get; private set; }

    public bool isReplaying { get; private set; }

    /// <summary>Seconds since the run-up began. Every other time here is on this clock.</summary>
    public float recordingTime { get; private set; }

    public float replayPlayBackTime { get; private set; }

    public float replayStartTime { get; private set; }

    public float replayEndTime { get; private set; }

    public float replaySpeed { get; private set; }

    public StumpBreakReplayEvent? stumpBreakReplayEvent { get; private set; }

    ReplayCast Cast => cast ??= new ReplayCast(SceneService<IMatchField>.instance);

    protected override void OnCreate() => skipReplayButton.onClick += () => StopReplay(muteEvents);

    protected override void OnPhysicsStep()
    {
        if (isRecording)
        {
            recordingTime += Time.PhysicsStep;
        }
    }

    protected override void OnFrame()
    {
        if (!isReplaying)
        {
            return;
        }

        var time = replayPlayBackTime + Time.Delta * replaySpeed;
        if (time > replayEndTime)
        {
            // A check replay that runs into the end of the recording must not move the match on to the next ball.
            StopReplay(muteEvents);
        }
        else
        {
            SetReplayTime(time);
        }
    }

    public void StartRecording()
    {
        (recordingTime, replayPlayBackTime, replayEndTime) = (0, 0, 0);
        (isRecording, isReplaying) = (true, false);
        replayEvents.Clear();
        Cast.StartRecording();
        onRecordingStart?.Invoke();
    }

    public void StopRecording()
    {
        isRecording = false;
        onRecordingComplete?.Invoke();
    }

    public void AddReplayEvent(ReplayEvent replayEvent) => replayEvents.Add((recordingTime, replayEvent));

    public void RemoveReplayEvent(ReplayEvent replayEvent)
    {
        if (IndexOf(replayEvent) is >= 0 and var index)
        {
            replayEvents.RemoveAt(index);
        }
    }

    public bool HasReplayEvent(ReplayEvent replayEvent) => IndexOf(replayEvent) >= 0;

    /// <summary>When the first event of a kind happened, or 0 if none did.</summary>
    public float GetEventTime(ReplayEvent replayEvent) => IndexOf(replayEvent) is >= 0 and var index ? replayEvents[index].Time : 0;

    public void RecordStumpBreak(WicketController wicketController) => stumpBreakReplayEvent = new(recordingTime, wicketController);

    /// <summary>Replays end where the ball's cutscenes begin.</summary>
    public void OnPreReplayStart()
    {
        replayEndTime = recordingTime;
        onReplayEndTimeSet?.Invoke(replayEndTime);
    }

    /// <summary>Plays the recording from <paramref name="startReplayTime"/>, or from the delivery stride if that is not above 0.</summary>
    public void StartReplay(
        bool isAppealed, bool displayAnimation, bool disableEvents, bool enableScore, float playbackSpeed, float startReplayTime)
    {
        isRecording = false;
        onReplayStart?.Invoke(isAppealed, displayAnimation, disableEvents, enableScore);
        muteEvents = disableEvents;
        Cast.StartReplay();

        replayUI.SceneObject.SetActive(true);
        replayAnimationObject.SetActive(displayAnimation);
        scoreUI.SetActive(false);
        enableScoreUI = enableScore;

        replaySpeed = playbackSpeed;
        isReplaying = true;
        replayStartTime = GetEventTime(ReplayEvent.BeforeBallBowled);
        SetReplayTime(startReplayTime > 0 ? startReplayTime : replayStartTime);
        SetUpReplayCamera();
    }

    public void StopReplay(bool disableEvents)
    {
        if (!isReplaying)
        {
            return;
        }

        replayUI.SceneObject.SetActive(false);
        replayAnimationObject.SetActive(false);
        if (enableScoreUI)
        {
            scoreUI.SetActive(true);
        }

        Time.Scale = 1;
        isReplaying = false;
        Cast.StopReplay();
        replayPlayBackTime = 0;
        if (!disableEvents)
        {
            onReplayComplete?.Invoke();
        }

        onReplayCompleteUnmutable?.Invoke();
    }

    public void SetReplayPlaybackTime(float time)
    {
        replayPlayBackTime = time;
        onReplayPlaybackTimeUltered?.Invoke(time);
    }

    public float GetReplayPlaybackTime() => replayPlayBackTime;

    void SetReplayTime(float time)
    {
        Cast.SetReplayTime(time);
        replayPlayBackTime = time;
        replayUI.UpdateReplayNormalizedTime((time - replayStartTime) / (replayEndTime - replayStartTime));
    }

    static void SetUpReplayCamera()
    {
        var camera = SceneService<IMatchCamera>.instance;
        camera.fixCamera = false;
        camera.SetTarget(BallRecorder.instance.ball, new CameraControllerOffset { lookOffset = CameraZoomConfig.replayOffset }, false, false, true);
    }

    int IndexOf(ReplayEvent kind) => replayEvents.FindIndex(marked => marked.Kind == kind);
}

/// <summary>When a set of stumps was last broken, and which.</summary>
public sealed record StumpBreakReplayEvent(float time, WicketController wicketController);
