using System.Diagnostics;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Benchmark;

/// <summary>Plays and draws a match's frames, and keeps what each one cost. The bot's own time and memory are left out.</summary>
sealed class FrameMeter
{
    /// <summary>Reference frames are spread among the others, so that both meet the same load on the machine.</summary>
    const int ReferenceEvery = 10;

    readonly GameWindow window;
    readonly Session session;
    readonly Texture reference = Texture.Generate(1024, 1024, (u, v) => new Color(u, v, 0.5f));
    readonly Distribution frames = new(), steps = new(), references = new(), triangles = new();
    (long Time, long Bytes, int FullCollections) start;
    long liveBytes;
    int liveFrames;

    public FrameMeter(GameWindow window, Session session)
    {
        (this.window, this.session) = (window, session);
        session.onFrame += () => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
    }

    public int Frames => frames.Count;

    public double ReferenceMs => references.Percentile(0.5);

    /// <summary>Far above <see cref="ReferenceMs"/> when the machine is busy with other work.</summary>
    public double ReferenceMsP99 => references.Percentile(0.99);

    public double StepMsMedian => steps.Percentile(0.5);

    public double TrianglesMedian => Math.Round(triangles.Percentile(0.5));

    public long BytesPerFrame => liveBytes / Math.Max(liveFrames, 1);

    public int FullCollectionsInPlay { get; private set; }

    public double FrameMs(double share) => frames.Percentile(share);

    public void Play()
    {
        var wasLive = BotMatch.Step == DeliveryStep.InPlay;
        session.Step();
        var step = Stopwatch.GetElapsedTime(start.Time);
        window.Draw();
        var (frame, bytes) = (Stopwatch.GetElapsedTime(start.Time), GC.GetAllocatedBytesForCurrentThread() - start.Bytes);
        if (wasLive && BotMatch.Step == DeliveryStep.InPlay)
        {
            (liveBytes, liveFrames) = (liveBytes + bytes, liveFrames + 1);
            FullCollectionsInPlay += GC.CollectionCount(2) - start.FullCollections;
        }

        steps.Add(step.TotalMilliseconds);
        frames.Add(frame.TotalMilliseconds);
        triangles.Add(window.Device.Triangles);
        if (frames.Count % ReferenceEvery == 1)
        {
            var before = Stopwatch.GetTimestamp();
            window.Device.DrawPicture(reference);
            window.Present();
            references.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
        }
    }
}
