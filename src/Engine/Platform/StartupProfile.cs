using System.Runtime;

namespace Ostrevin.Engine.Platform;

/// <summary>
/// Most of a launch is the runtime compiling the code that builds the first screen, one method at a time on the main thread. The
/// runtime records which methods a launch compiled, and at the next launch compiles them ahead on spare cores while the main thread
/// runs. The first launch of a build only records.
/// </summary>
public static class StartupProfile
{
    /// <summary>Call it first thing, before the work it is to speed up.</summary>
    /// <param name="folder">Kept from one launch to the next; made if missing. A folder that cannot be written only loses the speed.</param>
    /// <param name="name">One for each way of starting, since each compiles different code.</param>
    /// <returns>
    /// Whether an earlier launch of these same program files left a profile to replay. After the program changes the runtime replays
    /// only what it still can, and records afresh.
    /// </returns>
    public static bool Begin(string folder, string name)
    {
        var file = name + ".jitprofile";
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        var profile = new FileInfo(Path.Combine(folder, file));
        var isReplayed = profile.Exists && Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
            .All(program => File.GetLastWriteTimeUtc(program) < profile.LastWriteTimeUtc);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(file);
        return isReplayed;
    }
}
