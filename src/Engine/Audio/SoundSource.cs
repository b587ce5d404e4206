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
        var (_, channels, frames) = Clip.Format.Value;
        var (gain, right) = (Volume / Mixer.FullScale, channels - 1);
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
