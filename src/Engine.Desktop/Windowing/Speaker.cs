using SDL;
using static SDL.SDL3;

namespace Ostrevin.Engine.Desktop.Windowing;

/// <summary>Queues the mixer's sound for the default device. With no device the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BytesPerSecond = Mixer.SampleRate * 2 * sizeof(float);

    /// <summary>Sound comes a frame at a time, so this much silence is put ahead of it whenever the queue has run dry.</summary>
    static readonly float[] Cushion = new float[Mixer.SampleRate / 20 * 2];

    /// <summary>With more than this waiting, a frame's sound is dropped rather than heard late.</summary>
    const int LongestQueue = BytesPerSecond / 5;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        QuietAlsa.Install();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is null)
        {
            Log.Info($"No sound: {SDL_GetError()}");
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
        Mixer.onSamples += Play;
    }

    public void Dispose()
    {
        Mixer.onSamples -= Play;
        SDL_DestroyAudioStream(stream);
    }

    void Play(ReadOnlySpan<float> stereo)
    {
        var queued = SDL_GetAudioStreamQueued(stream);
        if (queued == 0)
        {
            Queue(Cushion);
        }

        if (queued < LongestQueue)
        {
            Queue(stereo);
        }
    }

    void Queue(ReadOnlySpan<float> stereo)
    {
        fixed (float* first = stereo)
        {
            SDL_PutAudioStreamData(stream, (nint)first, stereo.Length * sizeof(float));
        }
    }
}
