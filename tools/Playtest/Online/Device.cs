using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ostrevin.Playtest.Online;

/// <summary>A device process of an online run, seen through the lines it prints.</summary>
sealed class Device : IDisposable
{
    readonly Process process;
    readonly BlockingCollection<string> lines = [];
    readonly List<string> heard = [];
    readonly List<string> transcript = [];
    readonly Stopwatch clock = Stopwatch.StartNew();

    public Device(string name, string dataFolder, string serviceAddress, string relayAddress, params string[] options)
    {
        Name = name;
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Device).Assembly.Location);
        }
        foreach (var argument in (string[])["online-device", "--data-dir", dataFolder, .. options])
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment["OSTREVIN_SERVICE_ADDRESS"] = serviceAddress;
        start.Environment["OSTREVIN_RELAY_ADDRESS"] = relayAddress;
        if (!options.Contains("--shots"))
        {
            start.Environment.Remove("DISPLAY");
        }
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lines.Add(text);
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
            {
                lines.Add("error " + text);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Name { get; }
    public string Role { get; private set; } = "None";

    /// <summary>The state of its connection that it last reported.</summary>
    public string State { get; private set; } = "Disconnected";

    /// <summary>What its connection's banner read when it last changed (<see cref="BannerWatch"/>).</summary>
    public string Banner { get; private set; } = "banner clear";

    /// <summary>Where its match stood when it last said so (<see cref="MatchMoment"/>).</summary>
    public string Step { get; private set; } = "before the match";
    public IReadOnlyList<string> Heard => heard;

    public void Tell(string command)
    {
        process.StandardInput.WriteLine(command);
        process.StandardInput.Flush();
    }

    /// <summary>Reads lines until one starts so, and returns it; a device that fails or keeps quiet fails the run.</summary>
    public string Await(string start, TimeSpan limit)
    {
        var end = DateTime.UtcNow + limit;
        while (true)
        {
            var left = end - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !lines.TryTake(out var line, left))
            {
                throw new PlaytestFailure($"{Name} did not say \"{start}\" within {limit.TotalSeconds} s; it said: {string.Join(" | ", heard.TakeLast(6))}");
            }
            Hear(line);
            if (line.StartsWith("error ", StringComparison.Ordinal) || line.StartsWith("{\"finished\":false", StringComparison.Ordinal))
            {
                throw new PlaytestFailure($"{Name}: {line}");
            }
            NoteRole(line);
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line;
            }
        }
    }

    /// <summary>The next line, if one comes within the wait; a device that fails fails the run.</summary>
    public string? Next(TimeSpan wait)
    {
        if (!lines.TryTake(out var line, wait))
        {
            return null;
        }
        Hear(line);
        if (line.StartsWith("error ", StringComparison.Ordinal) || line.StartsWith("{\"finished\":false", StringComparison.Ordinal))
        {
            throw new PlaytestFailure($"{Name}: {line}");
        }
        NoteRole(line);
        return line;
    }

    /// <summary>Every line it said, with the seconds since it started.</summary>
    public IReadOnlyList<string> Transcript => transcript;

    void Hear(string line)
    {
        heard.Add(line);
        transcript.Add($"{clock.Elapsed.TotalSeconds:0.00} {line}");
    }

    /// <summary>The role it last reported, on a change of its connection or at the end of a swap.</summary>
    void NoteRole(string line)
    {
        if (line.StartsWith("state ", StringComparison.Ordinal))
        {
            (State, Role) = (line.Split(' ')[1], line.Split(' ')[2]);
        }
        else if (line.StartsWith("step ", StringComparison.Ordinal))
        {
            Step = line["step ".Length..];
        }
        else if (line.StartsWith("banner ", StringComparison.Ordinal) || line.StartsWith("card ", StringComparison.Ordinal))
        {
            Banner = line;
        }
        else if (line.StartsWith("swapped ", StringComparison.Ordinal))
        {
            Role = line.Split(' ')[1];
        }
    }

    /// <summary>Fails if the device reports any change of its connection for a while.</summary>
    public void AwaitQuiet(TimeSpan time)
    {
        if (lines.TryTake(out var line, time))
        {
            Hear(line);
            throw new PlaytestFailure($"{Name} should have stayed as it was, but said \"{line}\"");
        }
    }

    public void Kill() => process.Kill();

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }
        process.WaitForExit(5000);
        process.Dispose();
    }
}
