using System.Diagnostics;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Benchmark;

/// <summary>Plays and draws a match's frames, and keeps what each one cost. The bot's own time and memory are left out.</summary>
sealed class FrameMeter
{
    /// <summary>Reference frames are spread among the others, so that both meet the same load on the machine.</summary>
    const int ReferenceEvery = 10;

    /// <summary>
    /// One frame in so many is drawn a part at a time, to time each part. It is left out of the frame times, for waiting between parts
    /// makes it longer.
    /// </summary>
    const int TimedInPartsEvery = 10, TimedInPartsAt = 5;

    readonly GameWindow window;
    readonly Session session;
    readonly Func<bool> isLive;
    readonly Texture reference = Texture.Generate(1024, 1024, (u, v) => new Color(u, v, 0.5f)).OnlyForDevice();
    readonly Distribution frames = new(), steps = new(), references = new(), triangles = new(), presents = new();
    readonly Distribution[] phases = [.. FramePhases.All.Select(_ => new Distribution())];

    // Coarse, for there are many of them: a percent is enough to tell where the slow frames are.
    readonly Distribution[] framesByStep = [.. Enum.GetValues<DeliveryStep>().Select(_ => new Distribution(1.01))];
    int count;
    long[] deviceBytesAtPeak = [];
    KeyValuePair<(int Width, int Height), (int Count, long Bytes)>[] picturesAtPeak = [];
    (int Width, int Height, bool AlsoOnDevice)[] pixelsAtPeak = [];
    (long Time, long Bytes, int FullCollections) start;
    long liveBytes;
    int liveFrames;

    /// <param name="isLive">Whether a frame counts towards the bytes and collections of live play; a match's by default.</param>
    public FrameMeter(GameWindow window, Session session, Func<bool>? isLive = null)
    {
        (this.window, this.session) = (window, session);
        this.isLive = isLive ?? (() => BotMatch.Step == DeliveryStep.InPlay);
        session.onFrame += () => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
    }

    public int FullCollectionsInPlay { get; private set; }

    /// <summary>
    /// What every timing of frames reports, whatever was played. The plain picture's time is far above its median when the machine is
    /// busy with other work.
    /// </summary>
    public FrameFigures Figures() => new(frames.Count, references.Percentile(0.5), references.Percentile(0.99), frames.Percentile(0.5),
        frames.Percentile(0.99), steps.Percentile(0.5), steps.Percentile(0.99), PhaseMs(0.5), PhaseMs(0.99),
        Math.Round(triangles.Percentile(0.5)), liveBytes / Math.Max(liveFrames, 1));

    /// <summary>What the graphics card held, in megabytes, when it held the most.</summary>
    public Dictionary<string, double> DeviceMbAtPeak() => new(Enum.GetValues<MemoryUse>()
        .Select(use => KeyValuePair.Create(use.ToString(), Math.Round(deviceBytesAtPeak.ElementAtOrDefault((int)use) / 1048576.0, 1))));

    /// <summary>The pictures that the card held when it held the most, by size, largest share first: how many, and their megabytes.</summary>
    public Dictionary<string, string> PicturesAtPeak() => new(picturesAtPeak
        .OrderByDescending(entry => entry.Value.Bytes)
        .Select(entry => KeyValuePair.Create(
            $"{entry.Key.Width}x{entry.Key.Height}", $"{entry.Value.Count} x, {Math.Round(entry.Value.Bytes / 1048576.0, 1)} MB")));

    /// <summary>
    /// The pictures whose pixels were in memory when the card held the most, by size, in megabytes: those that the card held too, and
    /// the others.
    /// </summary>
    public Dictionary<string, string> PixelsAtPeak() => new(pixelsAtPeak
        .GroupBy(picture => (picture.Width, picture.Height))
        .OrderByDescending(size => size.Count() * size.Key.Width * size.Key.Height)
        .Select(size => KeyValuePair.Create($"{size.Key.Width}x{size.Key.Height}",
            $"{size.Count()} x, {Mb(size.Count() * 4L * size.Key.Width * size.Key.Height)} MB, of which on the card too: " +
            $"{size.Count(picture => picture.AlsoOnDevice)}")));

    /// <summary>Each part of a frame drawn a part at a time, and showing it, at this share of their sorted times, in milliseconds.</summary>
    Dictionary<string, double> PhaseMs(double share) => new(FramePhases.All
        .Select(phase => KeyValuePair.Create(phase.ToString(), phases[(int)phase].Percentile(share)))
        .Append(KeyValuePair.Create("Present", presents.Percentile(share))));

    /// <summary>
    /// The frames of each step of a delivery: their share of all frames, their median and their 99th percentile, in milliseconds. The
    /// steps whose 99th percentile is far above the match's hold its slow frames.
    /// </summary>
    public Dictionary<string, object> FrameMsByStep() => new(Enum.GetValues<DeliveryStep>()
        .Where(step => framesByStep[(int)step].Count > 0)
        .Select(step => KeyValuePair.Create(step.ToString(), (object)new
        {
            share = Math.Round((double)framesByStep[(int)step].Count / Math.Max(frames.Count, 1), 3),
            median = framesByStep[(int)step].Percentile(0.5),
            p99 = framesByStep[(int)step].Percentile(0.99),
        })));

    public void Play()
    {
        var wasLive = isLive();
        var step = GameController.instanceOrNull?.Step;
        session.Step();
        var stepTime = Stopwatch.GetElapsedTime(start.Time);
        var isTimedInParts = ++count % TimedInPartsEvery == TimedInPartsAt;
        if (isTimedInParts)
        {
            DrawInParts();
        }
        else
        {
            window.Draw();
        }

        var (frame, bytes) = (Stopwatch.GetElapsedTime(start.Time), GC.GetAllocatedBytesForCurrentThread() - start.Bytes);
        if (wasLive && isLive())
        {
            (liveBytes, liveFrames) = (liveBytes + bytes, liveFrames + 1);
            FullCollectionsInPlay += GC.CollectionCount(2) - start.FullCollections;
        }

        if (DeviceMemory.Total > deviceBytesAtPeak.Sum())
        {
            deviceBytesAtPeak = [.. Enum.GetValues<MemoryUse>().Select(DeviceMemory.Of)];
            picturesAtPeak = [.. DeviceMemory.PicturesBySize];
            pixelsAtPeak = [.. Texture.WithPixels];
        }

        steps.Add(stepTime.TotalMilliseconds);
        triangles.Add(window.Device.Triangles);
        if (!isTimedInParts)
        {
            frames.Add(frame.TotalMilliseconds);
            if (step is { } each)
            {
                framesByStep[(int)each].Add(frame.TotalMilliseconds);
            }
        }

        if (count % ReferenceEvery == 1)
        {
            var before = Stopwatch.GetTimestamp();
            window.Device.DrawPicture(reference);
            window.Present();
            references.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
        }
    }

    static double Mb(long bytes) => Math.Round(bytes / 1048576.0, 1);

    void DrawInParts()
    {
        var device = window.Device;
        device.Phases.IsOn = true;
        device.DrawFrame();
        device.Phases.IsOn = false;
        foreach (var phase in FramePhases.All)
        {
            phases[(int)phase].Add(device.Phases[phase]);
        }

        var before = Stopwatch.GetTimestamp();
        window.Present();
        presents.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
        SpareTime.Use();
    }
}

/// <summary>
/// Milliseconds of the frames played and drawn, and of a plain picture drawn among them, the median and the 99th percentile, with each
/// part of a frame; the triangles drawn, and the bytes allocated in a frame of live play.
/// </summary>
sealed record FrameFigures(
    int Frames, double ReferenceMs, double ReferenceMsP99, double FrameMsMedian, double FrameMsP99, double StepMsMedian, double StepMsP99,
    Dictionary<string, double> PhaseMsMedians, Dictionary<string, double> PhaseMsP99, double TrianglesMedian, long BytesPerFrame);
