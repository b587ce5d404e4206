using System.Diagnostics;

namespace Ostrevin.Bake.Sounds;

/// <summary>Speaks through the flite program.</summary>
static class Speech
{
    /// <param name="text">What to say.</param>
    /// <param name="voice">One of flite's built-in voices.</param>
    /// <param name="pitch">Mean hertz; 0 keeps the voice's own.</param>
    /// <param name="stretch">Above 1 is slower.</param>
    public static Signal Say(string text, string voice, float pitch = 0f, float stretch = 1f)
    {
        string[] melody = pitch > 0f ? ["--setf", $"int_f0_target_mean={pitch}", "--setf", $"int_f0_target_stddev={pitch / 6f}"] : [];
        using var scratch = new ScratchFile();
        Programs.Run("flite", ["-voice", voice, .. melody, "--setf", $"duration_stretch={stretch}", "-t", text, "-o", scratch.Path]);
        var (samples, rate) = WaveFile.Read(scratch.Path);

        var first = Math.Max(0, Array.FindIndex(samples, IsSound) - rate / 50);
        var last = Math.Min(samples.Length, Array.FindLastIndex(samples, IsSound) + rate / 10);
        return new Signal(samples[first..last]).Sped((float)rate / Signal.Rate).LowPass(rate * 0.47f).LowPass(rate * 0.47f).FadeOut(0.05f);
    }

    static bool IsSound(float sample) => MathF.Abs(sample) > 0.01f;
}

/// <summary>Runs the outside programs that baking needs.</summary>
static class Programs
{
    public static void Run(string program, string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed with code {process.ExitCode}");
        }
    }
}

sealed class ScratchFile : IDisposable
{
    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);
}
