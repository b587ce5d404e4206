/*
 * Registers the "tools" command and carries out its run over the chosen tools. For each tool, Play
 * starts a fresh session, finds the tool in the launcher, runs its check, times its frames,
 * photographs it and then tries the bench controls. The order matters: Bench leaves the tool by
 * Escape, so the pictures and the line view timing come before it, and the overlay timing, which
 * starts from the launcher, comes after. The window and graphics device are shared by the tools of
 * a run, while OutputFolder's static settings are set again for each. One failed report fails the
 * whole command, but only after the reports are gathered.
 */
using System.CommandLine;
using System.Diagnostics;
using Ostrevin.Content.Tools.Match;
using SkiaSharp;

namespace Ostrevin.Playtest.Tools;

/// <summary>Opens every development tool through its launcher, plays its check with the pointer and photographs it.</summary>
public static class ToolsVerb
{
    public static Command Create()
    {
        var only = Verb.Option("--only", "", "Only the tool of this name");
        var frames = Verb.Option("--frames", 60, "Frames to run each tool after its check");
        var out_ = new Option<string>("--out") { Description = "Folder for the pictures and for every file that a tool writes", Required = true };
        var bench = Verb.Option("--bench", false, "Draw every frame in a real window and time it, and what a full line view adds");
        return Verb.Create("tools", "Opens and checks every development tool", [only, frames, out_, bench], arguments =>
        {
            var folder = Path.GetFullPath(arguments.GetValue(out_)!);
            // With --only empty the pattern does not match and every tool is kept; otherwise the
            // name must match exactly, case included.
            var chosen = ToolList.All.Where(tool => arguments.GetValue(only) is not { Length: > 0 } name || tool.Name == name).ToList();
            if (chosen.Count == 0)
            {
                throw new PlaytestFailure($"There is no tool \"{arguments.GetValue(only)}\"");
            }

            // Null without --bench, and that null is what later switches off both the line view
            // timing and the overlay timing.
            using var window = arguments.GetValue(bench) ? Windows.Open("Ostrevin tools bench") : null;
            var device = window?.Device ?? Photographer.Open();
            // ToList runs the tools here, once and in order, while the window is still open; left
            // lazy, each later pass over the reports would play them again.
            var reports = chosen.Select(tool => Play(tool, folder, arguments.GetValue(frames), arguments.GetValue(Verb.DataDirectory), device, window)).ToList();
            var failed = reports.Where(report => !report.Passed).Select(report => report.Tool).ToList();
            return failed.Count == 0 ? new { tools = reports } : throw new PlaytestFailure($"Failed: {string.Join(", ", failed)}; {Describe(reports)}");
        });
    }

    static ToolReport Play(Tool tool, string folder, int frames, string? dataFolder, GraphicsDevice device, GameWindow? window)
    {
        // Errors are gathered in session.Errors and do not end the session, so the remaining steps
        // still run and the report can count them.
        using var session = new Session(dataFolder: dataFolder, errorsEndIt: false);
        OutputFolder.Root = folder;
        OutputFolder.ReplacesWithoutAsking = true;
        if (window is not null)
        {
            // Hooked before the first scene opens, so the frame times taken later include drawing
            // to the window.
            session.onFrame += () => window.Draw();
        }

        session.Open(BenchKeys.LauncherScene);
        using (var launcher = device.Capture())
        {
            Photographer.Save(launcher, Path.Combine(folder, "launcher.png"));
        }

        // The launcher's list scrolls once it is longer than the screen.
        for (var notches = 0; InterfaceProbe.Find(tool.Name) is null && notches < 40; notches++)
        {
            // The wheel acts where the pointer is, so the pointer goes over the list first. One
            // notch a frame lets the list move before the name is looked for again, for at most 40
            // notches.
            Input.Post(PointerAction.Move, Stage.Find("Tools")!.Get<Box>().ScreenCentre);
            Input.PostScroll(-1);
            session.Step();
        }

        // Started after the scrolling, so that a tool far down the list does not seem slower to
        // open.
        var clock = Stopwatch.StartNew();
        session.Click(tool.Name);
        session.RunUntil(() => SceneLibrary.CurrentName == tool.Scene, 10, $"the {tool.Name} tool");
        double openSeconds;
        using (var opened = device.Capture())
        {
            // Until the tool is drawn, not until its picture is saved.
            openSeconds = clock.Elapsed.TotalSeconds;
            Photographer.Save(opened, Path.Combine(folder, $"{tool.Name}-opened.png"));
        }

        var check = tool.Check(new SessionHands(session));
        // Measured after the check and before any filling of the line view, so it is the tool's
        // own frame as the check leaves it.
        var frameMs = Median(FrameTimes(session, frames));
        PhotographFullLineView(session, device, Path.Combine(folder, $"{tool.Name}-lines.png"));
        var timing = window is null ? null : LineViewTiming.Time(session, frames, frameMs);
        var picture = Path.Combine(folder, $"{tool.Name}.png");
        bool blank;
        using (var image = device.Capture())
        {
            blank = IsBlank(image);
            Photographer.Save(image, picture);
        }

        var bench = Bench(session);
        // Needs the launcher on screen, which Bench has just returned to, and applies only to the
        // tool that opens at the match start scene.
        var overlay = window is not null && tool.Scene == MatchTool.StartScene ? OverlayBench.Time(session, frames) : null;
        var written = OutputFolder.Written.Select(file => new { file.Name, file.Bytes }).ToList();
        // A written name for which PathOf gives no path counts as outside the folder, and a single
        // one fails the tool.
        var outside = OutputFolder.Written.Where(file => OutputFolder.PathOf(file.Name) is null).Select(file => file.Name).ToList();
        // The timings are reported but never decide the pass. Errors are read last, so those
        // logged during the bench and overlay runs count too.
        return new ToolReport(tool.Name, Math.Round(openSeconds, 2), timing, overlay, session.Errors.Count, session.Errors.Take(3).ToList(), check.Passed, check.Figures,
            blank, bench, written, check.Passed && bench.Passed && session.Errors.Count == 0 && !blank && outside.Count == 0);
    }

    /// <summary>
    /// What every tool's bench must do: Capture writes a picture of the window's size, the camera's own capture at the foot of the
    /// inspector one of the screen's size and says so, and Escape leads to the launcher.
    /// </summary>
    static BenchReport Bench(Session session)
    {
        var before = WrittenNames();
        session.Click("Capture");
        session.Step();
        var picture = Taken(before);
        var size = picture is null ? default : SKBitmap.DecodeBounds(OutputFolder.PathOf(picture)!).Size;

        // Names are taken afresh, or the first capture would be found again as the camera's.
        before = WrittenNames();
        Input.Post(PointerAction.Move, Stage.Find("Inspector list")!.Get<Box>().ScreenCentre);
        Input.PostScroll(-80);
        session.Step();
        session.Click(nameof(CameraRTScreenshot.captureScreenshot));
        session.Step();
        var cameraPicture = Taken(before);
        var cameraSize = cameraPicture is null ? default : SKBitmap.DecodeBounds(OutputFolder.PathOf(cameraPicture)!).Size;
        var said = cameraPicture is not null && Stage.All<LogPane>().Single().Lines.Any(line =>
            line.Text.EndsWith($"Kb was saved as: {OutputFolder.PathOf(cameraPicture)}", StringComparison.Ordinal));

        session.Press(Key.Escape);
        session.RunUntil(() => SceneLibrary.CurrentName == BenchKeys.LauncherScene, 5, "the launcher after Escape");
        // A missing picture has size 0 x 0, so two missing ones would equal each other; comparing
        // the first with the display is what fails them.
        var passed = size.Width == Display.Width && size.Height == Display.Height && cameraSize == size && said;
        return new BenchReport(picture ?? "none", $"{size.Width} x {size.Height}", cameraPicture ?? "none", said, passed);
    }

    /// <summary>
    /// A copy of the names, which files written later do not change.
    /// </summary>
    static HashSet<string> WrittenNames() => [.. OutputFolder.Written.Select(file => file.Name)];

    /// <summary>The picture written since, by name: the files written come in the order of their names, not of their writing.</summary>
    static string? Taken(HashSet<string> before) => OutputFolder.Written.Select(file => file.Name)
        .FirstOrDefault(name => !before.Contains(name) && name.StartsWith("screenshots/", StringComparison.Ordinal));

    /// <summary>One colour over the whole picture: nothing was drawn.</summary>
    static bool IsBlank(SKImage image)
    {
        using var pixels = SKBitmap.FromImage(image);
        var first = pixels.GetPixel(0, 0);
        // Every seventh pixel of every seventh row is compared with the top left one, about one in
        // 49, and the first difference ends the search.
        for (var y = 0; y < pixels.Height; y += 7)
        {
            for (var x = 0; x < pixels.Width; x += 7)
            {
                if (pixels.GetPixel(x, y) != first)
                {
                    return false;
                }
            }
        }

        return true;
    }

    static string Describe(IEnumerable<ToolReport> reports) => string.Join("; ", reports.Where(report => !report.Passed).Select(report =>
        $"{report.Tool}: errors {report.Errors} {string.Join(" | ", report.FirstErrors)}, bench {report.Bench}, check {(report.Check ? "passed" : "failed")} {string.Join(", ", report.Figures.Select(figure => $"{figure.Key} {figure.Value}"))}, blank {report.Blank}"));

    /// <summary>
    /// Timing and Overlay are null without --bench, and Overlay also for tools other than the match
    /// tool.
    /// </summary>
    sealed record ToolReport(
        string Tool, double OpenSeconds, LineViewTiming.Timing? Timing, OverlayTiming? Overlay, int Errors, List<string> FirstErrors, bool Check, IReadOnlyDictionary<string, object> Figures, bool Blank,
        BenchReport Bench, object Written, bool Passed);

    sealed record BenchReport(string Capture, string Size, string CameraCapture, bool CameraCaptureLogged, bool Passed);

    static List<double> FrameTimes(Session session, int frames)
    {
        var times = new List<double>();
        for (var i = 0; i < frames; i++)
        {
            var before = Stopwatch.GetTimestamp();
            session.Step();
            times.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
        }

        return times;
    }

    /// <summary>
    /// Sorts the caller's list in place. An even count takes the upper of the middle two: 60 frames
    /// give index 30, the 31st smallest. No frames give 0.
    /// </summary>
    static double Median(List<double> times)
    {
        times.Sort();
        return times.Count == 0 ? 0 : Math.Round(times[times.Count / 2], 2);
    }

    /// <summary>The tool with its line view full, as the tools fill it; then the view is cleared again.</summary>
    static void PhotographFullLineView(Session session, GraphicsDevice device, string picture)
    {
        // The fixed seed draws the same lines for every tool and run, so pictures can be compared.
        FullLineView.Fill(seed: 7);
        session.Step();
        using (var image = device.Capture())
        {
            Photographer.Save(image, picture);
        }

        Stage.All<DebugLineView>().Single().Clear();
        session.Step();
    }
}
