namespace Ostrevin.Game.DevTools.Recording;

/// <summary>Records the bat's pose each physics step while asked, then places it for any time of the recording.</summary>
public sealed class BatReplayAttribute : Component
{
    /// <summary>Switched off while the bat is replayed, so that it does not pose him over the replay.</summary>
    public required Animator animator;

    public float recordingTime;
    public bool isReplaying, isRecording;
    public int currentFrame;
    public float replayPlaybackTime;
    public readonly Dictionary<float, Vector3> positions = [];
    public readonly Dictionary<float, Quaternion> rotations = [];
    public readonly List<float> timeKeys = [];

    [Operation]
    public void StartRecording() => (isReplaying, isRecording) = (false, true);

    protected override void OnPhysicsStep()
    {
        if (!isRecording)
        {
            return;
        }

        recordingTime += Time.Delta;
        if (!timeKeys.Contains(recordingTime))
        {
            positions[recordingTime] = Transform.LocalPosition;
            rotations[recordingTime] = Transform.LocalRotation;
            timeKeys.Add(recordingTime);
        }
    }

    [Operation]
    public void StartReplay()
    {
        (isRecording, isReplaying, replayPlaybackTime) = (false, true, 0);
        animator.Enabled = false;
    }

    public void SetReplayTime(float time)
    {
        replayPlaybackTime = time;
        Place(time);
    }

    /// <summary>Between the last key before the time and the first at or after it; outside the recording the bat stays.</summary>
    void Place(float time)
    {
        float? start = null, end = null;
        foreach (var key in timeKeys)
        {
            if (key < time && (start is null || key > start))
            {
                start = key;
            }

            if (key >= time && (end is null || key < end))
            {
                end = key;
            }
        }

        if (start is not { } from || end is not { } to)
        {
            return;
        }

        var share = (time - from) / (to - from);
        Transform.LocalPosition = Vector3.Lerp(positions[from], positions[to], share);
        Transform.LocalRotation = Rotations.Lerp(rotations[from], rotations[to], share);
    }

    [Operation]
    public void ResetState()
    {
        (isRecording, isReplaying, recordingTime, replayPlaybackTime, currentFrame) = (false, false, 0, 0, 0);
        positions.Clear();
        rotations.Clear();
        timeKeys.Clear();
        animator.Enabled = true;
        animator.Rebind();
    }
}
