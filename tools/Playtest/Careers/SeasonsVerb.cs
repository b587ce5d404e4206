/*
 * Adds a playtest command that plays a cricket club's career season by season without the menu.
 * The handler opens a session from the seed and the data folder, founds a club in it, and then
 * plays its seasons to get a report. Broken laws in that report turn the run into a failure;
 * otherwise its counts and timings are rounded and returned.
 */
using System.CommandLine;

namespace Ostrevin.Playtest.Careers;

/// <summary>Whole careers on paper, without the menu, to check the laws of their seasons and measure them.</summary>
public static class SeasonsVerb
{
    public static Command Create()
    {
        var overs = Verb.Option("--overs", 2, "Overs an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
        var seed = Verb.Option("--seed", 1, "The random seed");
        var league = Verb.Option("--league", 1, "The league the club is founded in, 1 to 4");
        var forfeitEvery = Verb.Option("--forfeit-every", 0, "Forfeit every so many of the club's matches; 0 for none");
        var wins = Verb.Option("--wins", false, "Simulate each of the club's matches again until it wins, to climb the whole ladder");
        var interrupt = Verb.Option("--interrupt-every", 0, "Kill the game every so many frames of a search, and start it again; 0 for never");
        return Verb.Create("seasons", "Plays a career's seasons on paper and checks their laws", [overs, seed, league, forfeitEvery, wins, interrupt], arguments =>
        {
            using var session = new Session(arguments.GetValue(seed), dataFolder: arguments.GetValue(Verb.DataDirectory));
            var career = new PaperCareer(arguments.GetValue(overs)) { interruptEvery = arguments.GetValue(interrupt) };
            // The option accepts a league outside the range, so it is pulled into it here: 0
            // founds the club in league 1 and 9 in league 4. An unlisted number of overs is
            // refused by the parser instead.
            career.Found(Math.Clamp(arguments.GetValue(league), 1, 4), arguments.GetValue(overs));
            var report = career.Play(arguments.GetValue(forfeitEvery), arguments.GetValue(wins));
            if (report.broken.Count > 0)
            {
                // The broken laws go into one message, a line each, so a single run shows them
                // together. The measurements are then not returned.
                throw new PlaytestFailure(string.Join('\n', report.broken));
            }

            return new
            {
                tournaments = report.tournaments.Select(tournament => tournament.ToString()),
                report.simulatedBalls,
                msPerSimulatedBall = Math.Round(report.MillisecondsPerSimulatedBall, 3),
                report.frames,
                career.interruptions,
                wallSeconds = Math.Round(report.wallSeconds, 2),
                largestTournamentKilobytes = report.largestTournamentBytes / 1024,
                saveMilliseconds = Math.Round(report.largestSaveMilliseconds),
                loadMilliseconds = Math.Round(report.largestLoadMilliseconds),
            };
        });
    }
}
