using System.Collections.Concurrent;

namespace Ostrevin.Engine.Platform;

/// <summary>
/// Work that other threads, such as sockets, hand to the game: it runs once a frame on the main loop, in the order it was posted,
/// whatever the time scale, so that game code never runs anywhere else.
/// </summary>
public static class MainLoopQueue
{
    static readonly ConcurrentQueue<Action> posted = new();

    public static void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next frame.</summary>
    public static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                // One failing handler must not take the rest of the frame's messages with it.
                Log.Error("Posted work failed", e);
            }
        }
    }

    /// <summary>Forgets what a finished run left posted.</summary>
    public static void Clear() => posted.Clear();
}
