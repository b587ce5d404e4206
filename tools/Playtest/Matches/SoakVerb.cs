/*
 * Plays a run of seeds by starting this same program once for each match, then sums up the
 * reports. Create turns the options into match command lines, Soak runs them in parallel, and Run
 * starts one process and collects its output. A process that exits with 0 must print its
 * MatchReport as JSON on its last line; any other exit code counts as a failure. Summary works
 * only from the matches that succeeded, apart from the counts handed to it.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ostrevin.Playtest.Matches;

/// <summary>Plays many varied matches side by side, each in a process of its own, and sums them up.</summary>
public static class SoakVerb
{
    public static Command Create()
    {
        var matches = Verb.Option("--matches", 8, "How many matches to play");
        // The value is passed on to the match command, so this list must stay within the one that
        // match accepts.
        var overs = Verb.Option("--overs", 2, "Overs in an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
        var seed = Verb.Option("--seed", 1, "The first match's seed; the others count up from it");
        var jobs = Verb.Option("--jobs", Environment.ProcessorCount, "How many to play at once");
        var difficulty = new Option<GameDifficultyType?>("--difficulty") { Description = "The same for every match" };
        var timing = Verb.Option("--timing-error", 0.1f, "The most seconds by which the bot mistimes a stroke");
        return Verb.Create("soak", "Plays many matches, looking for stalls and errors", [matches, overs, seed, jobs, difficulty, timing], arguments =>
        {
            var fixedDifficulty = arguments.GetValue(difficulty) is { } level ? $" --difficulty {level}" : "";
            // Seed 5 with 3 matches gives seeds 5, 6 and 7. Without a fixed difficulty the option
            // is left off, and each match draws its own from its seed.
            var commands = Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(matches))
                .Select(each => $"match --varied --seed {each} --overs {arguments.GetValue(overs)} --timing-error {arguments.GetValue(timing)}{fixedDifficulty}");
            return Soak([.. commands], arguments.GetValue(jobs));
        });
    }

    static object Soak(string[] commands, int jobs)
    {
        var reports = new ConcurrentBag<(string Command, MatchReport Report)>();
        var failures = new ConcurrentBag<(string Command, string Why)>();
        // Hands out one command at a time. With the usual chunks, one worker could sit on several
        // long matches while others had run out of work.
        var oneAtATime = Partitioner.Create(commands, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = jobs }, command =>
        {
            var (exitCode, output, complaints) = Run(command);
            // Trimmed first, because the newline that ends the output would otherwise make the
            // last line empty.
            var lastLine = output.TrimEnd().Split('\n')[^1];
            if (exitCode == 0)
            {
                reports.Add((command, JsonSerializer.Deserialize<MatchReport>(lastLine, Verb.ReportFormat)!));
            }
            else
            {
                // Error output explains a failure best; when there is none, the last line printed
                // has to serve.
                failures.Add((command, complaints.Length > 0 ? complaints : lastLine));
            }
        });

        foreach (var (command, why) in failures)
        {
            Console.Error.WriteLine($"playtest {command}\n    {string.Join("\n    ", why.Split('\n').Take(4))}");
        }

        if (!failures.IsEmpty)
        {
            Log.Error($"{failures.Count} of {commands.Length} matches failed");
        }

        // A stall is known only by the word "Stalled" in the failure's text, so rewording that
        // message would move stalls into the errors. The two counts add up to the failures.
        var stalled = failures.Count(failure => failure.Why.Contains("Stalled"));
        // Matches finish in no fixed order, so they are sorted to keep the summary steady. The
        // order is that of text: seed 10 comes before seed 2.
        return Summary([.. reports.OrderBy(each => each.Command, StringComparer.Ordinal)], commands.Length, stalled, failures.Count - stalled);
    }

    static object Summary(IReadOnlyList<(string Command, MatchReport Report)> played, int matches, int stalled, int errors)
    {
        var reports = played.Select(each => each.Report).ToList();

        // The computer that chases plays to the target, so its side is read apart from the one that sets it.
        var chasing = reports.Where(report => report.UserInnings == 0).ToList();
        // UserInnings is an index into Innings, so 1 means that the user batted second and the
        // computer set the target.
        var setting = reports.Where(report => report.UserInnings == 1).ToList();
        // The gaps of all matches are pooled before the percentile is taken, so a match with more
        // contacts weighs more. Of 50 gaps, 0.95 picks index 47 of the sorted list; with no gaps
        // it gives 0.
        return new
        {
            matches,
            stalled,
            errors,
            contactGapP95 = Gaps.Percentile(reports.SelectMany(report => report.ContactGaps), 0.95f),
            takeGapP95 = Gaps.Percentile(reports.SelectMany(report => report.TakeGaps), 0.95f),
            ties = reports.Count(report => report.IsTied),
            tied = played.Where(each => each.Report.IsTied).Select(each => each.Command).ToList(),
            computerBatting = Computer(reports),
            userBatting = User(reports),
            computerSetting = BattingReading.Of(Computer(setting)),
            computerChasing = BattingReading.Of(Computer(chasing)),
            byDifficulty = reports.GroupBy(report => report.Difficulty).OrderBy(level => level.Key).ToDictionary(level => $"{level.Key}", level => new
            {
                matches = level.Count(),
                computer = BattingReading.Of(Computer([.. level])),
                user = BattingReading.Of(User([.. level])),
            }),
        };
    }

    /// <summary>
    /// Innings holds two sides, so 1 minus the user's index is the computer's: 0 gives 1, and 1
    /// gives 0.
    /// </summary>
    static Batting Computer(IReadOnlyCollection<MatchReport> reports) => Batting.Sum([.. reports.Select(report => report.Innings[1 - report.UserInnings])]);

    static Batting User(IReadOnlyCollection<MatchReport> reports) => Batting.Sum([.. reports.Select(report => report.Innings[report.UserInnings])]);

    static (int ExitCode, string Output, string Complaints) Run(string command)
    {
        // Started as "dotnet playtest.dll", the program must be named again; started by its own executable, it must not.
        var host = Environment.ProcessPath!;
        var program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? $"\"{typeof(SoakVerb).Assembly.Location}\" " : "";
        using var process = Process.Start(new ProcessStartInfo(host, program + command) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Both pipes have to be drained at once. If the error output waited its turn, a process
        // that filled that pipe would block, and the read of its standard output would never end.
        var complaints = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, complaints.Result);
    }
}
