namespace Ostrevin.Game.Play.Replays;

/// <summary>
/// Records its character in every frame of a ball, on the same clock as the ball, and poses him for a replay. The animator is
/// held meanwhile, so that nothing is released, caught or stumped a second time, and afterwards he carries on where he was.
/// </summary>
public sealed class AnimatorReplayAttribute : Component
{
    /// <summary>Carries the replay time; raised whenever the character has been posed.</summary>
    public event Action<float>? onReplayUpdate;

    public event Action? onReplayStop;

    readonly ReplayTrack<CharacterFrame> frames = new();
    (int Index, float Blend)? shown;
    (Vector3 Position, Quaternion Rotation) livePose;

    public bool isRecording { get; private set; }

    public bool isReplaying { get; private set; }

    /// <summary>The time of the last frame recorded.</summary>
    public float recordingTime { get; private set; }

    /// <summary>The recording in the form that can be sent to another device.</summary>
    public IEnumerable<AnimatedCharacterStates> characterStates => frames.Samples.Select(frame => frame.State);

    public override int Order => ReplayController.RecordingOrder;

    Animator animator => field ??= SceneObject.Get<Animator>();

    public void StartRecording()
    {
        ResetState();
        isRecording = true;
    }

    public void StartReplay()
    {
        if (!isReplaying)
        {
            livePose = (Transform.Position, Transform.Rotation);
        }

        (isRecording, isReplaying) = (false, true);
        SceneObject.Find<NavAgent>()?.Enabled = false;
    }

    public void SetReplayTime(float time)
    {
        if (frames.Locate(time, out var index, out var blend))
        {
            shown = (index, blend);
            animator.Show(AnimatorSnapshot.Lerp(frames[index].Animation, frames[index + 1].Animation, blend));
            Pose();
            onReplayUpdate?.Invoke(time);
        }
    }

    public void StopReplay()
    {
        if (isReplaying)
        {
            Transform.SetPose(livePose.Position, livePose.Rotation);
            LeaveReplay();
            onReplayStop?.Invoke();
        }
    }

    public void ResetState()
    {
        LeaveReplay();
        frames.Clear();
        recordingTime = 0;
        isRecording = false;
    }

    protected override void OnLateFrame()
    {
        if (isRecording && Time.Delta > 0)
        {
            recordingTime += Time.Delta;
            frames.Add(CharacterFrame.Capture(animator, recordingTime));
        }

        // Again, since the animation pass and whatever steers him live have had their turn since the time was set.
        Pose();
    }

    void Pose()
    {
        if (shown is var (index, blend))
        {
            CharacterFrame.Apply(animator, frames[index], frames[index + 1], blend);
        }
    }

    void LeaveReplay()
    {
        isReplaying = false;
        shown = null;
        animator.Resume();
    }
}
