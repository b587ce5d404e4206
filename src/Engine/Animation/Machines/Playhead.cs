namespace Ostrevin.Engine.Animation.Machines;

/// <summary>Everything that decides the pose of one playing state. The default value plays nothing.</summary>
record struct Playhead(AnimatorState? State, float Time, bool Mirrored = false, Vector2 Blend = default)
{
    /// <summary>A gait never quite stops, or a man about to set off would stand frozen in mid-stride.</summary>
    const float SlowestPace = 0.5f;

    /// <summary>True until the first step, which must also fire events placed exactly where the state was joined.</summary>
    public bool IsFresh = true;

    public readonly float Length => Average(static clip => clip.Length);

    public readonly AnimationClip LeadingClip
    {
        get
        {
            ClipMix mix = default;
            WeightedClip leader = default;
            foreach (var part in Mix(mix))
            {
                leader = part.Weight > leader.Weight ? part : leader;
            }

            return leader.Clip;
        }
    }

    public void ReadParameters(float[] values)
    {
        if (State is not null)
        {
            Mirrored = State.IsMirrored ^ (Read(values, State.MirrorParameter, 0) != 0);
            Blend = new Vector2(Read(values, State.BlendX, 0), Read(values, State.BlendY, 0));
        }
    }

    /// <summary>Normalised time per second.</summary>
    public readonly float Rate(float[] values)
    {
        var rate = Read(values, State!.SpeedParameter, 1) / Length;
        return State.PaceParameter is { } pace && Average(static clip => clip.Stride) is > 0 and float stride
            ? MathF.Max(values[pace.Index] / stride, rate * SlowestPace)
            : rate;
    }

    public readonly void AddPose(BonePose sum, float weight)
    {
        ClipMix mix = default;
        foreach (var part in weight > 0 ? Mix(mix) : [])
        {
            part.Clip.AddPose(sum, Time, Mirrored, part.Weight * weight);
        }
    }

    public readonly RootMotion RootMotionSince(float earlierTime)
    {
        ClipMix mix = default;
        RootMotion sum = default;
        foreach (var part in State!.MovesRoot ? Mix(mix) : [])
        {
            sum += part.Clip.RootMotionBetween(earlierTime, Time) * part.Weight;
        }

        return Mirrored ? sum.Mirrored : sum;
    }

    /// <summary>A clip with no curve for the parameter counts as its initial value.</summary>
    public readonly float CurveValue(Parameter parameter)
    {
        ClipMix mix = default;
        float sum = 0;
        foreach ((var clip, var weight) in Mix(mix))
        {
            var value = parameter.Initial;
            for (var i = 0; i < clip.Curves.Count; i++)
            {
                value = clip.Curves[i].Parameter == parameter.Name ? clip.Curves[i].ValueAt(clip.Phase(Time) * clip.Length) : value;
            }

            sum += value * weight;
        }

        return sum;
    }

    static float Read(float[] values, Parameter? parameter, float otherwise) =>
        parameter is null ? otherwise : values[parameter.Index];

    readonly Span<WeightedClip> Mix(Span<WeightedClip> buffer) => buffer[..(State?.Movement.Mix(Blend, buffer) ?? 0)];

    readonly float Average(Func<AnimationClip, float> measure)
    {
        ClipMix mix = default;
        float sum = 0;
        foreach (var part in Mix(mix))
        {
            sum += measure(part.Clip) * part.Weight;
        }

        return sum;
    }
}
