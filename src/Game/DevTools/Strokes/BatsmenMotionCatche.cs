namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>Where the striker stands and faces at one moment of a stroke.</summary>
public readonly record struct AnimationRootMotionFrame(Vector3 position, Quaternion rotation);

/// <summary>
/// Where a stroke's footwork has taken the striker at each of the editor's frames. A stroke held at a frame is cut to, not played
/// there, so without it he would stand at his crease whatever the stroke's stride.
/// </summary>
public sealed class BatsmenMotionCatche : Component
{
    /// <summary>Raised when the cache of a stroke is complete.</summary>
    public Action? onCacheGenerated;

    /// <summary>By normalised time.</summary>
    public readonly SortedList<float, AnimationRootMotionFrame> animationCache = [];

    public string shotName { get; private set; } = "";

    /// <summary>Put on the striker after this frame's animation, then dropped.</summary>
    public AnimationRootMotionFrame? enquedFrame;

    /// <summary>
    /// From where the striker stands now, the place that the stroke's root motion gives him at each of its frames, sampled from the
    /// state without playing it.
    /// </summary>
    public void GenerateCache(Animator animator, string stateName, int frames)
    {
        animationCache.Clear();
        (shotName, enquedFrame) = (stateName, null);
        var (start, facing) = (Transform.Position, Transform.Rotation);
        for (var frame = 0; frame <= frames; frame++)
        {
            var time = (float)frame / Math.Max(frames, 1);
            var motion = animator.RootMotionOf(stateName, 0, time);
            animationCache[time] = new(start + Vector3.Transform(motion.Shift, facing), Quaternion.Normalize(facing * motion.Rotation));
        }

        onCacheGenerated?.Invoke();
    }

    /// <summary>The frame at that time, or one between its two neighbours; null beyond the cache's ends or before it is made.</summary>
    public AnimationRootMotionFrame? GetRootMotionFrame(float normalizedTime)
    {
        if (animationCache.TryGetValue(normalizedTime, out var exact))
        {
            return exact;
        }

        var times = animationCache.Keys;
        var above = 0;
        while (above < times.Count && times[above] < normalizedTime)
        {
            above++;
        }

        if (above == 0 || above == times.Count)
        {
            return null;
        }

        var (lower, upper) = (animationCache.Values[above - 1], animationCache.Values[above]);
        var share = (normalizedTime - times[above - 1]) / (times[above] - times[above - 1]);
        return new(Vector3.Lerp(lower.position, upper.position, share), Quaternion.Normalize(Quaternion.Lerp(lower.rotation, upper.rotation, share)));
    }

    public void EnqueMotionUpdate(AnimationRootMotionFrame? frame) => enquedFrame = frame;

    protected override void OnLateFrame()
    {
        if (enquedFrame is { } frame)
        {
            Transform.SetPose(frame.position, frame.rotation);
            enquedFrame = null;
        }
    }
}
