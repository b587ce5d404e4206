namespace Ostrevin.Engine.Animation.Clips;

/// <summary>What an animator state plays: one clip, or a blend of several.</summary>
public abstract class Movement
{
    /// <summary>The most clips that one movement mixes at a time.</summary>
    internal const int MaxMixed = 4;

    public abstract IEnumerable<AnimationClip> Clips { get; }

    internal virtual string? ParameterX => null;

    internal virtual string? ParameterY => null;

    /// <summary>Fills in the clips that play at these blend values, with weights that sum to 1, and returns how many there are.</summary>
    internal abstract int Mix(Vector2 blend, Span<WeightedClip> mix);
}

readonly record struct WeightedClip(AnimationClip Clip, float Weight);

[System.Runtime.CompilerServices.InlineArray(Movement.MaxMixed)]
struct ClipMix
{
    WeightedClip first;
}
