/*
 * Resolves a clip's poses into channels once, gives each key a slope for every channel, and then
 * samples any moment by easing between the two keys around it. The constructor's order matters:
 * keys are completed, rotations are given matching signs, and slopes are worked out from those,
 * before the root track receives the same arrays. Sample adds a lift to feet that travel between
 * two grounded keys.
 */
namespace Ostrevin.Content.Motion.Baking;

/// <summary>A clip's keys, joined by cubic curves that never overshoot.</summary>
sealed class KeyTrack
{
    const float ShortestStep = 0.12f;
    const float StepHeightPerUnit = 0.17f;
    const float HighestStep = 0.3f;

    readonly float[] times;
    readonly Channels[] values;
    readonly Channels[] slopes;
    readonly bool loops;

    public KeyTrack(List<(float Seconds, Pose Pose)> keys, float length, bool loops)
    {
        if (keys.Count == 0)
        {
            throw new InvalidOperationException("A clip has no keys.");
        }

        // Keys that stop short of the clip's length get a closing one: the first pose again in a
        // loop, otherwise the last one held. It is added to the caller's own list.
        if (keys[^1].Seconds < length - 1e-4f)
        {
            keys.Add((length, loops ? keys[0].Pose : keys[^1].Pose));
        }

        this.loops = loops;
        times = [.. keys.Select(key => key.Seconds)];
        values = [.. keys.Select(key => KeyResolver.Resolve(key.Pose))];
        slopes = [.. keys.Select(_ => new Channels())];
        for (Channel channel = 0; (int)channel < Channels.Count; channel++)
        {
            // A quaternion and its negative are the same rotation, so each key takes the sign
            // nearer to the key before it, which has already been settled, and easing goes the
            // short way round.
            for (var i = 1; i < times.Length && Channels.IsRotation(channel); i++)
            {
                values[i][channel] *= Maths.Sign(Vector4.Dot(values[i - 1][channel], values[i][channel]));
            }

            for (var i = 0; i < times.Length; i++)
            {
                slopes[i][channel] = Slope(channel, i);
            }
        }

        Root = new RootTrack(times, values, slopes);
    }

    public RootTrack Root { get; }

    public void Sample(float seconds, Channels result)
    {
        (var key, var between) = Locate(seconds);
        for (Channel channel = 0; (int)channel < Channels.Count; channel++)
        {
            result[channel] = Ease(channel, key, between);
        }

        // The loop above has just overwritten these numbers, so the lift does not pile up from one
        // sample to the next.
        result[Channel.LeftFootAngles].W += StepLift(Side.Left, key, between);
        result[Channel.RightFootAngles].W += StepLift(Side.Right, key, between);
    }

    /// <summary>The harmonic mean: it stays near the slower speed, and is zero at a standstill or a turning point.</summary>
    static float Through(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);

    (int Key, float Between) Locate(float seconds) => RootTrack.Locate(times, seconds);

    Vector4 Ease(Channel channel, int key, float t) => RootTrack.Ease(values[key][channel], values[key + 1][channel], slopes[key][channel],
        slopes[key + 1][channel], times[key + 1] - times[key], t);

    /// <summary>
    /// Needs a key after this one, at a later time, for it divides by the seconds between them.
    /// </summary>
    Vector4 Velocity(Channel channel, int key) => (values[key + 1][channel] - values[key][channel]) / (times[key + 1] - times[key]);

    Vector4 Slope(Channel channel, int key)
    {
        var last = times.Length - 1;
        var isEnd = key == 0 || key == last;
        if (isEnd && !loops)
        {
            // A clip starts and ends at rest, unless it is traced frame by frame there.
            var span = key == 0 ? 0 : last - 1;
            return times[span + 1] - times[span] < Clip.Frame(1.5f) ? Velocity(channel, span) : Vector4.Zero;
        }

        // A loop's last key repeats its first pose, so at either end the neighbour is found across
        // the seam.
        var before = Velocity(channel, key == 0 ? last - 1 : key - 1);
        var after = Velocity(channel, key == last ? 0 : key);
        // Sign matching can leave the last key as the negative of the first. The velocity from
        // across the seam is then turned round to agree with this key.
        if (isEnd && Channels.IsRotation(channel) && Vector4.Dot(values[0][channel], values[last][channel]) < 0)
        {
            (before, after) = key == 0 ? (-before, after) : (before, -after);
        }

        if (!Channels.FlowsAsWhole(channel))
        {
            return new Vector4(Through(before.X, after.X), Through(before.Y, after.Y), Through(before.Z, after.Z),
                Through(before.W, after.W));
        }

        // Speeds of 1 and 3 give 1.5, along the average of both directions. The sharper the
        // corner, the shorter that average, down to nothing for a full reversal.
        var speed = Through(before.Length(), after.Length());
        return speed < 1e-5f ? Vector4.Zero : (Vector4.Normalize(before) + Vector4.Normalize(after)) * (speed / 2);
    }

    float StepLift(Side side, int key, float between)
    {
        (var start, var end) = (values[key], values[key + 1]);
        var distance = Vector4.Distance(start[Channel.LeftFoot, side], end[Channel.LeftFoot, side]);
        // Only a foot that is down at both keys is lifted. Travelling 1 unit raises it 0.17 half
        // way, and the sine brings it back to the ground at each key.
        var isStep = distance > ShortestStep && start[Channel.LeftFootAngles, side].W == 0 && end[Channel.LeftFootAngles, side].W == 0;
        return isStep ? MathF.Min(HighestStep, distance * StepHeightPerUnit) * MathF.Sin(MathF.PI * between) : 0;
    }
}
