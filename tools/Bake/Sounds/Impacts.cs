/*
 * Builds short struck sounds by adding noise clicks and decaying sine rings into a silent buffer.
 * Click and Timber are the shared ingredients, and the finished sounds end with PeakAt, which
 * fixes their loudness whatever was mixed before. Clap is left at its raw level because Crowds and
 * Music mix it with gains of their own.
 */
namespace Ostrevin.Bake.Sounds;

/// <summary>Things being struck: each is a click that sets a few resonances ringing.</summary>
static class Impacts
{
    /// <param name="strength">0 for a dead bat, 1 for the middle of a full swing.</param>
    public static Signal Bat(float strength)
    {
        // A harder hit raises the upper rings, the click and the echo together, while the 185
        // hertz thud stays put. At strength 0 the 2650 hertz ring has no gain at all.
        var pitch = float.Lerp(0.78f, 1.05f, strength);
        return Signal.Silence(0.9f)
            .Add(Click(float.Lerp(1800f, 3400f, strength), 0.004f), gain: float.Lerp(0.8f, 2.4f, strength))
            .Add(Signal.Ring(185f, 0.018f), gain: 0.5f)
            .Add(Signal.Ring(640f * pitch, 0.016f), gain: 0.7f)
            .Add(Signal.Ring(1130f * pitch, 0.014f))
            .Add(Signal.Ring(1720f * pitch, 0.009f), gain: 0.4f + 0.4f * strength)
            .Add(Signal.Ring(2650f * pitch, 0.006f), gain: 0.6f * strength)
            .Limit(1.6f)
            .Reverb(0.9f, 0.08f + 0.14f * strength)
            .FadeOut(0.3f)
            .PeakAt(float.Lerp(0.5f, 0.9f, strength));
    }

    /// <summary>The ball into the stumps, their rattle, and two bails bouncing away.</summary>
    public static Signal Wicket()
    {
        // Three stumps of different pitch are struck 0, 35 and 85 milliseconds in, each fainter
        // than the last.
        var sound = Signal.Silence(1.4f).Add(Timber(520f)).Add(Timber(610f), 0.035f, 0.7f).Add(Timber(465f), 0.085f, 0.45f);
        foreach (var (pitch, landing) in new[] { (1900f, 0.42f), (2250f, 0.55f) })
        {
            sound.Add(Timber(pitch), 0.02f, 0.4f);
            for (var bounce = 0; bounce < 3; bounce++)
            {
                // The gaps shrink by 0.55 each time, as a bounce loses height: the first bail
                // lands at 0.42, 0.555 and about 0.63 seconds.
                sound.Add(Timber(pitch).LowPass(2500f), landing + 0.3f * (1f - MathF.Pow(0.55f, bounce)), 0.2f / (bounce + 1));
            }
        }

        return sound.Reverb(0.9f, 0.18f).FadeOut(0.3f).PeakAt(0.85f);
    }

    /// <summary>
    /// The thump drops from 205 towards 95 hertz within a few hundredths of a second.
    /// </summary>
    public static Signal Pad() => Signal.Silence(0.4f)
        .Add(Signal.Tone(0.3f, time => 95f + 110f * MathF.Exp(-time / 0.015f), Signal.Sine).Decay(0.04f))
        .Add(Signal.Noise(0.2f).LowPass(900f).Decay(0.022f), gain: 2.6f)
        .Add(Click(1500f, 0.005f), gain: 0.5f)
        .FadeOut(0.1f)
        .PeakAt(0.65f);

    public static Signal Clap(float pitch) => Signal.Noise(0.06f).Band(pitch, 1.6f).Decay(Rng.Range(0.005f, 0.01f));

    public static Signal ButtonClick() =>
        Signal.Silence(0.12f).Add(Signal.Ring(880f, 0.012f)).Add(Signal.Ring(1760f, 0.006f), gain: 0.5f).Add(Click(3000f, 0.002f)).PeakAt(0.35f);

    public static Signal CardSlide() => Signal.Noise(0.35f).Band(2400f, 0.8f).LowPass(6000f).Shape((0f, 0f), (0.2f, 1f), (0.35f, 0f)).PeakAt(0.3f);

    public static Signal CardChime()
    {
        var chime = Signal.Silence(1.3f);
        foreach (var (index, hertz) in new[] { 784f, 988f, 1175f, 1568f }.Index())
        {
            // Notes enter 60 milliseconds apart. A ring lasts 1.6 seconds, longer than the buffer,
            // so the fade below hides where it is cut.
            chime.Add(Signal.Ring(hertz, 0.2f), index * 0.06f).Add(Signal.Ring(hertz * 2.76f, 0.05f), index * 0.06f, 0.2f);
        }

        return chime.Reverb(1f, 0.3f).FadeOut(0.4f).PeakAt(0.4f);
    }

    /// <summary>
    /// Eight decay times take the noise down to about 0.0003, so its end makes no step.
    /// </summary>
    static Signal Click(float hertz, float decay) => Signal.Noise(decay * 8f).Band(hertz, 0.8f).Decay(decay);

    // A free rod's overtones are not whole multiples of its note.
    static Signal Timber(float hertz) => Signal.Silence(0.3f)
        .Add(Click(2800f, 0.003f), gain: 1.5f)
        .Add(Signal.Ring(hertz, 0.03f))
        .Add(Signal.Ring(hertz * 2.76f, 0.016f), gain: 0.8f)
        .Add(Signal.Ring(hertz * 5.4f, 0.007f), gain: 0.4f);
}
