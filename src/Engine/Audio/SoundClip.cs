using NVorbis;

namespace Ostrevin.Engine.Audio;

/// <summary>
/// A recorded sound. While there is a listener a short one is decoded in the background as soon as it is loaded; playing it sooner
/// decodes only as far as is heard, so that starting a long one causes no hitch. A long one, music or ambience, is decoded only once it
/// starts, and is let go once nothing plays it: each would otherwise hold megabytes for a whole run. So is one of many that each play
/// now and then, such as a line of commentary: together they would hold more than the music.
/// </summary>
public sealed class SoundClip
{
    const int DecodeBlock = 4096;
    const float LongSeconds = 10;

    static readonly Dictionary<string, SoundClip> loaded = [];
    static Task decoding = Task.CompletedTask;

    readonly Lock gate = new();
    readonly Func<Stream>? open;
    readonly bool isHeldOnlyWhilePlaying;
    VorbisReader? reader;
    short[]? samples;
    int decoded;
    int players;

    /// <summary>Mixers waiting for the lock, for whom the decoding in the background stands aside between its blocks.</summary>
    int waiting;

    /// <summary>Counts the times it was let go, so that decoding begun before stops there.</summary>
    int lettings;

    /// <summary>A sound from samples in memory, interleaved if it has more than one channel.</summary>
    public SoundClip(float[] samples, int sampleRate, int channels = 1)
    {
        this.samples = Array.ConvertAll(samples, Quantise);
        decoded = samples.Length;
        Format = new((sampleRate, channels, samples.Length / channels));
    }

    SoundClip(Func<Stream> open, bool isHeldOnlyWhilePlaying)
    {
        (this.open, this.isHeldOnlyWhilePlaying) = (open, isHeldOnlyWhilePlaying);
        Format = new(() =>
        {
            var header = new VorbisReader(open());
            var format = (header.SampleRate, header.Channels, (int)header.TotalSamples);

            // Kept for the decoding that follows. Nothing is decoded while nobody listens, and it would only hold its tables.
            if (Mixer.IsHeard && !isHeldOnlyWhilePlaying)
            {
                reader = header;
            }
            else
            {
                header.Dispose();
            }

            return format;
        });
    }

    public float Seconds => (float)Format.Value.Frames / Format.Value.Rate;

    /// <summary>Decoded once it starts, and let go once nothing plays it.</summary>
    bool IsHeldOnlyWhilePlaying => open is not null && (isHeldOnlyWhilePlaying || Seconds > LongSeconds);

    internal Lazy<(int Rate, int Channels, int Frames)> Format { get; }

    /// <summary>The shipped Ogg Vorbis file at that path.</summary>
    /// <param name="isHeldOnlyWhilePlaying">For one of many clips that each play now and then: decoded, like a long one, only while
    /// it plays. Given once, when the path is first loaded.</param>
    public static SoundClip Load(string path, bool isHeldOnlyWhilePlaying = false)
    {
        if (!loaded.TryGetValue(path, out var clip))
        {
            using (Resources.Open(path) ?? throw new ArgumentException($"There is no sound \"{path}\""))
            {
                loaded[path] = clip = new SoundClip(() => Resources.Open(path)!, isHeldOnlyWhilePlaying);
            }

            // Even reading how long a clip is costs milliseconds, which the menu's first frame would wait for: the background finds out.
            if (Mixer.IsHeard)
            {
                clip.DecodeInBackground(unlessHeldOnlyWhilePlaying: true);
            }
        }

        return clip;
    }

    /// <summary>Interleaved 16-bit samples, valid at least up to <paramref name="lastFrame"/>.</summary>
    internal short[] SamplesUpTo(int lastFrame)
    {
        var (_, channels, frames) = Format.Value;
        var wanted = Math.Min((lastFrame + 1) * channels, frames * channels);

        // Most often the background has decoded this far already. Its lock is taken again at once after every block, and a mixer that
        // waited for it would wait a tenth of a second. Samples are written before the count that covers them.
        if (Volatile.Read(ref decoded) >= wanted && samples is { } ready)
        {
            return ready;
        }

        Interlocked.Increment(ref waiting);
        lock (gate)
        {
            Interlocked.Decrement(ref waiting);
            if (samples is null)
            {
                samples = new short[frames * channels];
                reader ??= new VorbisReader(open!());
            }

            while (decoded < wanted)
            {
                DecodeInto(samples);
            }

            return samples;
        }
    }

    /// <summary>A source has started on it, and holds it until it stops.</summary>
    internal void Hold()
    {
        if (players++ == 0 && IsHeldOnlyWhilePlaying && Mixer.IsHeard)
        {
            DecodeInBackground();
        }
    }

    internal void LetGo()
    {
        if (--players > 0 || !IsHeldOnlyWhilePlaying)
        {
            return;
        }

        lock (gate)
        {
            reader?.Dispose();
            (reader, samples, decoded) = (null, null, 0);
            lettings++;
        }
    }

    static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample * Mixer.FullScale), short.MinValue, short.MaxValue);

    /// <summary>One clip after another and a block at a time, so that the mixer never waits long. A broken file fails again when played.</summary>
    void DecodeInBackground(bool unlessHeldOnlyWhilePlaying = false)
    {
        var since = lettings;
        decoding = decoding.ContinueWith(_ =>
        {
            // Finding out its length here spares the frame that starts it.
            var frames = Format.Value.Frames;
            if (unlessHeldOnlyWhilePlaying && IsHeldOnlyWhilePlaying)
            {
                return;
            }

            for (var frame = 0; frame < frames + DecodeBlock; frame += DecodeBlock)
            {
                lock (gate)
                {
                    if (lettings != since)
                    {
                        return;
                    }

                    SamplesUpTo(frame);
                }

                for (var spin = default(SpinWait); Volatile.Read(ref waiting) > 0;)
                {
                    spin.SpinOnce();
                }
            }
        });
    }

    void DecodeInto(short[] all)
    {
        Span<float> block = stackalloc float[DecodeBlock];
        var read = reader!.ReadSamples(block[..Math.Min(DecodeBlock, all.Length - decoded)]);
        for (var i = 0; i < read; i++)
        {
            all[decoded + i] = Quantise(block[i]);
        }

        Volatile.Write(ref decoded, read > 0 ? decoded + read : all.Length);
        if (decoded == all.Length)
        {
            // Its tables are larger than most clips.
            reader.Dispose();
            reader = null;
        }
    }
}
