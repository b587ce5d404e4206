namespace Ostrevin.Content.Motion.Baking;

/// <summary>A clip's root motion alone: all that a clip asks of its keys once its poses are baked both ways.</summary>
sealed class RootTrack
{
    readonly float[] times;

    /// <summary>At each key: the root's place and angles, then their slopes.</summary>
    readonly Vector4[] keys;

    public RootTrack(float[] times, Channels[] values, Channels[] slopes)
    {
        this.times = times;
        keys = [.. Enumerable.Range(0, times.Length).SelectMany(key => (Vector4[])[values[key][Channel.Root],
            values[key][Channel.RootAngles], slopes[key][Channel.Root], slopes[key][Channel.RootAngles]])];
    }

    public RootMotion RootAt(float seconds)
    {
        (var key, var t) = Locate(times, seconds);
        var span = times[key + 1] - times[key];
        var (from, to) = (key * 4, (key + 1) * 4);
        return new RootMotion(Ease(keys[from], keys[to], keys[from + 2], keys[to + 2], span, t).AsVector3(),
            Ease(keys[from + 1], keys[to + 1], keys[from + 3], keys[to + 3], span, t).X);
    }

    /// <summary>The key before a time, and how far it is from there to the next, from 0 to 1.</summary>
    public static (int Key, float Between) Locate(float[] times, float seconds)
    {
        var found = Array.BinarySearch(times, seconds);
        var key = Math.Clamp(found >= 0 ? found : ~found - 1, 0, times.Length - 2);
        return (key, Maths.InverseLerp(times[key], times[key + 1], seconds));
    }

    /// <summary>A cubic from one key to the next, leaving and arriving with the given slopes, <paramref name="span"/> seconds apart.</summary>
    public static Vector4 Ease(Vector4 from, Vector4 to, Vector4 leaving, Vector4 arriving, float span, float t)
    {
        var bulge = (leaving * (1 - t)) - (arriving * t);
        return Vector4.Lerp(from, to, t * t * (3 - (2 * t))) + (bulge * (t * (1 - t) * span));
    }
}
