namespace Ostrevin.Engine.Animation.Clips;

/// <summary>A call to the public method of that name on every component of the animated object that has one.</summary>
public readonly record struct ClipEvent(float Seconds, string Method, float? Argument = null);

/// <summary>An animator float that follows the clip's time, given in seconds.</summary>
public readonly record struct ClipCurve(string Parameter, Func<float, float> ValueAt);

/// <summary>A stretch of motion: evenly spaced poses, made when first needed, with events, curves and root motion.</summary>
public abstract class AnimationClip : Movement
{
    PoseSequence? frames;
    PoseSequence? mirroredFrames;

    /// <summary>In seconds.</summary>
    public abstract float Length { get; }

    public abstract bool Loops { get; }

    /// <summary>The ground that a gait's feet cover in one cycle; 0 for other clips.</summary>
    public abstract float Stride { get; }

    public abstract IReadOnlyList<ClipEvent> Events { get; }

    public abstract IReadOnlyList<ClipCurve> Curves { get; }

    public override IEnumerable<AnimationClip> Clips => [this];

    /// <summary>Adds the pose at a normalised time to a mix.</summary>
    public void AddPose(BonePose sum, float time, bool mirrored, float weight)
    {
        var poses = Frames(mirrored);
        var position = Phase(time) * (poses.Count - 1);
        var index = Math.Min((int)position, poses.Count - 2);
        var between = position - index;
        poses.AddTo(sum, index, weight * (1 - between));
        poses.AddTo(sum, index + 1, weight * between);
    }

    /// <summary>How the model moves from one normalised time to a later one.</summary>
    public RootMotion RootMotionBetween(float from, float to)
    {
        var start = RootAt(Phase(from) * Length);
        RootMotion travelled = default;
        for (var laps = Loops ? (int)MathF.Floor(to) - (int)MathF.Floor(from) : 0; laps > 0; laps--)
        {
            travelled = travelled.Then(RootAt(Length).Since(start));
            start = RootAt(0);
        }

        return travelled.Then(RootAt(Phase(to) * Length).Since(start));
    }

    /// <summary>
    /// Makes the poses of several clips now, side by side on every core, rather than one after another as each is first played.
    /// Each clip must appear once.
    /// </summary>
    public static void Prepare(IEnumerable<AnimationClip> clips) => Parallel.ForEach(clips, clip => clip.Frames(mirrored: false));

    internal PoseSequence Frames(bool mirrored) =>
        mirrored ? mirroredFrames ??= new(Bake(mirrored: true)) : frames ??= new(Bake(mirrored: false));

    /// <summary>Where in the clip, from 0 to 1, a normalised time that counts whole loops falls.</summary>
    internal float Phase(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);

    internal override int Mix(Vector2 blend, Span<WeightedClip> mix)
    {
        mix[0] = new WeightedClip(this, 1);
        return 1;
    }

    /// <summary>At least two poses, the first at the clip's start and the last at its end.</summary>
    protected abstract BonePose[] Bake(bool mirrored);

    /// <summary>Where the model has got to, from where the clip began.</summary>
    protected abstract RootMotion RootAt(float seconds);
}
