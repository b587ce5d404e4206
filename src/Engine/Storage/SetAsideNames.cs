/*
 * Moves an unusable file or folder to a stamped name beside it, then thins out the earlier copies.
 * Move tries names until one is free, and calls DropOldest only after the move succeeded, so the
 * new copy counts among those kept. A null result means that nothing was moved.
 */
using System.Text.RegularExpressions;

namespace Ostrevin.Engine.Storage;

/// <summary>
/// Names for files that cannot be used, from the time and a counter, so that no two are ever the same. Only the last few of each
/// file are kept, so that a file that keeps failing cannot fill the folder.
/// </summary>
static class SetAsideNames
{
    public const int KeptPerFile = 3;
    const string Suffix = ".unreadable";

    static int counter;

    public static string? Move(string root, string name)
    {
        var path = Path.Combine(root, name);
        var isFolder = Directory.Exists(path);
        if (!isFolder && !File.Exists(path))
        {
            return null;
        }

        while (true)
        {
            // The counter rises on every try, so a taken name is followed by a different one even
            // within the same second.
            var aside = $"{name}.{DateTime.Now:yyyyMMdd-HHmmss}-{++counter:D4}{Suffix}";
            var target = Path.Combine(root, aside);
            if (File.Exists(target) || Directory.Exists(target))
            {
                continue;
            }

            try
            {
                if (isFolder)
                {
                    Directory.Move(path, target);
                }
                else
                {
                    File.Move(path, target);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not set {name} aside", exception);
                return null;
            }

            Log.Warning($"Set {name} aside as {aside}");
            DropOldest(root, name);
            return aside;
        }
    }

    static void DropOldest(string root, string name)
    {
        // Matches the whole name, so that copies of "a.b" are not taken for copies of "a"; the
        // counter may outgrow its four digits.
        var pattern = new Regex($@"^{Regex.Escape(name)}\.\d{{8}}-\d{{6}}-\d{{4,}}{Regex.Escape(Suffix)}$");
        var earlier = Directory.EnumerateFileSystemEntries(root)
            .Where(path => pattern.IsMatch(Path.GetFileName(path)))
            .Order(StringComparer.Ordinal)
            .ToList();
        // Ordinal order puts the earliest stamps first. Five copies give ..^3, the first two; with
        // two copies, Min gives ..^2, which is empty instead of out of range.
        foreach (var path in earlier[..^Math.Min(KeptPerFile, earlier.Count)])
        {
            try
            {
                if (Directory.Exists(path))
                {
                    Directory.Delete(path, recursive: true);
                }
                else
                {
                    File.Delete(path);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A copy that cannot be deleted doesn't stop the loop or undo the move.
                Log.Warning($"Could not drop {Path.GetFileName(path)}, an old copy of {name}: {exception.Message}");
            }
        }
    }
}
