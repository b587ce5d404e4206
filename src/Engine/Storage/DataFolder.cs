namespace Ostrevin.Engine.Storage;

/// <summary>
/// The folder that holds the player's saves and the log. Every save keeps the copy it replaces beside it, and a file that cannot
/// be used is set aside under a name of its own, never over another.
/// </summary>
public static class DataFolder
{
    const string PreviousSuffix = ".previous";

    static readonly string defaultRoot = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ostrevin");

    static string root = defaultRoot;

    public static string Root
    {
        get => root;
        set
        {
            SaveTrouble.Summarise();
            (root, IsHeld) = (value, false);
        }
    }

    /// <summary>
    /// While held, nothing in the folder is written, moved or deleted, and every save reports that it was not kept: for saves made
    /// with another key, which must stay as they are until the player decides. Choosing a folder lets go.
    /// </summary>
    public static bool IsHeld { get; private set; }

    public static void Hold() => IsHeld = true;

    public static void LetGo() => IsHeld = false;

    public static string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    public static bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>Something that is not a file stands where the file should be, and must be moved before it can be saved.</summary>
    public static bool IsBlocked(string name) => Directory.Exists(PathOf(name));

    public static string? Read(string name) => Has(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The name of the copy that the last save of <paramref name="name"/> replaced.</summary>
    public static string PreviousOf(string name) => name + PreviousSuffix;

    /// <summary>The copy that the last save of <paramref name="name"/> replaced, or null.</summary>
    public static string? ReadPrevious(string name) => Read(PreviousOf(name));

    /// <summary>
    /// Replaces the file in one step, so that a crash leaves the old text or the new, and keeps the old as the previous copy.
    /// A failure keeps the old file, and is reported once to <see cref="SaveTrouble"/>.
    /// </summary>
    public static bool Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    /// <param name="text">Encoded as UTF-8.</param>
    public static bool Write(string name, ReadOnlyMemory<byte> text)
    {
        if (IsHeld)
        {
            SaveTrouble.NotKept();
            return false;
        }

        try
        {
            DurableFile.Replace(PathOf(name), PathOf(PreviousOf(name)), text.Span);
            SaveTrouble.Saved(name);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveTrouble.Failed(name, exception);
            return false;
        }
    }

    /// <summary>Puts the previous copy back in the file's place, keeping it as the previous copy too.</summary>
    public static bool RestorePrevious(string name) => ReadPrevious(name) is { } previous && !IsHeld && Try($"restore {name}", () =>
        DurableFile.Replace(PathOf(name), PathOf(PreviousOf(name)), System.Text.Encoding.UTF8.GetBytes(previous)));

    /// <summary>Deletes the file and its previous copy.</summary>
    public static bool Delete(string name) => IsHeld || (Remove(name) & Remove(PreviousOf(name)));

    /// <summary>Moves a file that cannot be used out of the way without losing it, and gives its new name, or null when it stays.</summary>
    public static string? SetAside(string name) => IsHeld ? null : SetAsideNames.Move(Root, name);

    /// <summary>Every file directly in the folder whose name ends with <paramref name="extension"/>, in alphabetical order.</summary>
    public static IEnumerable<string> Named(string extension) => Directory.Exists(Root)
        ? Directory.EnumerateFiles(Root).Select(path => Path.GetFileName(path)).Where(name => name.EndsWith(extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
        : [];

    /// <summary>Every file directly in the folder whose name starts with <paramref name="prefix"/>, in alphabetical order.</summary>
    public static IEnumerable<string> StartingWith(string prefix) => Directory.Exists(Root)
        ? Directory.EnumerateFiles(Root, prefix + "*").Select(path => Path.GetFileName(path)).Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
        : [];

    static bool Remove(string name) => !Has(name) || Try($"delete {name}", () => File.Delete(PathOf(name)));

    static bool Try(string purpose, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {purpose}", exception);
            return false;
        }
    }
}
