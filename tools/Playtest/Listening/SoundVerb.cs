using System.CommandLine;
using System.Runtime.InteropServices;

namespace Ostrevin.Playtest.Listening;

/// <summary>Measures a recording that <c>match --record</c> made, and draws a stretch of it.</summary>
public static class SoundVerb
{
    const int HeaderBytes = 44;

    public static Command Create()
    {
        var input = Verb.Option("--in", "match.wav", "A 16-bit stereo WAV file at the mixer's rate");
        var start = Verb.Option("--from", 0f, "Second at which to start");
        var end = Verb.Option("--to", float.MaxValue, "Second at which to stop");
        var picture = new Option<string?>("--spectrogram") { Description = "Draw that stretch to this PNG file" };
        var width = Verb.Option("--width", 1200, "Columns of the spectrogram");
        return Verb.Create("sound", "Level, drop-outs and a spectrogram of a recorded match", [input, start, end, picture, width], arguments =>
        {
            var stereo = Read(arguments.GetValue(input)!, arguments.GetValue(start), arguments.GetValue(end));
            var dropOuts = new DropOuts(listens: false);
            dropOuts.Hear(stereo);
            var (peak, sum) = (0f, 0.0);
            foreach (var sample in stereo)
            {
                (peak, sum) = (MathF.Max(peak, MathF.Abs(sample)), sum + sample * sample);
            }

            if (arguments.GetValue(picture) is { } path)
            {
                float[] mono = [.. Enumerable.Range(0, stereo.Length / 2).Select(i => (stereo[2 * i] + stereo[2 * i + 1]) / 2)];
                Spectrogram.Write(path, mono, arguments.GetValue(width));
            }

            foreach (var dropOut in dropOuts.Found)
            {
                Log.Error($"The sound drops out for {dropOut.Milliseconds} ms at {dropOut.At + arguments.GetValue(start)} s");
            }

            return new
            {
                seconds = MathF.Round(stereo.Length / 2f / Mixer.SampleRate, 2),
                peakDecibels = MathF.Round(Decibels(peak), 1),
                rmsDecibels = MathF.Round(Decibels((float)Math.Sqrt(sum / Math.Max(1, stereo.Length))), 1),
                dropOuts = dropOuts.Found,
            };
        });
    }

    static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-9f));

    static float[] Read(string path, float from, float to)
    {
        using var file = File.OpenRead(path);
        var frames = (file.Length - HeaderBytes) / 4;
        var first = Math.Clamp((long)(from * Mixer.SampleRate), 0, frames);
        var last = Math.Clamp((long)Math.Min(to * (double)Mixer.SampleRate, frames), first, frames);
        var bytes = new byte[(last - first) * 4];
        file.Seek(HeaderBytes + first * 4, SeekOrigin.Begin);
        file.ReadExactly(bytes);
        return [.. MemoryMarshal.Cast<byte, short>(bytes).ToArray().Select(sample => sample / (float)short.MaxValue)];
    }
}
