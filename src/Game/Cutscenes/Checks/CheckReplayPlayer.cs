namespace Ostrevin.Game.Cutscenes.Checks;

/// <summary>A slow replay of the moments around one marked event, from a camera placed to judge it.</summary>
/// <param name="centre">The event in the middle of the replay.</param>
/// <param name="replayDuration">Recorded seconds shown.</param>
/// <param name="playbackSpeed">Recorded seconds per second on screen.</param>
public abstract class CheckReplayPlayer(ReplayEvent centre, float replayDuration, float playbackSpeed) : CutscenePlayer
{
    /// <summary>Carries the segment's start and end on the recording clock.</summary>
    public event Action<float, float>? onCutsceneStart;

    public event Action? onReplayComplete;

    float startTime;
    float endTime;

    public bool isReplaying { get; private set; }

    protected static ReplayController replayController => ReplayController.instance;

    protected static CameraZoomControl mainCamera => CameraZoomControl.instance;

    public void PlayCutscene()
    {
        var start = replayController.GetEventTime(centre) - replayDuration / 2;
        StartSegment(start, start + replayDuration);
    }

    protected void StartSegment(float replayStartTime, float replayEndTime)
    {
        (startTime, endTime) = (replayStartTime, replayEndTime);
        replayController.StartReplay(false, displayAnimation: false, disableEvents: true, enableScore: false, playbackSpeed, startTime);
        replayController.SetReplayPlaybackTime(startTime);

        // The replay's own skip button, and the end of the recording, stop it from outside.
        replayController.onReplayCompleteUnmutable += OnReplayCompleted;

        mainCamera.isReplaying = true;
        mainCamera.enableFollowing = false;
        mainCamera.SetTarget(null, null, false, false, false);
        TakeCamera();
        isReplaying = true;
        onCutsceneStart?.Invoke(startTime, endTime);
    }

    public override void SkipCutscene() => OnReplayCompleted();

    public override float GetNormalizedTime() => (replayController.replayPlayBackTime - startTime) / (endTime - startTime);

    protected override void OnFrame()
    {
        if (isReplaying && replayController.replayPlayBackTime > endTime)
        {
            OnReplayCompleted();
        }
    }

    protected abstract void TakeCamera();

    protected abstract void ReleaseCamera();

    /// <summary>Ends the replay without completing the cutscene.</summary>
    protected void StopSegment()
    {
        if (!isReplaying)
        {
            return;
        }

        isReplaying = false;
        replayController.onReplayCompleteUnmutable -= OnReplayCompleted;
        replayController.StopReplay(disableEvents: true);
        mainCamera.isReplaying = false;
        mainCamera.enableFollowing = true;
        ReleaseCamera();
        onReplayComplete?.Invoke();
    }

    void OnReplayCompleted()
    {
        if (isReplaying)
        {
            StopSegment();
            onCutsceneComplete?.Invoke();
        }
    }
}
