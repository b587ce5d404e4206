namespace Ostrevin.Bake.Sounds;

/// <summary>One channel of sound being built. Operations change it in place and return it, so they chain. Times are seconds.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;
    public float Peak => samples.Max(MathF.Abs);
    public float Level => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static Signal Silence(float seconds) => new(new float[(int)(seconds * Rate)]);

    public static Signal Of(float seconds, Func<float, float> atTime) => Silence(seconds).Map((time, _) => atTime(time));

    public static Signal Noise(float seconds) => Of(seconds, _ => Rng.Range(-1f, 1f));

    /// <param name="seconds">How long it lasts.</param>
    /// <param name="pitch">Hertz at each time.</param>
    /// <param name="wave">The value at each phase, 0 to 1.</param>
    public static Signal Tone(float seconds, Func<float, float> pitch, Func<float, float> wave)
    {
        var phase = 0f;
        return Of(seconds, time => wave(phase = (phase + pitch(time) / Rate) % 1f));
    }

    public static float Sine(float phase) => float.SinPi(2f * phase);

    public static float Saw(float phase) => 2f * phase - 1f;

    /// <summary>One way in which a struck thing rings.</summary>
    public static Signal Ring(float hertz, float decay) => Tone(decay * 8f, _ => hertz, Sine).Decay(decay);

    public Signal Map(Func<float, float, float> ofTimeAndValue)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = ofTimeAndValue((float)i / Rate, samples[i]);
        }

        return this;
    }

    public Signal Copy() => new([.. samples]);

    public Signal Gain(float gain) => Map((_, value) => value * gain);

    public Signal Decay(float seconds) => Map((time, value) => value * MathF.Exp(-time / seconds));

    public Signal Shape(params (float Time, float Gain)[] keys)
    {
        var envelope = Curve.Eased(keys);
        return Map((time, value) => value * envelope.Evaluate(time));
    }

    public Signal FadeOut(float seconds) => Shape((Seconds - seconds, 1f), (Seconds, 0f));

    public Signal PeakAt(float peak) => Gain(peak / Peak);

    public Signal LevelAt(float level) => Gain(level / Level);

    /// <summary>Rounds off whatever would pass the ceiling.</summary>
    public Signal Limit(float ceiling) => Map((_, value) => ceiling * MathF.Tanh(value / ceiling));

    /// <summary>Mixes in another signal; what would fall past the end is dropped.</summary>
    public Signal Add(Signal other, float at = 0f, float gain = 1f)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < other.Samples.Length && start + i < samples.Length; i++)
        {
            samples[start + i] += other.Samples[i] * gain;
        }

        return this;
    }

    /// <summary>A new signal, played faster and so higher.</summary>
    public Signal Sped(float speed)
    {
        var result = new float[(int)((samples.Length - 1) / speed)];
        for (var i = 0; i < result.Length; i++)
        {
            var at = i * (double)speed;
            result[i] = float.Lerp(samples[(int)at], samples[Math.Min((int)at + 1, samples.Length - 1)], (float)(at % 1));
        }

        return new Signal(result);
    }

    /// <summary>A new signal of that length, with everything past it folded back onto the start, so that it loops without a seam.</summary>
    public Signal Looped(float seconds)
    {
        var loop = Silence(seconds);
        for (var i = 0; i < samples.Length; i++)
        {
            loop.Samples[i % loop.Samples.Length] += samples[i];
        }

        return loop;
    }
}
