/*
 * Builds the command that plays one tournament without the menu and reports on it. It opens a
 * seeded session, creates the tournament on a PaperTournament's controller, plays it out, and then
 * checks, times and describes the result. The controller is replaced whenever an interruption
 * restarts the game, so it is reached through the PaperTournament each time and not kept in a
 * local.
 */
using System.CommandLine;

namespace Ostrevin.Playtest.Tournaments;

/// <summary>A custom tournament on paper, without the menu, to check its laws and measure it.</summary>
public static class TournamentsVerb
{
    public static Command Create()
    {
        var options = new TournamentOptions();
        // Searches and matches are counted apart: 3 interrupts the third and sixth of each. The
        // frame within a search comes from a generator with its own fixed seed, not from --seed.
        var interrupt = Verb.Option("--interrupt-every", 0, "Kill the game in one of every so many searches and matches, and start it again; 0 for never");
        return Verb.Create("tournaments", "Plays a custom tournament on paper and checks its laws", [.. options.All, interrupt], arguments =>
        {
            // Opened before the PaperTournament, whose constructor already adds scene objects.
            using var session = new Session(arguments.GetValue(options.seed), dataFolder: arguments.GetValue(Verb.DataDirectory));
            var length = arguments.GetValue(options.overs);
            var paper = new PaperTournament { interruptEvery = arguments.GetValue(interrupt) };
            // Has to come before Play, which throws when no tournament is open.
            paper.controller.Create(options.Type(arguments), arguments.GetValue(options.team), arguments.GetValue(options.opponent), length);
            var wall = paper.Play(arguments.GetValue(options.forfeitEvery));
            var tournament = paper.Tournament;
            TournamentOptions.Check(tournament, length, paper.userMatches, []);
            var file = paper.controller.store.FileOf(tournament)!;
            var (saveMilliseconds, loadMilliseconds) = TournamentOptions.TimeFile(paper.controller.store, tournament, file);
            // The place is a zero-based index plus one, so the table's leader is 1. Time per ball
            // divides the whole of Play, restarts included, by at least one ball.
            return new
            {
                tournament.name,
                groups = TournamentOptions.Groups(tournament),
                table = TournamentOptions.Table(tournament),
                fixtures = TournamentOptions.Fixtures(tournament),
                champion = TournamentOutcome.Champion(tournament),
                userTeam = tournament.userTeam,
                userWon = TournamentOutcome.HasUserWon(tournament),
                userPlace = tournament.pointsTable.GetTeamIndex(tournament.userTeam) + 1,
                paper.userMatches,
                paper.simulatedBalls,
                msPerSimulatedBall = Math.Round(wall.TotalMilliseconds / Math.Max(1, paper.simulatedBalls), 3),
                paper.frames,
                paper.interruptions,
                wallSeconds = Math.Round(wall.TotalSeconds, 2),
                fileKilobytes = DataFolder.Read(file)!.Length / 1024,
                saveMilliseconds,
                loadMilliseconds,
            };
        });
    }
}
