using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Benchmark;

/// <summary>Times the launch, the loading of a match and an over a side, in a real window on the default settings.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var seed = Verb.Option("--seed", 1, "Of the match");
        var overs = Verb.Option("--overs", 1, "For each side");
        var stadium = Verb.Option("--stadium", 8, "Its id");
        var rate = Verb.Option("--fps", 30f, "Frames drawn for each second of play");
        return Verb.Create("bench", "Measures speed and memory", [seed, overs, stadium, rate], arguments => Run(
            new MatchSetup(arguments.GetValue(seed), arguments.GetValue(overs))
            {
                StadiumId = arguments.GetValue(stadium),
                FramesPerSecond = arguments.GetValue(rate),
                Skipping = Skipping.Random,
            },
            arguments.GetValue(Verb.DataDirectory)));
    }

    static object Run(MatchSetup setup, string? dataFolder)
    {
        using var window = Windows.Open("Ostrevin bench");
        var windowOpen = SinceLaunch();

        // A listener, so that sounds are decoded and mixed as they are for a player.
        Mixer.onSamples += _ => { };
        var (launch, matchLoadSeconds, atMenu) = TimeLoading(window, dataFolder);
        var atMatchStart = ResidentByKind();

        using var match = new BotMatch(setup);
        using var settled = new SettledMemory();
        var meter = new FrameMeter(window, match.Session);
        while (!BotMatch.IsFinished)
        {
            meter.Play();
        }

        return new
        {
            renderer = window.Device.Name,
            meter.Frames,
            meter.ReferenceMs,
            meter.ReferenceMsP99,
            frameMsMedian = meter.FrameMs(0.5),
            frameMsP99 = meter.FrameMs(0.99),
            meter.StepMsMedian,
            phaseMsMedians = meter.PhaseMsMedians(),
            meter.TrianglesMedian,
            meter.BytesPerFrame,
            meter.FullCollectionsInPlay,
            startSeconds = launch.FirstFrame,
            launchSecondsBy = new { windowOpen, launch.ContentReady, launch.MenuBuilt, launch.FirstFrame },
            matchLoadSeconds,
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            deviceMbAtPeak = meter.DeviceMbAtPeak(),
            picturesAtPeak = meter.PicturesAtPeak(),
            pixelsInMemoryAtPeak = meter.PixelsAtPeak(),
            settledMbByQuarter = settled.ByQuarter(),
            residentMbBy = new { atMenu, atMatchStart, atEnd = ResidentByKind() },
        };
    }

    /// <summary>
    /// What the process holds now, in megabytes: the collector's committed heap, what the game has asked the card to hold, the C
    /// library's heaps, and on Linux the resident pages that are the process's own (native heaps, device memory, the collector's heap),
    /// those mapped from files (libraries) and the shared ones.
    /// </summary>
    static Dictionary<string, double> ResidentByKind()
    {
        var held = new Dictionary<string, double>
        {
            ["ManagedCommitted"] = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
            ["Device"] = Math.Round(DeviceMemory.Total / 1048576.0, 1),
        };
        foreach (var (kind, megabytes) in NativeHeapUse.Now())
        {
            held[$"Native{kind}"] = megabytes;
        }

        const string Status = "/proc/self/status";
        if (File.Exists(Status))
        {
            foreach (var line in File.ReadLines(Status).Where(line => line.StartsWith("Rss", StringComparison.Ordinal)))
            {
                var (name, value) = (line[..line.IndexOf(':')], line[(line.IndexOf(':') + 1)..].Trim().Split(' ')[0]);
                held[name] = Math.Round(long.Parse(value, CultureInfo.InvariantCulture) / 1024.0, 1);
            }
        }

        return held;
    }

    /// <summary>Seconds from the launch of this process.</summary>
    static double SinceLaunch() => Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);

    /// <summary>
    /// From the launch of this process to the menu's first frame, by the moment that each step of the way ended, and from the start
    /// button to the first frame of the toss.
    /// </summary>
    static ((double ContentReady, double MenuBuilt, double FirstFrame) Launch, double Load, Dictionary<string, double> AtMenu) TimeLoading(
        GameWindow window, string? dataFolder)
    {
        using var session = new Session(dataFolder: dataFolder);
        var contentReady = SinceLaunch();
        session.Open(SceneNames.Menu);
        var menuBuilt = SinceLaunch();
        window.Draw();
        var launch = (contentReady, menuBuilt, SinceLaunch());
        var atMenu = ResidentByKind();

        foreach (var control in new[] { "CONTINUE", "CLAIM", "QUICK GAME", "NEXT" })
        {
            // Saves kept from an earlier run may have claimed today's reward already.
            if (control == "CLAIM")
            {
                session.Step();
                if (InterfaceProbe.Find(control) is null)
                {
                    continue;
                }
            }

            session.Click(control);
            window.Draw();
        }

        var clock = Stopwatch.StartNew();
        session.Click("START MATCH");
        session.onFrame += window.Draw;
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match);
        session.Step();
        window.Draw();
        return (launch, Math.Round(clock.Elapsed.TotalSeconds, 2), atMenu);
    }
}
