using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ostrevin.Playtest.Online;

/// <summary>
/// A whole online match between two game processes with bots in both seats, against the real server on loopback, each device behind
/// a fault proxy of its own. Each device says its book after every processed ball; the books must agree ball by ball, and the match
/// must end by itself. The proxies may delay both links with jitter, and a schedule may cut or stall a link, kill a device (which is
/// then started again on its data folder to play a new match against a newcomer) or have one leave after the result.
/// </summary>
public static class OnlineMatchVerb
{
    public static Command Create()
    {
        var server = Verb.Option("--server", ServerProcess.BuiltProgram, "The built server");
        var seed = Verb.Option("--seed", 1, "The random seed of the first device; the second has the next");
        var speed = Verb.Option("--speed", 4f, "Times real speed, at most 4");
        var away = new Option<string?>("--away-country") { Description = "The second device plays this country's side, not the default one" };
        var newSide = Verb.Option("--away-new-side", false, "The second device plays a side founded for the run, whose players the first does not know");
        var forfeit = Verb.Option("--forfeit-after", 0, "The second device forfeits once this many balls have been processed, and the first must hear that he left");
        var late = Verb.Option("--away-late", 0f, "The second device comes to the match so many seconds (of the game's pace) after the first, which must wait for it");
        var superOver = Verb.Option("--super-over", false, "A super over follows the match, tied or not, by the development switch on both devices");
        var shots = new Option<string?>("--shots") { Description = "Photograph both screens at the match's moments into this folder; needs a display" };
        var watch = Verb.Option("--watch", false, "The bots watch every presentation to its end, for the pictures; the match takes longer");
        var delay = Verb.Option("--delay", 0.0, "Milliseconds of delay each way on both devices' links");
        var jitter = Verb.Option("--jitter", 0.0, "Milliseconds that each delay may be longer or shorter by");
        var faults = Verb.Option("--faults", "", "Faults by ball, such as kill:guest@ball=7,stall=8:A@ball=3,leave:B@result");
        var faultSeed = Verb.Option<int?>("--fault-seed", null, "Draw three cuts and stalls from this seed instead");
        var record = new Option<string?>("--record") { Description = "Write every envelope of game data that the devices send, with its time, to this file" };
        var minutes = Verb.Option("--minutes", 8.0, "The longest the run may take");
        var transcripts = new Option<string?>("--transcripts") { Description = "Write every line each device said to a file of its own in this folder" };
        var soak = Verb.Option("--soak", 0, "Play this many matches instead, seeded one after the other, each with its cuts, stalls and delay drawn from its seed");
        var atOnce = Verb.Option("--at-once", 1, "How many of the soak's matches play at the same time");
        var reviewThought = Verb.Option("--review-thought", 0f, "Each bot looks at a review offer for so many seconds of the game's pace before answering it");
        var misses = Verb.Option("--misses", false, "Every stroke misses, by the development switch on both devices, so that leg-before appeals and reviews come often");
        return Verb.Create("online-match", "Two game processes play a whole online match; their books must agree after every ball",
            [server, seed, speed, away, newSide, forfeit, late, superOver, shots, watch, delay, jitter, faults, faultSeed, record, minutes, transcripts, soak, atOnce, reviewThought, misses], arguments =>
        {
            if (arguments.GetValue(soak) is > 0 and var matches)
            {
                return Soak(Path.GetFullPath(arguments.GetValue(server)!), arguments.GetValue(seed), matches, arguments.GetValue(atOnce), arguments.GetValue(speed),
                    TimeSpan.FromMinutes(arguments.GetValue(minutes)));
            }
            var folder = Directory.CreateTempSubdirectory("ostrevin-online-match-").FullName;
            var schedule = arguments.GetValue(faultSeed) is { } drawn ? FaultSchedule.Draw(drawn, 3) : FaultSchedule.Parse(arguments.GetValue(faults)!);
            var run = new OnlineMatchRun(Path.GetFullPath(arguments.GetValue(server)!), folder, arguments.GetValue(speed), TimeSpan.FromMinutes(arguments.GetValue(minutes)))
            {
                Seed = arguments.GetValue(seed),
                IsScheduleDrawn = arguments.GetValue(faultSeed) is not null,
                AwaySide = [.. arguments.GetValue(away) is { } country ? new[] { "--country", country } : [],
                    .. arguments.GetValue(newSide) ? new[] { "--new-side" } : [],
                    .. arguments.GetValue(forfeit) is > 0 and var balls ? new[] { "--forfeit-after", $"{balls}" } : [],
                    .. arguments.GetValue(late) is > 0f and var seconds ? new[] { "--arrive-after", $"{seconds}" } : []],
                AwayLate = arguments.GetValue(late) > 0f,
                Watch = arguments.GetValue(watch),
                SuperOver = arguments.GetValue(superOver),
                Shots = arguments.GetValue(shots) is { } path ? Path.GetFullPath(path) : null,
                Delay = (arguments.GetValue(delay), arguments.GetValue(jitter)),
                Schedule = schedule,
                Recorder = arguments.GetValue(record) is null ? null : new EnvelopeRecorder(),
                Transcripts = arguments.GetValue(transcripts) is { } lines ? Path.GetFullPath(lines) : null,
                ReviewThought = arguments.GetValue(reviewThought),
                Misses = arguments.GetValue(misses),
            };
            try
            {
                return run.Play();
            }
            finally
            {
                if (arguments.GetValue(record) is { } recording && run.Recorder is { } recorder)
                {
                    recorder.Save(recording);
                }
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    /// <summary>
    /// Seeded matches, each its own server, proxies and devices, with up to three cuts and stalls and a delay with jitter drawn from
    /// its seed. The first that fails fails the soak, naming its seed and its faults.
    /// </summary>
    static object Soak(string server, int firstSeed, int matches, int atOnce, float speed, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        var played = new (int Seed, string Faults, object? Report, string? Failure)[matches];
        Parallel.For(0, matches, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, atOnce) }, i =>
        {
            // Each match takes two seeds, one a device.
            var matchSeed = firstSeed + 2 * i;
            var drawn = new Random(matchSeed);
            var schedule = FaultSchedule.Draw(matchSeed, 1 + drawn.Next(3));
            var delay = drawn.Next(0, 150);
            var folder = Directory.CreateTempSubdirectory("ostrevin-online-soak-").FullName;
            var faults = $"{string.Join(",", schedule)} delay={delay}ms";
            try
            {
                var run = new OnlineMatchRun(server, folder, speed, limit) { Seed = matchSeed, Schedule = schedule, IsScheduleDrawn = true, Delay = (delay, delay / 3.0) };
                played[i] = (matchSeed, faults, run.Play(), null);
            }
            catch (PlaytestFailure failure)
            {
                played[i] = (matchSeed, faults, null, failure.Message);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
            // Each match as it ends, so that a long soak shows how it goes, and a failed one still shows every match.
            Console.Error.WriteLine(JsonSerializer.Serialize(new { seed = played[i].Seed, faults = played[i].Faults, failure = played[i].Failure, report = played[i].Report }));
        });
        if (played.Where(match => match.Failure is not null).ToList() is { Count: > 0 } failures)
        {
            throw new PlaytestFailure($"{failures.Count} of {matches} matches of the soak failed: "
                + string.Join("; ", failures.Select(match => $"match {match.Seed} ({match.Faults}): {match.Failure}")));
        }
        return new
        {
            seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            matches = played.Select(match => new { seed = match.Seed, faults = match.Faults, report = match.Report }),
        };
    }
}
