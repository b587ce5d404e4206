namespace Ostrevin.Engine.Audio;

/// <summary>Sums the playing sources once a frame, for the length of that frame.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The size of a clip's sample at full loudness.</summary>
    internal const float FullScale = 32768;

    /// <summary>Above this level the sum is bent smoothly towards 1, so that it never clips.</summary>
    const float Knee = 0.8f;

    static readonly List<SoundSource> playing = [];
    static float[] buffer = new float[SampleRate];
    static double owedFrames;

    /// <summary>Each frame's sound as interleaved stereo. Nothing is decoded or summed while nobody listens.</summary>
    public static event Action<ReadOnlySpan<float>>? onSamples;

    internal static bool IsHeard => onSamples is not null;

    internal static void Enlist(SoundSource source)
    {
        if (!playing.Contains(source))
        {
            playing.Add(source);
        }
    }

    internal static void Advance(float seconds)
    {
        owedFrames += seconds * (double)SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        if (buffer.Length < frames * 2)
        {
            buffer = new float[frames * 2];
        }

        var stereo = buffer.AsSpan(0, onSamples is null ? 0 : frames * 2);
        stereo.Clear();
        playing.RemoveAll(static source => !source.IsPlaying);
        foreach (var source in playing)
        {
            source.Advance(frames, stereo);
        }

        Soften(stereo);
        onSamples?.Invoke(stereo);
    }

    /// <summary>Most frames have nothing above the knee, and are passed over a vector at a time.</summary>
    static void Soften(Span<float> stereo)
    {
        var knee = new Vector<float>(Knee);
        for (var at = 0; at < stereo.Length; at += Vector<float>.Count)
        {
            var block = stereo[at..Math.Min(at + Vector<float>.Count, stereo.Length)];
            if (block.Length == Vector<float>.Count && !Vector.GreaterThanAny(Vector.Abs(new Vector<float>(block)), knee))
            {
                continue;
            }

            foreach (ref var sample in block)
            {
                if (MathF.Abs(sample) > Knee)
                {
                    sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1f - Knee)), sample);
                }
            }
        }
    }

    internal static void Reset()
    {
        playing.Clear();
        owedFrames = 0;
    }
}
