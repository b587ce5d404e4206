namespace Ostrevin.Engine.Loop;

/// <summary>What the game asks of the machine it runs on. The window, or a test, supplies the answers.</summary>
public static class Host
{
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The local time, for what the player reads as a date or a time of day.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>For what is stored and for spans between moments, which summer time and a new zone leave alone.</summary>
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>Moves a stepped clock on by a frame's real time; the machine's own clock moves by itself.</summary>
    public static void Advance(float realDelta) => (Clock as SteppedClock)?.Move(TimeSpan.FromSeconds(realDelta));

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static bool IsQuitRequested { get; private set; }

    public static event Action<string>? onCopy;
    public static event Action<Uri>? onOpenAddress;
    public static event Action? onReturnFreedMemory;
    public static event Action? onReturnFreePages;

    public static void CopyToClipboard(string text) => onCopy?.Invoke(text);

    /// <summary>Opens a web address in the browser; anything else could start a program, and is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            onOpenAddress?.Invoke(uri);
        }
        else
        {
            Log.Warning($"\"{address}\" is not a web address");
        }
    }

    /// <summary>
    /// For a moment when play stands still for a while, such as the break between overs: every picture on show goes to the graphics
    /// device, pictures that others are painted from let go of their pixels, the collector runs in full, the device gives back what it
    /// kept for drawing, and what they and everything else freed goes back to the system, so that a long match stays the size it
    /// reached in its first overs. It holds up one frame.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        Graphics.PrepareShown();
        Texture.LetGoOfPieces();

        // Aggressive also packs the large objects and gives back the room kept for new ones, which otherwise wandered between 55 and
        // 61 MB over a long match around a heap of 51.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Graphics.LetGoOfWorkingMemory();
        onReturnFreePages?.Invoke();
        onReturnFreedMemory?.Invoke();
    }

    /// <summary>
    /// For a moment between balls, or the end of a burst of painting: the pages that native code has freed go back to the system, with
    /// no collection. Drawing and painting free megabytes that the C library keeps for reuse, and over an over they add up to tens. It
    /// takes a few milliseconds at most.
    /// </summary>
    public static void ReturnFreePages() => onReturnFreePages?.Invoke();

    public static void RegisterNotificationChannel(string id, string name) => Log.Info($"Notification channel {id}: {name}");

    public static void Quit() => IsQuitRequested = true;

    internal static void Reset() => (IsQuitRequested, Clock) = (false, TimeProvider.System);
}
