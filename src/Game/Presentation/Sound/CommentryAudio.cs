namespace Ostrevin.Game.Presentation.Sound;

/// <summary>One spoken line, which reports its own end.</summary>
public sealed class CommentryAudio : Component
{
    public required SoundSource audioSource;
    /// <summary>Set for each play of the clip, replacing the last play's.</summary>
    public Action? onCommentryComplete;

    public bool isAudioPlaying { get; private set; }
    public bool isCommentryPaused => audioSource.IsPaused;

    public void PlayCommentry()
    {
        isAudioPlaying = true;
        audioSource.Play();
    }

    protected override void OnFrame()
    {
        if (!isAudioPlaying || isCommentryPaused || audioSource.IsPlaying)
        {
            return;
        }

        isAudioPlaying = false;
        onCommentryComplete?.Invoke();
    }
}

/// <summary>The lines for one event.</summary>
public sealed record CommentryOptions(CommentryEvent commentryEvent, IReadOnlyList<CommentryAudio> options)
{
    public CommentryAudio GetCommentryAudio() => ShowRng.Pick(options);

    public void SetAudioVolume(float volume)
    {
        foreach (var line in options)
        {
            line.audioSource.Volume = volume;
        }
    }
}
