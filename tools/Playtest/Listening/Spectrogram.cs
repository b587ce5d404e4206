using System.Numerics;
using SkiaSharp;

namespace Ostrevin.Playtest.Listening;

/// <summary>A picture of a stretch of sound: time across, frequency up on a linear scale to half the rate, loudness as brightness.</summary>
static class Spectrogram
{
    const int Window = 2048;
    const int Height = Window / 4;
    const float FloorDecibels = -110;

    /// <param name="frames">Of the stretch to draw, at <see cref="Mixer.SampleRate"/>.</param>
    /// <param name="monoAt">The samples of one channel from a frame on, as many as asked for: a stretch may be far too long to hold.</param>
    public static void Write(string path, long frames, Func<long, int, float[]> monoAt, int columns)
    {
        using var bitmap = new SKBitmap(columns, Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            var hop = Math.Max(1, (frames - Window) / columns);
            for (var column = 0; column < columns && column * hop + Window <= frames; column++)
            {
                var bins = Spectrum(monoAt(column * hop, Window));
                for (var row = 0; row < Height; row++)
                {
                    // Two bins a row: the picture spans the whole band.
                    var power = MathF.Max(bins[2 * row], bins[2 * row + 1]);
                    var level = Math.Clamp(1 - 10 * MathF.Log10(MathF.Max(power, 1e-30f)) / FloorDecibels, 0, 1);
                    bitmap.SetPixel(column, Height - 1 - row, Heat(level));
                }
            }

            // A tick every two kilohertz, a long one every ten.
            using var paint = new SKPaint { Color = SKColors.White };
            for (var kilohertz = 2; kilohertz < Mixer.SampleRate / 2000; kilohertz += 2)
            {
                var y = Height - kilohertz * 1000f / (Mixer.SampleRate / 2f) * Height;
                canvas.DrawLine(0, y, kilohertz % 10 == 0 ? 24 : 8, y, paint);
            }
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Power in each of half a window's bins, through a Hann window, relative to a full-scale sine.</summary>
    static float[] Spectrum(ReadOnlySpan<float> samples)
    {
        var values = new Complex[Window];
        for (var i = 0; i < Window; i++)
        {
            values[i] = samples[i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1)));
        }

        Transform(values);
        return [.. values.Take(Window / 2).Select(value => (float)(value.Magnitude * value.Magnitude / (Window * Window / 16.0)))];
    }

    /// <summary>An in-place radix-2 fast Fourier transform.</summary>
    static void Transform(Complex[] values)
    {
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        for (var length = 2; length <= values.Length; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < values.Length; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * w);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    static SKColor Heat(float level) => SKColor.FromHsv(240 - 240 * level, 90, 100 * MathF.Sqrt(level));
}
