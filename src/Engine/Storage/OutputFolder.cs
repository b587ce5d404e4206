namespace Ostrevin.Engine.Storage;

public enum OutputWrite
{
    Written,

    /// <summary>A file that this run did not write stands there: ask before replacing it.</summary>
    NeedsConfirmation,

    /// <summary>The name would leave the folder, or the disk refused; nothing was written.</summary>
    Refused,
}

/// <summary>
/// The one folder that development tools write into, kept apart from the player's saves. A write replaces its file in one step,
/// and a file that this run did not write is replaced only when the caller says the developer agreed.
/// </summary>
public static class OutputFolder
{
    const int LongestName = 64;

    static readonly HashSet<string> writtenThisRun = [];

    public static string Root
    {
        get;
        set
        {
            field = Path.GetFullPath(value);
            writtenThisRun.Clear();
        }
    } = Path.GetFullPath("tool-output");

    /// <summary>Replace files that this run did not write without asking, as a run without a person must.</summary>
    public static bool ReplacesWithoutAsking { get; set; }

    /// <summary>Every file written in this run, by its path inside the folder, with its size in bytes.</summary>
    public static IEnumerable<(string Name, long Bytes)> Written =>
        writtenThisRun.Order(StringComparer.Ordinal).Select(name => (name, PathOf(name) is { } path && File.Exists(path) ? new FileInfo(path).Length : 0L));

    /// <summary>A name that a person typed and that becomes a file's name: 1 to 64 letters, digits, '-' or '_'.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestName && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>Where a name inside the folder lies, or null when it would lie outside.</summary>
    public static string? PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Combine(Root, name));
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Whether writing the name now would replace a file that this run did not write.</summary>
    public static bool WouldReplaceOther(string name) =>
        !ReplacesWithoutAsking && !writtenThisRun.Contains(name) && PathOf(name) is { } path && File.Exists(path);

    public static OutputWrite Write(string name, string text, bool replaceConfirmed = false) =>
        Write(name, System.Text.Encoding.UTF8.GetBytes(text), replaceConfirmed);

    /// <param name="name">A path inside the folder, such as "screenshots/a.png".</param>
    public static OutputWrite Write(string name, ReadOnlySpan<byte> bytes, bool replaceConfirmed = false)
    {
        if (PathOf(name) is not { } path)
        {
            Log.Warning($"\"{name}\" lies outside the tools' output folder; nothing was written");
            return OutputWrite.Refused;
        }

        if (!replaceConfirmed && WouldReplaceOther(name))
        {
            return OutputWrite.NeedsConfirmation;
        }

        try
        {
            // The replaced copy is of no use to a tool; it goes with the rename.
            DurableFile.Replace(path, path + ".replaced", bytes);
            File.Delete(path + ".replaced");
            writtenThisRun.Add(name);
            return OutputWrite.Written;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            return OutputWrite.Refused;
        }
    }
}
