using System.Diagnostics;

namespace Ostrevin.Engine.Platform;

/// <summary>
/// Work that would otherwise be done the first time it is needed, in the middle of play. A window does a little of it after each frame;
/// with no window none is kept.
/// </summary>
public static class SpareTime
{
    static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(3);
    static readonly Queue<Action> jobs = [];

    /// <summary>Set by the window while it is open.</summary>
    public static bool IsKept { get; set; }

    /// <param name="job">Must change nothing that the game can notice.</param>
    public static void Add(Action job)
    {
        if (IsKept)
        {
            jobs.Enqueue(job);
        }
    }

    public static void Use()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PerFrame && jobs.TryDequeue(out var job))
        {
            job();
        }
    }
}
