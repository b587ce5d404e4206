using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ostrevin.Playtest.Saves;

/// <summary>
/// Kills bot matches again and again, at random moments and inside saves, each time checking that the saved match can be used and
/// that the next run resumes it at the next ball, with the killed run's log kept beside its own.
/// </summary>
public static partial class KillsVerb
{
    public static Command Create()
    {
        var count = Verb.Option("--count", 100, "Kills in all");
        var inside = Verb.Option("--inside", 20, "Of them, kills inside a save of the score");
        var seed = Verb.Option("--seed", 1, "Chooses the moments");
        return Verb.Create("kills", "Kills matches at random moments and checks each resumes", [count, inside, seed],
            arguments => Run(arguments.GetValue(count), arguments.GetValue(inside), arguments.GetValue(seed)));
    }

    static object Run(int count, int inside, int seed)
    {
        GameContent.Install();
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("ostrevin-kills-").FullName;
        var stages = Enum.GetValues<DurableFile.Stage>();
        int? savedBalls = null;
        var (resumed, matchesFinished, unreadable, kills, killsInside, attempt) = (0, 0, 0, 0, 0, 0);
        List<string> faults = [];

        // A run that finishes its match before its moment comes is not a kill, so runs go on until there have been enough kills,
        // those inside a save spread evenly among them; the bound only stops a run that never dies.
        for (; kills < count && attempt < 3 * count; attempt++)
        {
            var isInside = killsInside < inside && killsInside * count <= inside * kills;
            var dieAt = isInside ? $"{random.Next(1, 12)}:{stages[killsInside % stages.Length]}" : null;
            var exit = RunChild(folder, dieAt, isInside ? null : TimeSpan.FromSeconds(2.5 + random.NextDouble() * 8));
            matchesFinished += exit == 0 ? 1 : 0;
            kills += exit == 0 ? 0 : 1;
            killsInside += exit != 0 && isInside ? 1 : 0;
            var kill = attempt;

            var log = File.ReadAllText(Path.Combine(folder, "ostrevin.log"));
            if (ResumedAfter().Match(log) is { Success: true } line && savedBalls is { } expected)
            {
                resumed++;
                if (int.Parse(line.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) != expected)
                {
                    faults.Add($"Kill {kill}: resumed after {line.Groups[1].Value} balls, but {expected} were saved");
                }
            }

            if (kill > 0 && !File.Exists(TextLogger.PreviousOf(Path.Combine(folder, "ostrevin.log"))))
            {
                faults.Add($"Kill {kill}: the previous run's log is gone");
            }

            if (log.Contains(" Error: ", StringComparison.Ordinal))
            {
                unreadable++;
                faults.Add($"Kill {kill}: {log.Split('\n').First(text => text.Contains(" Error: ", StringComparison.Ordinal))}");
            }

            savedBalls = SavedBalls(folder);
        }

        Directory.Delete(folder, recursive: true);
        return new { kills, inside = killsInside, runs = attempt, resumed, matchesFinished, unreadable, faults };
    }

    /// <returns>The child's exit code, or -1 when it was killed.</returns>
    static int RunChild(string folder, string? dieAt, TimeSpan? killAfter)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Environment.ProcessPath!.EndsWith("dotnet", StringComparison.Ordinal))
        {
            start.ArgumentList.Add(typeof(KillsVerb).Assembly.Location);
        }

        foreach (var argument in new[] { "match", "--seed", "3", "--overs", "2", "--skip", "none", "--data-dir", folder })
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment[DeathInSave.Setting] = dieAt;
        using var child = Process.Start(start)!;
        child.StandardOutput.ReadToEndAsync();
        child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(killAfter ?? TimeSpan.FromMinutes(5)))
        {
            child.Kill();
            child.WaitForExit();
            return -1;
        }

        return child.ExitCode == 0 ? 0 : -1;
    }

    static int? SavedBalls(string folder)
    {
        GameLoop.Reset();
        DataFolder.Root = folder;
        return PersistanceManager.HasSavedScore(MatchMode.QuickGame, ScoreContextType.Normal)
            ? Matches.BotMatch.ValidBalls(PersistanceManager.LoadSavedScore(MatchMode.QuickGame, ScoreContextType.Normal))
            : null;
    }

    [GeneratedRegex(@"Resuming the match after (\d+) balls")]
    private static partial Regex ResumedAfter();
}
