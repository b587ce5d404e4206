using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Audio;

/// <summary>Writes sound as a 16-bit WAV file, a piece at a time.</summary>
public sealed class WaveFile : IDisposable
{
    const int HeaderBytes = 44;

    readonly BinaryWriter writer;
    readonly int sampleRate, channels;

    public WaveFile(string path, int sampleRate, int channels)
    {
        (this.sampleRate, this.channels) = (sampleRate, channels);
        writer = new BinaryWriter(File.Create(path));
        writer.Write(new byte[HeaderBytes]);
    }

    /// <summary>The samples of a mono 16-bit file with a plain header, and their rate.</summary>
    public static (float[] Samples, int SampleRate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        return ([.. samples.Select(sample => sample / (float)short.MaxValue)], BitConverter.ToInt32(bytes, 24));
    }

    public void Write(ReadOnlySpan<float> interleaved)
    {
        foreach (var sample in interleaved)
        {
            writer.Write((short)(Maths.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }

    public void Dispose()
    {
        // The sizes are unsigned: a match heard in real time runs past two gigabytes. Past four they no longer fit, and the largest size
        // is taken to mean the rest of the file.
        var dataBytes = (uint)Math.Min(writer.BaseStream.Length - HeaderBytes, uint.MaxValue - HeaderBytes);
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        writer.Write(dataBytes + HeaderBytes - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Dispose();
    }
}
