namespace Ostrevin.Engine.Animation;

/// <summary>A state and how far it has played. The default value is no state: it has no name, tag or hash.</summary>
public readonly struct StateInfo
{
    readonly AnimatorState? state;

    internal StateInfo(in Playhead playhead)
    {
        state = playhead.State;
        NormalizedTime = playhead.Time;
        Length = state is null ? 0 : playhead.Length;
        IsMirrored = playhead.Mirrored;
    }

    /// <summary>1 at the clip's end; it goes on counting, whether the clip loops or not.</summary>
    public float NormalizedTime { get; }

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; }

    public bool IsMirrored { get; }

    public string Path => state?.Path ?? "";

    public int FullPathHash => state?.FullPathHash ?? 0;

    /// <summary>Takes the full path, any tail of it, or the short name.</summary>
    public bool IsName(string name) => state is not null && state.AnswersTo(name);

    public bool IsTag(string tag) => state is not null && state.Tag == tag;
}
