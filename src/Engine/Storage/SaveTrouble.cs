namespace Ostrevin.Engine.Storage;

/// <summary>Why the last save was not kept.</summary>
public enum SaveProblem { NotKept, ReadOnly, Full, Other }

/// <summary>
/// Saves that fail. The first failure of each file in a run is logged and the rest counted, and <see cref="Notice"/> stays set from
/// a failure until a save succeeds again, for the screen that tells the player.
/// </summary>
public static class SaveTrouble
{
    static readonly Dictionary<string, int> laterFailures = [];

    /// <summary>Null while saves are kept.</summary>
    public static SaveProblem? Notice { get; private set; }

    public static SaveProblem Classify(Exception exception) => exception switch
    {
        UnauthorizedAccessException => SaveProblem.ReadOnly,

        // The numbers of the operating systems: read-only file system (Linux and macOS), write-protected (Windows).
        IOException { HResult: 30 or unchecked((int)0x80070013) } => SaveProblem.ReadOnly,

        // No space, or over quota on Linux and on macOS; disk full, twice over, on Windows.
        IOException { HResult: 28 or 122 or 69 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => SaveProblem.Full,
        _ => SaveProblem.Other,
    };

    /// <summary>
    /// Logs how many saves failed after each file's first failure, and starts counting afresh: at the end of a run, and whenever
    /// another data folder is chosen.
    /// </summary>
    public static void Summarise()
    {
        foreach (var (name, count) in laterFailures.Where(entry => entry.Value > 0))
        {
            Log.Warning($"{count} more saves of {name} failed");
        }

        laterFailures.Clear();
        Notice = null;
    }

    internal static void Failed(string name, Exception exception)
    {
        var problem = Classify(exception);
        Notice = problem;
        if (laterFailures.TryGetValue(name, out var count))
        {
            laterFailures[name] = count + 1;
            return;
        }

        laterFailures[name] = 0;
        Log.Error($"Could not save {name} ({problem}); later failures of it are counted, not logged", exception);
    }

    internal static void Saved(string name)
    {
        Notice = null;
        if (laterFailures.Remove(name, out var count))
        {
            Log.Info($"Saved {name} again, after {count} more failures");
        }
    }

    internal static void NotKept() => Notice = SaveProblem.NotKept;
}
