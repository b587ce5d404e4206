namespace Ostrevin.Engine.Storage;

/// <summary>The folder that holds the player's saves and the log.</summary>
public static class DataFolder
{
    public static string Root { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ostrevin");

    public static string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    public static bool Has(string name) => File.Exists(PathOf(name));

    public static string? Read(string name) => Has(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one step, so that a crash leaves the old text or the new. A failure is logged and keeps the old.</summary>
    public static bool Write(string name, string text) => Replace(name, temporary => File.WriteAllText(temporary, text));

    /// <inheritdoc cref="Write(string, string)"/>
    /// <param name="text">Encoded as UTF-8.</param>
    public static bool Write(string name, ReadOnlyMemory<byte> text) => Replace(name, temporary => File.WriteAllBytes(temporary, text.Span));

    public static bool Delete(string name) => !Has(name) || Try($"delete {name}", () => File.Delete(PathOf(name)));

    /// <summary>Moves an unreadable file out of the way without losing it.</summary>
    public static bool SetAside(string name) =>
        Try($"set {name} aside", () => File.Move(PathOf(name), PathOf(name) + ".unreadable", overwrite: true));

    static bool Replace(string name, Action<string> write) => Try($"save {name}", () =>
    {
        string path = PathOf(name), temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        write(temporary);
        File.Move(temporary, path, overwrite: true);
    });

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
