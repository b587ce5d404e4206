namespace Ostrevin.Engine.Storage;

/// <summary>Replaces a file so that a crash or a power cut at any moment leaves either the old text or the new, whole.</summary>
public static class DurableFile
{
    /// <summary>Where a save has got to, for a test that stops the process there.</summary>
    public enum Stage { Written, Flushed, Renamed }

    /// <summary>Called at each stage of every replacement, with the file's path; a test that kills the process in a save hooks it.</summary>
    public static Action<Stage, string>? onStage;

    /// <param name="previous">Where the replaced file is kept; it is not touched when there is no file to replace.</param>
    public static void Replace(string path, string previous, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            onStage?.Invoke(Stage.Written, path);

            // Without this a rename can reach the disk before the text it names, and a power cut leaves an empty file.
            file.Flush(flushToDisk: true);
        }

        onStage?.Invoke(Stage.Flushed, path);
        if (File.Exists(path))
        {
            // Links or copies the old file to the previous name, then renames the new one over it in one step.
            File.Replace(temporary, path, previous, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(temporary, path);
        }

        onStage?.Invoke(Stage.Renamed, path);
    }
}
