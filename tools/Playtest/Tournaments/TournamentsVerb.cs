using System.CommandLine;
using System.Diagnostics;

namespace Ostrevin.Playtest.Tournaments;

/// <summary>A custom tournament on paper, without the menu, to check its laws and measure it.</summary>
public static class TournamentsVerb
{
    public static Command Create()
    {
        var kind = Verb.Option("--kind", "world-cup", "The kind of tournament").AcceptOnlyFromAmong("world-cup", "t20", "bilateral");
        var team = Verb.Option("--team", 1, "The id of the user's international side");
        var opponent = Verb.Option("--opponent", 2, "The id of the series' guest");
        var overs = Verb.Option("--overs", 2, "Overs an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
        var seed = Verb.Option("--seed", 1, "The random seed");
        var forfeitEvery = Verb.Option("--forfeit-every", 0, "Forfeit every so many of the user's matches; 0 for none");
        var interrupt = Verb.Option("--interrupt-every", 0, "Kill the game in one of every so many searches and matches, and start it again; 0 for never");
        return Verb.Create("tournaments", "Plays a custom tournament on paper and checks its laws", [kind, team, opponent, overs, seed, forfeitEvery, interrupt], arguments =>
        {
            using var session = new Session(arguments.GetValue(seed), dataFolder: arguments.GetValue(Verb.DataDirectory));
            var type = arguments.GetValue(kind) switch { "t20" => TournamentType.T20WorldCup, "bilateral" => TournamentType.Bilateral, _ => TournamentType.WorldCup };
            var length = arguments.GetValue(overs);
            var paper = new PaperTournament { interruptEvery = arguments.GetValue(interrupt) };
            paper.controller.Create(type, arguments.GetValue(team), arguments.GetValue(opponent), length);
            var wall = paper.Play(arguments.GetValue(forfeitEvery));
            var tournament = paper.Tournament;
            var broken = TournamentRules.Broken(tournament, length);
            var userFixtures = tournament.AllFixtures().Count(fixture => fixture.GetTeam(tournament.userTeam) >= 0);
            if (userFixtures != paper.userMatches)
            {
                broken.Add($"The user's side has {userFixtures} fixtures, but played {paper.userMatches}: the others were simulated");
            }

            if (broken.Count > 0)
            {
                throw new PlaytestFailure(string.Join('\n', broken));
            }

            var file = paper.controller.store.FileOf(tournament)!;
            var save = Stopwatch.StartNew();
            paper.controller.store.SaveTournament(tournament);
            var saveMilliseconds = save.Elapsed.TotalMilliseconds;
            var load = Stopwatch.StartNew();
            paper.controller.store.LoadTournament(file);
            return new
            {
                tournament.name,
                groups = tournament.groupStages.Select(group => $"{group.groupName}: {string.Join(", ", group.pointsTable.teams.Select(entry => entry.team.abbreviation))}"),
                table = tournament.pointsTable.teams.Select(entry => $"{entry.team.abbreviation} P{entry.played} W{entry.won} L{entry.lost} T{entry.tied} {entry.points} pts"),
                fixtures = tournament.AllFixtures().Select(fixture => $"{fixture.id} {fixture.tournamentStageType} {fixture.homeId} v {fixture.awayId}: {fixture.result?.winner}"),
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
                saveMilliseconds = Math.Round(saveMilliseconds, 1),
                loadMilliseconds = Math.Round(load.Elapsed.TotalMilliseconds, 1),
            };
        });
    }
}
