/*
 * Provides the "bench" command, which measures launch, loading, frame times and memory, and
 * returns them as one object. Run opens the window, lets TimeLoading go through the menu to the
 * toss in a session of its own, then plays a bot match in a second session, with FrameMeter
 * stepping and drawing each frame. The launch times count from the start of the process, so
 * whatever runs before them is included. With --screens the work goes to ScreensBench instead.
 */
using System.CommandLine;
using System.Diagnostics;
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
        var screens = Verb.Option("--screens", false, "Times the main panel and a gift bag's opening instead of a match");
        var launchOnly = Verb.Option("--launch", false, "Times only the launch and the loading of the match, which a process can time once");
        // --screens is tested first, so it wins over --launch, and the match options then have no
        // effect.
        return Verb.Create("bench", "Measures speed and memory", [seed, overs, stadium, rate, screens, launchOnly], arguments => arguments.GetValue(screens)
            ? ScreensBench.Run(arguments.GetValue(Verb.DataDirectory))
            : Run(
            new MatchSetup(arguments.GetValue(seed), arguments.GetValue(overs))
            {
                StadiumId = arguments.GetValue(stadium),
                FramesPerSecond = arguments.GetValue(rate),
                Skipping = Skipping.Random,
            },
            arguments.GetValue(Verb.DataDirectory),
            arguments.GetValue(launchOnly)));
    }

    /// <summary>
    /// The property names of the returned objects are the names in the report.
    /// </summary>
    static object Run(MatchSetup setup, string? dataFolder, bool launchOnly)
    {
        // As the game does.
        GameContent.WarmUp();
        // Disposed last, after the match and the memory sampler declared below it, so the window
        // outlives what draws in it.
        using var window = Windows.Open("Ostrevin bench");
        var windowOpen = SinceLaunch();

        // A listener, so that sounds are decoded and mixed as they are for a player.
        Mixer.onSamples += _ => { };
        var (launch, matchLoadSeconds, atMenu) = TimeLoading(window, dataFolder);
        // Leaves before a bot match is created, so a run that wants only loading times does not
        // wait for play.
        if (launchOnly)
        {
            return new
            {
                startSeconds = launch.FirstFrame,
                launchSecondsBy = new { windowOpen, launch.ContentReady, launch.MenuBuilt, launch.FirstFrame },
                startupReplayed = Verb.IsStartupReplayed,
                matchLoadSeconds,
            };
        }

        // Taken once the loading session has been disposed and before the match exists, as the
        // base against which atEnd is compared.
        var atMatchStart = ResidentMemory.ByKind();

        using var match = new BotMatch(setup);
        using var settled = new SettledMemory();
        // The meter starts its clock from the session's onFrame event, so it must subscribe before
        // the first frame is played.
        var meter = new FrameMeter(window, match.Session);
        while (!BotMatch.IsFinished)
        {
            meter.Play();
        }

        // peakMb covers the whole life of the process, so its peak may lie in the loading and not
        // in the match. The shift by 20 gives whole megabytes.
        return new
        {
            renderer = window.Device.Name,
            match = meter.Figures(),
            frameMsByStep = meter.FrameMsByStep(),
            meter.FullCollectionsInPlay,
            startSeconds = launch.FirstFrame,
            launchSecondsBy = new { windowOpen, launch.ContentReady, launch.MenuBuilt, launch.FirstFrame },
            startupReplayed = Verb.IsStartupReplayed,
            matchLoadSeconds,
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            deviceMbAtPeak = meter.DeviceMbAtPeak(),
            picturesAtPeak = meter.PicturesAtPeak(),
            pixelsInMemoryAtPeak = meter.PixelsAtPeak(),
            settledMbByQuarter = settled.ByQuarter(),
            settledMb = settled.Each(),
            settledMbByKind = settled.FirstAndLast(),
            residentMbBy = new { atMenu, atMatchStart, atEnd = ResidentMemory.ByKind() },
        };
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
        // These are moments since the launch, not durations: content ready at 1.2 and menu built
        // at 1.9 mean that the menu took 0.7 s.
        var contentReady = SinceLaunch();
        session.Open(SceneNames.Menu);
        var menuBuilt = SinceLaunch();
        window.Draw();
        var launch = (contentReady, menuBuilt, SinceLaunch());
        // Read after the last launch time, so that the cost of gathering memory figures is not
        // counted in it.
        var atMenu = ResidentMemory.ByKind();

        // The way through the menus is walked before the clock starts, so it adds nothing to the
        // loading time.
        session.PassTheWelcome();
        window.Draw();
        foreach (var control in new[] { "QUICK GAME", "NEXT" })
        {
            session.Click(control);
            window.Draw();
        }

        var clock = Stopwatch.StartNew();
        session.Click("START MATCH");
        // Draws while the match loads, so that the load time includes the cost of drawing, as it
        // does for a player.
        session.onFrame += window.Draw;
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match);
        // One more step once the match scene is current, then a draw, so that the clock stops at a
        // picture of the match.
        session.Step();
        window.Draw();
        return (launch, Math.Round(clock.Elapsed.TotalSeconds, 2), atMenu);
    }
}
