namespace Ostrevin.Engine.Audio;

/// <summary>Plays one clip on real time. It starts and ends at the same moments whether or not anything listens.</summary>
public sealed class SoundSource : Component
{
    /// <summary>In frames of the clip.</summary>
    double position;

    /// <summary>From its start to its stop, a pause included.</summary>
    bool holdsClip;

    public required SoundClip Clip { get; init; }
    public bool Loops { get; init; }
    public float Volume { get; set; } = 1f;
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Continues a paused source; starts any other from the beginning.</summary>
    public void Play()
    {
        if (!IsPaused)
        {
            position = 0;
        }

        if (!holdsClip)
        {
            holdsClip = true;
            Clip.Hold();
        }

        IsPaused = false;
        IsPlaying = true;
        Mixer.Enlist(this);
    }

    public void Pause()
    {
        IsPaused |= IsPlaying;
        IsPlaying = false;
    }

    /// <summary>Continues a paused source, and leaves any other alone.</summary>
    public void Resume()
    {
        if (IsPaused)
        {
            Play();
        }
    }

    public void Stop()
    {
        IsPlaying = IsPaused = false;
        LetGoOfClip();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves on by some frames of the mixer, adding its sound to <paramref name="stereo"/> unless that is empty.</summary>
    internal void Advance(int mixerFrames, Span<float> stereo)
    {
        var (rate, _, frames) = Clip.Format.Value;
        double step = (double)rate / Mixer.SampleRate, end = position + mixerFrames * step;
        if (!stereo.IsEmpty && Volume > 0f)
        {
            MixInto(stereo, step, Clip.SamplesUpTo((int)end + 1));
        }

        position = Loops ? end % frames : end;
        IsPlaying = position < frames;
        if (!IsPlaying)
        {
            LetGoOfClip();
        }
    }

    void LetGoOfClip()
    {
        if (holdsClip)
        {
            holdsClip = false;
            Clip.LetGo();
        }
    }

    void MixInto(Span<float> stereo, double step, short[] samples)
    {
        var gain = Volume / Mixer.FullScale;
        if (step is 1 or 0.5 && position % step == 0)
        {
            MixOnHalfFrames(stereo, step == 1 ? 2 : 1, samples, gain);
        }
        else
        {
            MixBlended(stereo, step, samples, gain);
        }
    }

    /// <summary>
    /// At the mixer's rate or half of it, each sample falls on a frame of the clip or midway between two, so it needs no clock of its own, and
    /// blending only halves a sum, which is exact for 16-bit samples. The clip is taken in runs up to its end, and the commonest run, a stereo
    /// clip at the mixer's rate, a vector at a time.
    /// </summary>
    void MixOnHalfFrames(Span<float> stereo, int halvesPerStep, short[] samples, float gain)
    {
        var (_, channels, frames) = Clip.Format.Value;

        // In halves of the clip's frames. One that ends is never heard from its last frame on, while one that loops blends that into its first.
        var at = (int)(position * 2);
        var heard = 2 * (Loops ? frames : frames - 1);
        for (var mixed = 0; mixed < stereo.Length / 2;)
        {
            if (at >= heard)
            {
                if (!Loops)
                {
                    return;
                }

                at %= heard;
            }

            var run = Math.Min((heard - at) / halvesPerStep, stereo.Length / 2 - mixed);
            var into = stereo.Slice(2 * mixed, 2 * run);
            if (channels == 2 && halvesPerStep == 2)
            {
                AddScaled(into, samples.AsSpan(at, 2 * run), gain);
            }
            else
            {
                MixFrames(into, at, halvesPerStep, samples, gain);
            }

            mixed += run;
            at += run * halvesPerStep;
        }
    }

    /// <summary>A frame at a time, from <paramref name="at"/> in halves of the clip's frames, within one run of the clip.</summary>
    void MixFrames(Span<float> stereo, int at, int halvesPerStep, short[] samples, float gain)
    {
        var (_, channels, frames) = Clip.Format.Value;
        var right = channels - 1;
        for (var i = 0; i < stereo.Length; i += 2, at += halvesPerStep)
        {
            var from = at / 2 * channels;
            float left = samples[from], rightSample = samples[from + right];
            if (at % 2 == 1)
            {
                var to = at / 2 + 1 < frames ? from + channels : 0;
                left = float.Lerp(left, samples[to], 0.5f);
                rightSample = float.Lerp(rightSample, samples[to + right], 0.5f);
            }

            stereo[i] += left * gain;
            stereo[i + 1] += rightSample * gain;
        }
    }

    /// <summary>For a clip whose frames are the mixer's own.</summary>
    static void AddScaled(Span<float> into, ReadOnlySpan<short> samples, float gain)
    {
        var i = 0;
        for (; i <= samples.Length - Vector<short>.Count; i += Vector<short>.Count)
        {
            Vector.Widen(new Vector<short>(samples[i..]), out var low, out var high);
            Span<float> first = into[i..], second = into[(i + Vector<int>.Count)..];
            (new Vector<float>(first) + Vector.ConvertToSingle(low) * gain).CopyTo(first);
            (new Vector<float>(second) + Vector.ConvertToSingle(high) * gain).CopyTo(second);
        }

        for (; i < samples.Length; i++)
        {
            into[i] += samples[i] * gain;
        }
    }

    /// <summary>At any other rate, between two frames of the clip.</summary>
    void MixBlended(Span<float> stereo, double step, short[] samples, float gain)
    {
        var (_, channels, frames) = Clip.Format.Value;
        var right = channels - 1;
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            var at = position + i * step;
            var frame = (int)at;
            if (!Loops && frame >= frames - 1)
            {
                return;
            }

            var blend = (float)(at - frame);
            frame = frame < frames ? frame : frame % frames;
            int from = frame * channels, to = (frame + 1 < frames ? frame + 1 : 0) * channels;
            stereo[2 * i] += float.Lerp(samples[from], samples[to], blend) * gain;
            stereo[2 * i + 1] += float.Lerp(samples[from + right], samples[to + right], blend) * gain;
        }
    }
}
