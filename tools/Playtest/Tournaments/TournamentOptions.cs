/*
 * Declares the command-line options the two tournament verbs share, and turns a finished
 * tournament into the check, timings and text lines of their reports. A verb makes one instance,
 * registers All beside its own extras, and later uses the same option objects to read the parsed
 * values. The static methods need no options. Check is meant to run first, since it throws on a
 * broken law and so keeps a report from being built on a bad tournament.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ostrevin.Playtest.Tournaments;

/// <summary>What both tournament verbs ask, and what both report of the tournament they played.</summary>
public sealed class TournamentOptions
{
    public readonly Option<string> kind = Verb.Option("--kind", "world-cup", "The kind of tournament").AcceptOnlyFromAmong("world-cup", "t20", "bilateral");
    public readonly Option<int> team = Verb.Option("--team", 1, "The id of the user's international side");
    public readonly Option<int> opponent = Verb.Option("--opponent", 2, "The id of the series' guest");
    /// <summary>
    /// The allowed values are compared as text while parsing, so 3 is refused before any verb runs.
    /// </summary>
    public readonly Option<int> overs = Verb.Option("--overs", 2, "Overs an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
    public readonly Option<int> seed = Verb.Option("--seed", 1, "The random seed");
    public readonly Option<int> forfeitEvery = Verb.Option("--forfeit-every", 0, "Forfeit every so many of the user's matches; 0 for none");

    /// <summary>
    /// An option missing from this list is not registered on either command, so it could not be
    /// given on the command line.
    /// </summary>
    public Option[] All => [kind, team, opponent, overs, seed, forfeitEvery];

    /// <summary>
    /// The last arm only ever stands for "world-cup", because parsing refuses every word but the
    /// three allowed.
    /// </summary>
    public TournamentType Type(ParseResult arguments) =>
        arguments.GetValue(kind) switch { "t20" => TournamentType.T20WorldCup, "bilateral" => TournamentType.Bilateral, _ => TournamentType.WorldCup };

    /// <summary>Fails with every law the finished tournament broke, its user's own matches counted among them.</summary>
    public static void Check(Tournament tournament, int overs, int userMatches, IEnumerable<string> alsoBroken)
    {
        var broken = alsoBroken.Concat(TournamentRules.Broken(tournament, overs)).ToList();
        var userFixtures = tournament.AllFixtures().Count(fixture => fixture.GetTeam(tournament.userTeam) >= 0);
        if (userFixtures != userMatches)
        {
            broken.Add($"The user's side has {userFixtures} fixtures, but played {userMatches}: the others were simulated");
        }

        // Every breach goes into one message, a line each; Verb catches the failure, reports it
        // and exits with 1.
        if (broken.Count > 0)
        {
            throw new PlaytestFailure(string.Join('\n', broken));
        }
    }

    /// <summary>Milliseconds to save the finished tournament and to read it back.</summary>
    public static (double save, double load) TimeFile(TournamentController store, Tournament tournament, string fileName)
    {
        // The save has to come first, so that the load reads what was just written; the loaded
        // copy is dropped.
        var save = Stopwatch.StartNew();
        store.SaveTournament(tournament);
        var saveMilliseconds = save.Elapsed.TotalMilliseconds;
        var load = Stopwatch.StartNew();
        store.LoadTournament(fileName);
        return (Math.Round(saveMilliseconds, 1), Math.Round(load.Elapsed.TotalMilliseconds, 1));
    }

    /// <summary>
    /// Lazy, like the two below: it runs when Verb serializes the report, after the verb's own
    /// using has been disposed.
    /// </summary>
    public static IEnumerable<string> Groups(Tournament tournament) =>
        tournament.groupStages.Select(group => $"{group.groupName}: {string.Join(", ", group.pointsTable.teams.Select(entry => entry.team.abbreviation))}");

    public static IEnumerable<string> Table(Tournament tournament) =>
        tournament.pointsTable.teams.Select(entry => $"{entry.team.abbreviation} P{entry.played} W{entry.won} L{entry.lost} T{entry.tied} {entry.points} pts");

    public static IEnumerable<string> Fixtures(Tournament tournament) =>
        tournament.AllFixtures().Select(fixture => $"{fixture.id} {fixture.tournamentStageType} {fixture.homeId} v {fixture.awayId}: {fixture.result?.winner}");
}
