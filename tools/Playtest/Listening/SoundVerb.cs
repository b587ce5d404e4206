/*
 * Measures the loudness of a stretch of recorded sound and the silences that break it, and can
 * draw it as a picture. The command turns seconds into frames, then reads the stretch in pieces,
 * in order, through DropOuts and a running peak and sum of squares. The picture is a second pass,
 * in which Spectrogram asks for the windows it needs through a callback. Read seeks afresh on each
 * call, so the passes share one open file. The header is skipped and not checked, so the format
 * must be right beforehand.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Ostrevin.Playtest.Listening;

/// <summary>Measures a recording that <c>match --record</c> made, and draws a stretch of it.</summary>
public static class SoundVerb
{
    const int HeaderBytes = 44;
    /// <summary>
    /// About a million frames: 4 MiB as read from the file, and 8 MiB once turned into floats.
    /// </summary>
    const int PieceFrames = 1 << 20;

    public static Command Create()
    {
        var input = Verb.Option("--in", "match.wav", "A 16-bit stereo WAV file at the mixer's rate");
        var start = Verb.Option("--from", 0f, "Second at which to start");
        var end = Verb.Option("--to", float.MaxValue, "Second at which to stop");
        var picture = new Option<string?>("--spectrogram") { Description = "Draw that stretch to this PNG file" };
        var width = Verb.Option("--width", 1200, "Columns of the spectrogram");
        return Verb.Create("sound", "Level, drop-outs and a spectrogram of a recorded match", [input, start, end, picture, width], arguments =>
        {
            // A whole match heard in real time runs to gigabytes, so it is measured a piece at a time.
            using var file = File.OpenRead(arguments.GetValue(input)!);
            // A frame is two 16-bit samples, 4 bytes. The division drops an incomplete frame at
            // the end.
            var frames = (file.Length - HeaderBytes) / 4;
            // Multiplied as double, since a float has too few digits to tell single frames apart
            // late in a long recording.
            var first = Math.Clamp((long)(arguments.GetValue(start) * (double)Mixer.SampleRate), 0, frames);
            // The limit is applied before the cast because the default end is far beyond what a
            // long can hold. An end before the start gives an empty stretch.
            var last = Math.Clamp((long)Math.Min(arguments.GetValue(end) * (double)Mixer.SampleRate, frames), first, frames);
            var dropOuts = new DropOuts(listens: false);
            var (peak, sum) = (0f, 0.0);
            for (var from = first; from < last; from += PieceFrames)
            {
                var stereo = Read(file, from, (int)Math.Min(PieceFrames, last - from));
                // One listener hears the pieces in turn, so a silence that crosses from one into
                // the next is still measured as one.
                dropOuts.Hear(stereo);
                foreach (var sample in stereo)
                {
                    (peak, sum) = (MathF.Max(peak, MathF.Abs(sample)), sum + sample * sample);
                }
            }

            if (arguments.GetValue(picture) is { } path)
            {
                Spectrogram.Write(path, last - first, (frame, count) =>
                {
                    // The callback counts frames from the start of the stretch, so first is added;
                    // the two channels are then averaged into one.
                    var stereo = Read(file, first + frame, count);
                    return [.. Enumerable.Range(0, count).Select(i => (stereo[2 * i] + stereo[2 * i + 1]) / 2)];
                }, arguments.GetValue(width));
            }

            foreach (var dropOut in dropOuts.Found)
            {
                // DropOut.At counts from the start of the stretch, so the log adds the stretch's
                // own start. The returned list keeps the times as they are.
                Log.Error($"The sound drops out for {dropOut.Milliseconds} ms at {dropOut.At + first / (float)Mixer.SampleRate} s");
            }

            return new
            {
                seconds = MathF.Round((last - first) / (float)Mixer.SampleRate, 2),
                peakDecibels = MathF.Round(Decibels(peak), 1),
                rmsDecibels = MathF.Round(Decibels((float)Math.Sqrt(sum / Math.Max(1, 2 * (last - first)))), 1),
                dropOuts = dropOuts.Found,
            };
        });
    }

    /// <summary>
    /// Full scale is 0 dB and half of it about -6. The floor keeps silence at -180 dB, where the
    /// logarithm of zero would be minus infinity.
    /// </summary>
    static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-9f));

    /// <summary>Interleaved stereo from a frame on.</summary>
    static float[] Read(FileStream file, long frame, int count)
    {
        var bytes = new byte[count * 4];
        file.Seek(HeaderBytes + frame * 4, SeekOrigin.Begin);
        file.ReadExactly(bytes);
        return [.. MemoryMarshal.Cast<byte, short>(bytes).ToArray().Select(sample => sample / (float)short.MaxValue)];
    }
}
