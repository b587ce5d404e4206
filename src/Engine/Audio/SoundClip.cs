using NVorbis;

namespace Ostrevin.Engine.Audio;

/// <summary>A recorded sound. It is decoded only as far as it has been heard, so that starting a long one causes no hitch.</summary>
public sealed class SoundClip
{
    const int DecodeBlock = 4096;

    static readonly Dictionary<string, SoundClip> loaded = [];

    readonly Lazy<VorbisReader>? reader;
    float[]? samples;
    int decoded;

    /// <summary>A mono sound from samples in memory.</summary>
    public SoundClip(float[] samples, int sampleRate)
    {
        this.samples = samples;
        decoded = samples.Length;
        Format = new((sampleRate, 1, samples.Length));
    }

    SoundClip(Stream ogg)
    {
        reader = new(() => new VorbisReader(ogg));
        Format = new(() => (reader.Value.SampleRate, reader.Value.Channels, (int)reader.Value.TotalSamples));
    }

    public float Seconds => (float)Format.Value.Frames / Format.Value.Rate;

    internal Lazy<(int Rate, int Channels, int Frames)> Format { get; }

    /// <summary>The shipped Ogg Vorbis file at that path.</summary>
    public static SoundClip Load(string path)
    {
        if (!loaded.TryGetValue(path, out var clip))
            loaded[path] = clip = new SoundClip(Resources.Open(path) ?? throw new ArgumentException($"There is no sound \"{path}\""));
        return clip;
    }

    /// <summary>Interleaved samples, valid at least up to <paramref name="lastFrame"/>.</summary>
    internal float[] SamplesUpTo(int lastFrame)
    {
        var (_, channels, frames) = Format.Value;
        samples ??= new float[frames * channels];
        int wanted = Math.Min((lastFrame + 1) * channels, samples.Length);
        while (decoded < wanted)
        {
            int read = reader!.Value.ReadSamples(samples, decoded, Math.Min(DecodeBlock, samples.Length - decoded));
            decoded = read > 0 ? decoded + read : samples.Length;
        }

        return samples;
    }
}
