namespace Ostrevin.Engine.Animation;

/// <summary>
/// All that an animator's pose depends on: the playing states with their times, blend values and mirroring, and the fade between
/// them. Recording one allocates nothing, and <see cref="Animator.Show"/> brings the pose back.
/// </summary>
public struct AnimatorSnapshot
{
    internal Playhead Current;
    internal Playhead Next;

    /// <summary>The weight of <see cref="Next"/>, before easing.</summary>
    internal float Fade;

    /// <summary>
    /// The source of a fade that was cut short. It stays mixed into <see cref="Current"/>, frozen, so that nothing jumps.
    /// </summary>
    internal Playhead Remnant;
    internal float RemnantShare;

    public readonly StateInfo CurrentState => new(Current);

    internal readonly float NextWeight => Next.State is null ? 0 : Fade * Fade * (3 - (2 * Fade));

    /// <summary>The moment between two snapshots taken shortly after one another.</summary>
    public static AnimatorSnapshot Lerp(in AnimatorSnapshot earlier, in AnimatorSnapshot later, float between)
    {
        between = Math.Clamp(between, 0, 1);
        var result = earlier;
        result.Current = Towards(earlier.Current, later, between);
        result.Next = Towards(earlier.Next, later, between);
        if (earlier.Next.State is not null)
        {
            var laterFade = Continues(earlier.Next, later.Next) ? later.Fade : later.Next.State is null ? 1 : earlier.Fade;
            result.Fade = float.Lerp(earlier.Fade, laterFade, between);
        }

        return result;
    }

    internal readonly void Evaluate(BonePose pose)
    {
        var nextWeight = NextWeight;
        pose.Clear();
        Current.AddPose(pose, (1 - nextWeight) * (1 - RemnantShare));
        Remnant.AddPose(pose, (1 - nextWeight) * RemnantShare);
        Next.AddPose(pose, nextWeight);
    }

    internal readonly float CurveValue(Parameter parameter)
    {
        var source = float.Lerp(Current.CurveValue(parameter), Remnant.CurveValue(parameter), RemnantShare);
        return float.Lerp(source, Next.CurveValue(parameter), NextWeight);
    }

    static bool Continues(in Playhead earlier, in Playhead later) => earlier.State == later.State && later.Time >= earlier.Time;

    static Playhead Towards(in Playhead start, in AnimatorSnapshot later, float between)
    {
        var to = Continues(start, later.Current) ? later.Current : Continues(start, later.Next) ? later.Next : start;
        return start with { Time = float.Lerp(start.Time, to.Time, between), Blend = Vector2.Lerp(start.Blend, to.Blend, between) };
    }
}
