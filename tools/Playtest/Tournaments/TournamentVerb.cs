using System.CommandLine;
using System.Diagnostics;
using Ostrevin.Playtest.Careers;

namespace Ostrevin.Playtest.Tournaments;

/// <summary>A whole custom tournament through the menu by pointer, from the main panel to its result.</summary>
public static class TournamentVerb
{
    public static Command Create()
    {
        var kind = Verb.Option("--kind", "world-cup", "The kind of tournament").AcceptOnlyFromAmong("world-cup", "t20", "bilateral");
        var team = Verb.Option("--team", 1, "The id of the user's international side");
        var opponent = Verb.Option("--opponent", 2, "The id of the series' guest");
        var overs = Verb.Option("--overs", 2, "Overs an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
        var seed = Verb.Option("--seed", 1, "The random seed");
        var user = Verb.Option("--user", "sim", "Who decides the user's matches: the simulator, or the bot in the match scene").AcceptOnlyFromAmong("sim", "bot");
        var forfeit = Verb.Option("--forfeit-every", 0, "Forfeit every so many of the user's matches; 0 for none");
        var interrupt = Verb.Option("--interrupt", false, "Press Escape and kill the game at seeded moments, in searches and in matches");
        return Verb.Create("tournament", "Plays a custom tournament through the menu by pointer", [kind, team, opponent, overs, seed, user, forfeit, interrupt], arguments =>
        {
            var type = arguments.GetValue(kind) switch { "t20" => TournamentType.T20WorldCup, "bilateral" => TournamentType.Bilateral, _ => TournamentType.WorldCup };
            var length = arguments.GetValue(overs);
            var setup = new TournamentSetup(type, arguments.GetValue(team), arguments.GetValue(opponent), length, arguments.GetValue(seed),
                arguments.GetValue(user) == "bot" ? CareerUser.Bot : CareerUser.Sim, arguments.GetValue(forfeit), arguments.GetValue(interrupt));
            using var run = new MenuTournament(setup, arguments.GetValue(Verb.DataDirectory));
            var wall = run.Play();
            var tournament = run.Tournament;
            var broken = run.broken.Concat(TournamentRules.Broken(tournament, length)).ToList();
            var userFixtures = tournament.AllFixtures().Count(fixture => fixture.GetTeam(tournament.userTeam) >= 0);
            if (userFixtures != run.UserMatches)
            {
                broken.Add($"The user's side has {userFixtures} fixtures, but played {run.UserMatches}: the others were simulated");
            }

            if (broken.Count > 0)
            {
                throw new PlaytestFailure(string.Join('\n', broken));
            }

            var save = Stopwatch.StartNew();
            run.Store.SaveTournament(tournament);
            var saveMilliseconds = save.Elapsed.TotalMilliseconds;
            var load = Stopwatch.StartNew();
            run.Store.LoadTournament(run.FileName);
            return new
            {
                tournament.name,
                groups = tournament.groupStages.Select(group => $"{group.groupName}: {string.Join(", ", group.pointsTable.teams.Select(entry => entry.team.abbreviation))}"),
                table = tournament.pointsTable.teams.Select(entry => $"{entry.team.abbreviation} P{entry.played} W{entry.won} L{entry.lost} T{entry.tied} {entry.points} pts"),
                fixtures = tournament.AllFixtures().Select(fixture => $"{fixture.id} {fixture.tournamentStageType} {fixture.homeId} v {fixture.awayId}: {fixture.result?.winner}"),
                champion = TeamService.GetTeamById(TournamentOutcome.Champion(tournament))?.name ?? "nobody",
                userFinish = TournamentWording.Finish(tournament),
                userMatches = run.UserMatches,
                run.simulatedBalls,
                msPerSimulatedBall = Math.Round(run.menuMilliseconds / Math.Max(1, run.simulatedBalls), 3),
                frames = run.Frames,
                run.interruptions,
                wallSeconds = Math.Round(wall.TotalSeconds, 2),
                fileKilobytes = DataFolder.Read(run.FileName)!.Length / 1024,
                saveMilliseconds = Math.Round(saveMilliseconds, 1),
                loadMilliseconds = Math.Round(load.Elapsed.TotalMilliseconds, 1),
                slowestReturnMilliseconds = Math.Round(run.slowestReturnMilliseconds),
            };
        });
    }
}
