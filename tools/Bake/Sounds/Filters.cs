/*
 * Extends Signal with filters and an echo that edit the samples in place and return the same
 * signal for chaining. The three tone controls share Filter and differ in which of its outputs
 * they choose. Reverb sums twelve echo loops with random delays, then passes the sum through Smear
 * three times.
 */
namespace Ostrevin.Bake.Sounds;

/// <summary>Tone controls and a stadium's echo.</summary>
static class Filters
{
    public static Signal LowPass(this Signal signal, float hertz, float q = 0.7f) => signal.Filter(hertz, q, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, float hertz) => signal.Filter(hertz, 0.7f, (_, _, high) => high);

    /// <summary>
    /// The band output peaks at q times the input, so dividing by q gives a gain of 1 at the
    /// centre.
    /// </summary>
    public static Signal Band(this Signal signal, float hertz, float q) => signal.Filter(hertz, q, (_, band, _) => band / q);

    /// <summary>Adds a diffuse tail. Each call has echoes of its own, so two calls on one sound make a wide stereo pair.</summary>
    public static Signal Reverb(this Signal signal, float decaySeconds, float wet)
    {
        var tail = Signal.Silence(signal.Seconds);
        for (var comb = 0; comb < 12; comb++)
        {
            // This feedback brings an echo down to a thousandth after decaySeconds: a 0.1 second
            // delay with a 1 second decay gives 0.5, and ten passes make 0.001.
            float delay = Rng.Range(0.031f, 0.11f), feedback = MathF.Pow(0.001f, delay / decaySeconds), dulled = 0f;
            var line = new float[(int)(delay * Signal.Rate)];
            for (var i = 0; i < tail.Samples.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                dulled = float.Lerp(dulled, slot, 0.45f);
                tail.Samples[i] += dulled;
                slot = signal.Samples[i] + dulled * feedback;
            }
        }

        // The tail is as long as the signal, so echo is cut at the end unless the caller left
        // silence there.
        return signal.Add(tail.Smear(0.0131f).Smear(0.0047f).Smear(0.0017f), gain: wet / 4f);
    }

    static Signal Smear(this Signal signal, float delay)
    {
        // An all-pass: it blurs separate echoes together without changing the balance of
        // frequencies.
        var line = new float[(int)(delay * Signal.Rate)];
        var i = 0;
        return signal.Map((_, value) =>
        {
            ref var slot = ref line[i++ % line.Length];
            var delayed = slot;
            slot = value + 0.6f * delayed;
            return delayed - 0.6f * slot;
        });
    }

    // A state-variable filter, which gives the low, band and high parts at once.
    static Signal Filter(this Signal signal, float hertz, float q, Func<float, float, float, float> choose)
    {
        float g = MathF.Tan(MathF.PI * hertz / Signal.Rate), bandState = 0f, lowState = 0f;
        return signal.Map((_, value) =>
        {
            // The high part is solved first because the band and low parts of the same sample
            // depend on it.
            var high = (value - (g + 1f / q) * bandState - lowState) / (1f + g * (g + 1f / q));
            float band = g * high + bandState, low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            return choose(low, band, high);
        });
    }
}
