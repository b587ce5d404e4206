/*
 * Keeps a timed track of this object's pose and plays it back by interpolation. While recording,
 * each physics step adds a key; in a replay the body is held and SetReplayTime sets the pose for
 * the instant it is given. StartRecording only switches the mode, so ResetState is what empties
 * the track and zeroes its clock between balls.
 */
namespace Ostrevin.Game.Play.Replays;

/// <summary>Records where a stump or a bail is in every physics step, and puts it back there in a replay.</summary>
public sealed class ReplayAttribute : Component
{
    public event Action? onReplayStart;

    readonly ReplayTrack<Key> keys = new();
    Vector3 defaultPosition;
    Quaternion defaultRotation;
    float recordingTime;

    public bool isRecording { get; private set; }

    public bool isReplaying { get; private set; }

    protected override void OnCreate() => (defaultPosition, defaultRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnPhysicsStep()
    {
        if (isRecording)
        {
            // The clock moves first, so the first key after a reset is stamped one step in, not 0.
            recordingTime += Time.PhysicsStep;
            keys.Add(new Key(recordingTime, Transform.Position, Transform.Rotation));
        }
    }

    public void StartRecording() => (isRecording, isReplaying) = (true, false);

    public void StartReplay()
    {
        (isRecording, isReplaying) = (false, true);
        SceneObject.Find<RigidBody>()?.IsHeld = true;
        onReplayStart?.Invoke();
    }

    public void SetReplayTime(float time)
    {
        // With keys at 0.02 and 0.04, a time of 0.03 gives the earlier key and a blend of 0.5.
        // From the last key's time onwards Locate fails, and the pose stays as it was.
        if (keys.Locate(time, out var i, out var blend))
        {
            Transform.Position = Vector3.Lerp(keys[i].Position, keys[i + 1].Position, blend);
            Transform.Rotation = Quaternion.Lerp(keys[i].Rotation, keys[i + 1].Rotation, blend);
        }
    }

    public void StopReplay()
    {
        isReplaying = false;
        SceneObject.Find<RigidBody>()?.IsHeld = false;
    }

    public void ResetState()
    {
        StopReplay();
        isRecording = false;
        recordingTime = 0;
        keys.Clear();
        (Transform.Position, Transform.Rotation) = (defaultPosition, defaultRotation);
    }

    readonly record struct Key(float Timestamp, Vector3 Position, Quaternion Rotation) : IReplaySample;
}
