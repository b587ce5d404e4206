/*
 * Builds the command that plays one tournament through the menu and reports on it. The parsed
 * options become a TournamentSetup, MenuTournament plays it to the end, and the finished
 * tournament is checked, then timed, then described in an anonymous object that Verb prints as
 * JSON. A broken law throws out of the check, so the failure is reported in place of these
 * figures.
 */
using System.CommandLine;
using Ostrevin.Playtest.Careers;

namespace Ostrevin.Playtest.Tournaments;

/// <summary>A whole custom tournament through the menu by pointer, from the main panel to its result.</summary>
public static class TournamentVerb
{
    public static Command Create()
    {
        var options = new TournamentOptions();
        var user = Verb.Option("--user", "sim", "Who decides the user's matches: the simulator, or the bot in the match scene").AcceptOnlyFromAmong("sim", "bot");
        var interrupt = Verb.Option("--interrupt", false, "Press Escape and kill the game at seeded moments, in searches and in matches");
        // The delegate runs only when the command is invoked; until then the captured option
        // objects serve as the keys to its values.
        return Verb.Create("tournament", "Plays a custom tournament through the menu by pointer", [.. options.All, user, interrupt], arguments =>
        {
            var length = arguments.GetValue(options.overs);
            // Anything but "bot" means the simulator, which is only "sim" since parsing refuses
            // other words.
            var setup = new TournamentSetup(options.Type(arguments), arguments.GetValue(options.team), arguments.GetValue(options.opponent), length,
                arguments.GetValue(options.seed), arguments.GetValue(user) == "bot" ? CareerUser.Bot : CareerUser.Sim, arguments.GetValue(options.forfeitEvery),
                arguments.GetValue(interrupt));
            // Disposed as the delegate returns, so what is read from the run itself has to be read
            // before that.
            using var run = new MenuTournament(setup, arguments.GetValue(Verb.DataDirectory));
            var wall = run.Play();
            var tournament = run.Tournament;
            // Breaches the run noted while playing are listed ahead of those found in the finished
            // record.
            TournamentOptions.Check(tournament, length, run.UserMatches, run.broken);
            var (saveMilliseconds, loadMilliseconds) = TournamentOptions.TimeFile(run.Store, tournament, run.FileName);
            // The divisor is at least 1, so a run without simulated balls reports its whole menu
            // time instead of dividing by zero. Kilobytes are whole-number division: a length of
            // 1500 gives 1.
            return new
            {
                tournament.name,
                groups = TournamentOptions.Groups(tournament),
                table = TournamentOptions.Table(tournament),
                fixtures = TournamentOptions.Fixtures(tournament),
                champion = TeamService.GetTeamById(TournamentOutcome.Champion(tournament))?.name ?? "nobody",
                userFinish = TournamentWording.Finish(tournament),
                userMatches = run.UserMatches,
                run.simulatedBalls,
                msPerSimulatedBall = Math.Round(run.menuMilliseconds / Math.Max(1, run.simulatedBalls), 3),
                frames = run.Frames,
                run.interruptions,
                wallSeconds = Math.Round(wall.TotalSeconds, 2),
                fileKilobytes = DataFolder.Read(run.FileName)!.Length / 1024,
                saveMilliseconds,
                loadMilliseconds,
                slowestReturnMilliseconds = Math.Round(run.slowestReturnMilliseconds),
            };
        });
    }
}
