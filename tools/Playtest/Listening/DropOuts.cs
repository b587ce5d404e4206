namespace Ostrevin.Playtest.Listening;

/// <summary>
/// Listens to the mixer for drop-outs: runs of digital silence, as a 16-bit file would hold them, between the first sound and the last.
/// A match's ground never falls silent, so any such run is heard as the sound cutting out.
/// </summary>
public sealed class DropOuts : IDisposable
{
    public const float LongestSeconds = 0.005f;

    /// <summary>Quieter than this is zero once written to 16 bits.</summary>
    const float Silent = 1f / short.MaxValue;

    readonly List<DropOut> found = [];
    long frame, silentSince = -1;
    bool heardAnything;

    /// <param name="listens">To the mixer; otherwise it is handed samples.</param>
    public DropOuts(bool listens = true)
    {
        if (listens)
        {
            Mixer.onSamples += Hear;
        }
    }

    public IReadOnlyList<DropOut> Found => found;

    /// <summary>A silence still going on is the end of the sound, and no drop-out.</summary>
    public void Dispose() => Mixer.onSamples -= Hear;

    /// <summary>Interleaved stereo, following what came before.</summary>
    public void Hear(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2, frame++)
        {
            var silent = MathF.Abs(stereo[i]) < Silent && MathF.Abs(stereo[i + 1]) < Silent;
            if (silent && heardAnything && silentSince < 0)
            {
                silentSince = frame;
            }
            else if (!silent)
            {
                EndRun();
                heardAnything = true;
            }
        }
    }

    void EndRun()
    {
        var seconds = (frame - silentSince) / (float)Mixer.SampleRate;
        if (silentSince >= 0 && seconds > LongestSeconds)
        {
            found.Add(new DropOut(MathF.Round(silentSince / (float)Mixer.SampleRate, 3), MathF.Round(seconds * 1000)));
        }

        silentSince = -1;
    }
}

/// <param name="At">Seconds into the sound.</param>
public sealed record DropOut(float At, float Milliseconds);
