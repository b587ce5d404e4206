namespace Ostrevin.Game.DevTools.Recording;

/// <summary>Records where the bat is each physics step, and on replay draws it back along that path.</summary>
public sealed class BatRecordingController : Component
{
    public required Transform bat;
    public readonly Dictionary<float, Vector3> batPositions = [];
    public readonly List<float> timeKeys = [];
    public int currentFrame;
    public bool isReplaying;
    public float replayPlaybackTime, recordingTime;

    [OneShot]
    public bool startReplay;

    protected override void OnPhysicsStep()
    {
        if (startReplay)
        {
            (startReplay, currentFrame, isReplaying) = (false, 0, true);
        }

        if (!isReplaying)
        {
            recordingTime += Time.Delta;
            batPositions[recordingTime] = bat.LocalPosition;
            timeKeys.Add(recordingTime);
            return;
        }

        replayPlaybackTime += Time.Delta;

        // Nothing was recorded, so there is nowhere to go.
        if (batPositions.TryGetValue(ClosestKey(replayPlaybackTime), out var stored))
        {
            bat.LocalPosition = Vector3.Lerp(bat.LocalPosition, stored, Time.Delta);
        }

        currentFrame++;
    }

    /// <summary>The first of the nearest keys, or the largest float when there are none.</summary>
    public float ClosestKey(float time)
    {
        var (closest, nearest) = (float.MaxValue, float.MaxValue);
        foreach (var key in timeKeys)
        {
            if (MathF.Abs(key - time) < nearest)
            {
                (closest, nearest) = (key, MathF.Abs(key - time));
            }
        }

        return closest;
    }

    [Operation]
    public void ResetReplayData()
    {
        batPositions.Clear();
        timeKeys.Clear();
        (replayPlaybackTime, recordingTime, currentFrame, isReplaying) = (0, 0, 0, false);
    }
}
