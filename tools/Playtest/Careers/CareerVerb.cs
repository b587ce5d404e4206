/*
 * Builds the command that plays one career and turns its outcome into a result or a failure.
 * Create only declares the options; the lambda it hands to Verb.Create packs their parsed values
 * into a CareerSetup and has MenuCareer play it. The report is printed either way, then a broken
 * rule throws, and otherwise the measurements are returned.
 */
using System.CommandLine;

namespace Ostrevin.Playtest.Careers;

/// <summary>A whole career through the menu by pointer, from the disclaimer to the end of the major league.</summary>
public static class CareerVerb
{
    public static Command Create()
    {
        var overs = Verb.Option("--overs", 2, "Overs in an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
        var seed = Verb.Option("--seed", 1, "The random seed");
        var user = Verb.Option("--user", "sim", "Who decides the club's matches: the simulator, or the bot in the match scene")
            .AcceptOnlyFromAmong("sim", "bot");
        var forfeit = Verb.Option("--forfeit-every", 0, "Forfeit every so many of the club's league matches");
        var interrupt = Verb.Option("--interrupt", false, "Press Escape and kill the game at seeded moments of the searches");
        var qualifiers = Verb.Option("--qualifiers", false, "Stop once the qualifiers are over");
        return Verb.Create("career", "Plays a whole career through the menu", [overs, seed, user, forfeit, interrupt, qualifiers], arguments =>
        {
            // Passed by position: the last two are both bools, so swapping them would still
            // compile. Any user but "bot" becomes Sim, so a further accepted value needs its own
            // case here.
            var setup = new CareerSetup(arguments.GetValue(overs), arguments.GetValue(seed),
                arguments.GetValue(user) == "bot" ? CareerUser.Bot : CareerUser.Sim, arguments.GetValue(forfeit), arguments.GetValue(interrupt),
                arguments.GetValue(qualifiers));
            using var career = new MenuCareer(setup, arguments.GetValue(Verb.DataDirectory));
            var report = career.Play();
            Console.WriteLine(report);
            Console.WriteLine($"slowest return from a match {career.slowestReturnMilliseconds:F0} ms");
            // The message names only the first broken rule; the report printed above lists each on
            // a BROKEN line.
            if (report.broken.Count > 0)
            {
                throw new PlaytestFailure($"{report.broken.Count} rules broken: {report.broken[0]}");
            }

            // The tournaments are a lazy query, read after the career is disposed, so it must draw
            // on the report alone. Kilobytes are whole: 1536 bytes give 1.
            return new
            {
                finished = true,
                careers = career.Careers,
                tournaments = report.tournaments.Select(tournament => tournament.ToString()),
                report.simulatedBalls,
                msPerSimulatedBall = report.MillisecondsPerSimulatedBall,
                report.frames,
                replays = report.Replays,
                replaysTaken = report.replaysTaken,
                report.lostAfterReplays,
                report.wallSeconds,
                largestTournamentKilobytes = report.largestTournamentBytes / 1024,
                largestSaveMilliseconds = report.largestSaveMilliseconds,
                largestLoadMilliseconds = report.largestLoadMilliseconds,
                slowestReturnMilliseconds = career.slowestReturnMilliseconds,
            };
        });
    }
}
