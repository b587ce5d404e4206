/*
 * Builds crowd and practice-ground sounds by adding many randomly varied parts into a silent
 * buffer, then filtering, echoing and setting the final loudness. The private methods supply parts
 * such as shouts, claps and whistles, and the public ones mix them into a finished channel. Spoken
 * parts come from Speech, which runs an outside program. The variation is drawn from Rng, so after
 * a fixed seed the order of calls decides the result.
 */
namespace Ostrevin.Bake.Sounds;

/// <summary>Crowds, built one person at a time. Every call gives a different crowd, so two calls make a stereo pair.</summary>
static class Crowds
{
    const float LoopSeconds = 20f;

    static readonly string[] chatter =
    [
        "I said we should have batted first on a day like this", "Are you going for tea or shall I go now",
        "He was always going to come round the wicket sooner or later", "Move along a little, there is room for one more",
        "They need another thirty or so to feel safe here", "Look how far back the keeper is standing today",
    ];

    /// <summary>
    /// Eighteen recordings, six lines in three voices, are spoken on first use and kept for later
    /// murmurs. Sped returns a new signal, so the kept ones stay unaltered.
    /// </summary>
    static readonly Lazy<Signal[]> talkers =
        new(() => [.. chatter.SelectMany(line => new[] { "awb", "rms", "slt" }.Select(voice => Speech.Say(line, voice)))]);

    /// <summary>Hundreds of conversations, too many to follow any.</summary>
    public static Signal Murmur()
    {
        // Talk starts within the first 20 seconds; the other 8 hold line endings and echo, which
        // Looped folds back onto the start.
        var ground = Signal.Silence(LoopSeconds + 8f);
        for (var i = 0; i < 700; i++)
        {
            ground.Add(Rng.Pick(talkers.Value).Sped(Rng.Range(0.85f, 1.25f)), Rng.Range(0f, LoopSeconds), Rng.Range(0.3f, 1f));
        }

        // Voices and stir are both brought to level 1 before mixing, so the gain of 0.35 is a true
        // ratio between them.
        var voices = ground.LowPass(4500f).HighPass(200f).LevelAt(1f);
        return voices.Add(Stir(LoopSeconds + 8f), gain: 0.35f).Reverb(1.4f, 0.45f).Looped(LoopSeconds).LevelAt(0.045f);
    }

    /// <summary>What the voices leave out, up to the top of hearing: rustling, shuffling and distant hands, rising and falling.</summary>
    static Signal Stir(float seconds)
    {
        var stir = Signal.Noise(seconds).HighPass(1800f).LowPass(15000f).LevelAt(0.5f);
        for (var at = 0f; at < seconds - 3f; at += Rng.Range(0.4f, 1.5f))
        {
            stir.Add(Signal.Noise(3f).Band(Rng.Range(3000f, 12000f), 0.8f).Shape((0f, 0f), (1.2f, 1f), (3f, 0f)), at, Rng.Range(0.3f, 1f));
        }

        return stir.LevelAt(1f);
    }

    /// <summary>A gasp that grows into a roar over the first second, as more and more of the ground sees where the ball is going.</summary>
    public static Signal Cheer()
    {
        const float Seconds = 6f;
        var roar = Signal.Silence(Seconds);
        for (var i = 0; i < 220; i++)
        {
            // The square root crowds the starts towards 1.2 seconds: a draw of 0.25 starts at 0.6,
            // so only about a quarter of the shouts begin in the first half.
            roar.Add(Shout(Rng.Range(1.2f, 3.4f)), 1.2f * MathF.Sqrt(Rng.Value), Rng.Range(0.3f, 1f));
        }

        roar.LevelAt(1f).Add(Signal.Noise(Seconds).Band(950f, 0.7f).LevelAt(0.6f).Shape((0f, 0f), (1f, 1f), (2f, 1f), (5f, 0f)));
        roar.Add(Signal.Noise(Seconds).HighPass(3500f).LowPass(16000f).LevelAt(0.35f).Shape((0f, 0f), (1.1f, 1f), (2.5f, 0.8f), (5.5f, 0f)));
        roar.Add(Claps(Seconds - 1.5f, 90).LevelAt(0.45f), 1f);
        for (var i = 0; i < 4; i++)
        {
            roar.Add(Whistle(), Rng.Range(0.6f, 3f), 0.4f);
        }

        // Shaping after the reverb holds the echo down at the start too, and brings it to silence
        // at the end.
        return roar.Reverb(1.6f, 0.5f).Shape((0f, 0.08f), (0.5f, 0.35f), (1.2f, 1f), (4f, 1f), (Seconds, 0f)).LevelAt(0.1f).Limit(0.8f);
    }

    public static Signal Applause() => Claps(5.5f, 130).LowPass(6500f).Reverb(1.6f, 0.7f).FadeOut(1f).LevelAt(0.065f).Limit(0.7f);

    /// <summary>Bowler, keeper and slips, not quite together.</summary>
    public static Signal Appeal()
    {
        var appeal = Signal.Silence(2.4f);
        for (var i = 0; i < 5; i++)
        {
            var cry = Speech.Say("How zat!", i % 2 == 0 ? "awb" : "rms", pitch: Rng.Range(190f, 250f), stretch: Rng.Range(1.5f, 1.9f));
            // Driving the peak to 2.5 before limiting at 1 flattens the loud parts, which roughens
            // the voice. The gains fall from 1 through 0.71 and 0.56 to 0.38, so the first cry
            // leads.
            appeal.Add(cry.Sped(Rng.Range(1f, 1.12f)).PeakAt(2.5f).Limit(1f), i * 0.035f, 1f / (1f + i * 0.4f));
        }

        return appeal.HighPass(250f).Reverb(1.2f, 0.35f).FadeOut(0.5f).PeakAt(0.7f);
    }

    /// <summary>A breeze in the trees, and birds.</summary>
    public static Signal Nets()
    {
        var air = Signal.Silence(LoopSeconds + 8f);
        for (var at = 0f; at < LoopSeconds; at += 2f)
        {
            // Gusts of 7 seconds start every 2, so several overlap; the last starts at 18 and ends
            // at 25, inside the 28-second buffer.
            air.Add(Signal.Noise(7f).Band(Rng.Range(250f, 700f), 0.6f).LowPass(1500f).Shape((0f, 0f), (3f, Rng.Range(0.5f, 1f)), (7f, 0f)), at);
        }

        air.LevelAt(1f);
        for (var song = 0; song < 7; song++)
        {
            float at = Rng.Range(0f, LoopSeconds), pitch = Rng.Range(2600f, 4200f), sweep = Rng.Range(-9000f, 9000f);
            for (var note = Rng.Range(2, 6); note > 0; note--)
            {
                air.Add(Signal.Tone(0.09f, time => pitch + sweep * time, Signal.Sine).Shape((0f, 0f), (0.02f, 1f), (0.09f, 0f)), at + note * 0.14f, 1.6f);
            }
        }

        return air.Reverb(1f, 0.3f).Looped(LoopSeconds).LevelAt(0.014f);
    }

    // An open "aah": a buzz that rises and sags, through that vowel's three resonances.
    static Signal Shout(float seconds)
    {
        float pitch = Rng.Value < 0.7f ? Rng.Range(170f, 300f) : Rng.Range(330f, 520f), waver = Rng.Range(4f, 7f), throat = Rng.Range(0.85f, 1.25f);
        var contour = Curve.Eased((0f, 0.8f), (0.35f, 1.05f), (seconds * 0.6f, 1f), (seconds, 0.75f));
        var buzz = Signal.Tone(seconds, time => pitch * contour.Evaluate(time) * (1f + 0.02f * Signal.Sine(time * waver)), Signal.Saw)
            .Add(Signal.Noise(seconds), gain: 0.5f);
        // Band filters in place, so the first two resonances work on copies and only the last may
        // use up the buzz itself.
        return buzz.Copy().Band(720f * throat, 5f)
            .Add(buzz.Copy().Band(1300f * throat, 6f), gain: 0.9f)
            .Add(buzz.Band(2600f * throat, 7f), gain: 0.5f)
            .Shape((0f, 0f), (0.2f, 1f), (seconds * 0.5f, 0.8f), (seconds, 0f));
    }

    static Signal Claps(float seconds, int people)
    {
        var claps = Signal.Silence(seconds);
        for (var i = 0; i < people; i++)
        {
            // Squaring turns 0.3 to 1 into 0.09 to 1, which gives more faint clappers than loud
            // ones.
            float pitch = Rng.Range(800f, 2600f), period = Rng.Range(0.19f, 0.31f), gain = MathF.Pow(Rng.Range(0.3f, 1f), 2f);
            // People stop at different points, 50 to 95 percent of the way through, so the
            // clapping thins out instead of ending at once.
            for (float at = Rng.Range(0f, 0.7f), end = seconds * Rng.Range(0.5f, 0.95f); at < end; at += period * Rng.Range(0.92f, 1.08f))
            {
                claps.Add(Impacts.Clap(pitch), at, gain);
            }
        }

        return claps;
    }

    static Signal Whistle()
    {
        var pitch = Rng.Range(1900f, 2900f);
        var contour = Curve.Eased((0f, 0.7f), (0.15f, 1f), (0.5f, 1.03f), (0.7f, 0.8f));
        return Signal.Tone(0.7f, time => pitch * contour.Evaluate(time), Signal.Sine).Shape((0f, 0f), (0.1f, 1f), (0.5f, 1f), (0.7f, 0f));
    }
}
