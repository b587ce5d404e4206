/*
 * Turns tunes and chord names written as text into a looping theme and a short fanfare. Play reads
 * a tune and calls an instrument for each note, while Accompany adds one bar of bass, percussion
 * and plucked chords. Both add into a single band signal, which is then copied and echoed
 * separately for the left and right channels. Times are counted in quavers and become seconds only
 * when a sound is added.
 */
namespace Ostrevin.Bake.Sounds;

/// <summary>The menu theme and the stadium's sting. A tune is written in quavers: a note starts, "-" holds it and "." rests.</summary>
static class Music
{
    /// <summary>
    /// A quaver of 0.25 seconds makes a bar of 2 seconds and a four-bar section of 8.
    /// </summary>
    const float Quaver = 0.25f, Bar = 8 * Quaver;

    /// <summary>
    /// Each tune holds 32 steps, four bars of eight. The double spaces only mark bar lines, since
    /// Play drops empty entries.
    /// </summary>
    const string Verse = "D5 - - A4 - D5 E5 -  E5 - - C5 - G4 - .  B4 - - D5 - G5 F#5 E5  F#5 - - D5 - - . .";
    const string Answer = "D5 - - A4 - D5 E5 -  G5 - - E5 - C5 - .  B4 - D5 - E5 - C#5 -  D5 - - - - - . .";
    const string Chorus = "F#5 - F#5 G5 A5 - F#5 -  G5 - - D5 - - B4 D5  F#5 - F#5 G5 A5 - D6 -  C#6 - - A5 - - E5 .";
    const string Close = "F#5 - F#5 G5 A5 - F#5 -  B5 - - G5 - - D5 E5  G5 - F#5 - E5 - C#5 -  D5 - - - - - . .";
    const string Rest = ". . . . . . . .  . . . . . . . .  . . . . . . . .  . . . . . . . .";

    /// <summary>
    /// Each section has one chord per bar, so four chords go with 32 steps.
    /// </summary>
    static readonly (string Tune, string Chords)[] sections =
        [(Rest, "D C G D"), (Verse, "D C G D"), (Answer, "D C G D"), (Chorus, "Bm G D A"), (Close, "Bm G A D")];

    public static Signal[] Theme()
    {
        var seconds = sections.Length * 4 * Bar;
        var band = Signal.Silence(seconds + 3f);
        foreach (var (index, (tune, chords)) in sections.Index())
        {
            Play(band, tune, index * 4 * Bar, Horn, 0.5f);
            foreach (var (bar, chord) in chords.Split(' ').Index())
            {
                Accompany(band, chord, (index * 4 + bar) * Bar, hasFill: bar == 3);
            }
        }

        // Reverb edits in place and draws new delays, so each channel needs its own copy of the
        // band. Looped folds the 3 spare seconds of echo onto the start.
        return [.. Enumerable.Range(0, 2).Select(_ => band.Copy().Reverb(1.3f, 0.22f).Looped(seconds).LevelAt(0.13f).Limit(0.85f))];
    }

    /// <summary>A fanfare over the public address.</summary>
    /// <summary>The band comes in under the roar once the crowd has risen, rather than jumping in ahead of it.</summary>
    public static Signal[] Sting()
    {
        const float entry = 0.8f;
        var band = Signal.Silence(3.4f + entry);
        foreach (var part in new[] { "A4 D5 F#5 A5 . F#5 A5 - - - - -", "F#4 A4 D5 F#5 . D5 F#5 - - - - -", "D4 F#4 A4 D5 . A4 D5 - - - - -" })
        {
            Play(band, part, entry, Horn, 0.4f, Quaver * 0.6f);
        }

        foreach (var quaver in new[] { 0, 3, 6 })
        {
            // The drums land on steps 0, 3 and 6 of the parts above, so they must use the same
            // shortened quaver.
            band.Add(Drum(55f, 0.14f), entry + quaver * Quaver * 0.6f);
        }

        return [.. Enumerable.Range(0, 2).Select(_ => band.Copy().HighPass(90f).Reverb(1.8f, 0.6f).FadeOut(0.8f).LevelAt(0.035f))];
    }

    static void Accompany(Signal band, string chord, float at, bool hasFill)
    {
        var root = Hertz(chord[..1] + "3");
        // Roots above 200 hertz drop an octave, so A and B sit at 110 and 123 instead of jumping
        // above G at 196.
        root /= root > 200f ? 2f : 1f;
        float[] triad = [root * 2f, root * 2f * Interval(chord.EndsWith('m') ? 3 : 4), root * 2f * Interval(7), root * 4f];
        // Each entry is the starting quaver, the semitones above the root and the length in
        // quavers.
        foreach (var (quaver, semitones, length) in new[] { (0, 0, 2.5f), (3, 0, 1.5f), (5, 7, 0.9f), (6, 12, 0.9f), (7, 7, 0.9f) })
        {
            band.Add(Bass(root / 2f * Interval(semitones), length * Quaver), at + quaver * Quaver, 0.55f);
        }

        for (var step = 0; step < 16; step++)
        {
            // Sixteen half-quaver steps fill the bar. Odd steps come 12 percent of a step late for
            // a slight swing: step 1 falls at 0.14 seconds, not 0.125.
            var now = at + (step + step % 2 * 0.12f) * Quaver / 2f;
            band.Add(Signal.Noise(0.08f).HighPass(7000f).Decay(0.014f), now, step % 4 == 2 ? 0.2f : 0.08f);
            if (step is 0 or 6 or 8 or 11)
            {
                band.Add(Drum(52f, 0.11f), now, 0.9f);
            }

            if (step is 4 or 12)
            {
                band.Add(Impacts.Clap(1400f), now, 1.1f).Add(Impacts.Clap(1900f), now + 0.012f, 1.1f).Add(Drum(185f, 0.04f), now, 0.35f);
            }

            if (step is 3 or 7 or 14 || (hasFill && step > 9))
            {
                // In a fill bar the drum falls in pitch as the steps go on, from 210 hertz at step
                // 10 to 150 at step 15.
                band.Add(Drum(hasFill ? 330f - 12f * step : 280f, 0.045f), now, 0.35f);
            }

            if (step is 2 or 5 or 10 or 13 or 14)
            {
                foreach (var (strand, hertz) in triad.Index())
                {
                    // The strings start 7 milliseconds apart, lowest first, like a strum.
                    band.Add(Pluck(hertz), now + strand * 0.007f, 0.16f);
                }
            }
        }
    }

    static void Play(Signal band, string tune, float at, Func<float, float, Signal> instrument, float gain, float quaver = Quaver)
    {
        var steps = tune.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, note) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // A note lasts one step plus the holds straight after it: "D5 - - A4" gives D5 three
            // quavers, or 0.75 seconds at the default speed.
            var length = 1 + steps.Skip(index + 1).TakeWhile(step => step == "-").Count();
            band.Add(instrument(Hertz(note), length * quaver), at + index * quaver, gain);
        }
    }

    static Signal Horn(float hertz, float seconds)
    {
        var horn = Signal.Silence(seconds + 0.05f);
        foreach (var detune in new[] { 0.5f, 0.997f, 1.003f })
        {
            // The note starts 3 percent flat and slides up within a few hundredths of a second,
            // while a vibrato of half a percent grows over the first third of a second.
            float Pitch(float time) =>
                hertz * detune * (1f - 0.03f * MathF.Exp(-time / 0.025f) + 0.005f * Maths.Clamp01(time * 3f) * Signal.Sine(time * 5.5f));
            horn.Add(Signal.Tone(horn.Seconds, Pitch, Signal.Saw), gain: 0.4f);
        }

        // The first cutoff follows the note, so high and low notes keep a similar brightness.
        return horn.LowPass(hertz * 3.2f, 1.1f).LowPass(5000f).Shape((0f, 0f), (0.025f, 1f), (0.1f, 0.75f)).FadeOut(0.08f);
    }

    static Signal Bass(float hertz, float seconds) =>
        Signal.Tone(seconds, _ => hertz, phase => Signal.Sine(phase) + 0.5f * Signal.Saw(phase)).LowPass(600f).Decay(0.5f).Shape((0f, 0f), (0.006f, 1f)).FadeOut(0.03f);

    // The higher overtones of a string die first.
    static Signal Pluck(float hertz)
    {
        var pluck = Signal.Silence(0.35f);
        for (var overtone = 1; overtone <= 7; overtone++)
        {
            // The fourth overtone decays in half the time of the first. Rings outlast the 0.35
            // second buffer, and the closing fade smooths the cut.
            pluck.Add(Signal.Ring(hertz * overtone, 0.14f / MathF.Sqrt(overtone)), gain: 1f / overtone);
        }

        return pluck.FadeOut(0.1f);
    }

    /// <summary>
    /// The pitch starts at 2.5 times hertz and drops quickly, which makes the knock at the front.
    /// </summary>
    static Signal Drum(float hertz, float decay) => Signal.Tone(decay * 6f, time => hertz * (1f + 1.5f * MathF.Exp(-time / 0.015f)), Signal.Sine).Decay(decay);

    static float Interval(int semitones) => MathF.Pow(2f, semitones / 12f);

    /// <summary>
    /// The letter's place in the string is its semitone above C, with dots for the sharps. F#5
    /// gives 5 + 1 - 9 + 12 = 9 semitones above A4, about 740 hertz. Flats are not understood, and
    /// the octave must be one digit.
    /// </summary>
    static float Hertz(string note) => 440f * Interval("C.D.EF.G.A.B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - 9 + 12 * (note[^1] - '4'));
}
