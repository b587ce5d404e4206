/*
 * Checks a finished tournament by recomputing from its fixtures what its tables and bracket ought
 * to say. Broken runs the checks on the whole record, then hands each table with its league
 * fixtures to CheckTable, and the semi-finals and final to CheckKnockouts. All of them add to one
 * shared list through Require and carry on after a breach, so one run can describe several. An
 * empty list means that every check made here held.
 */
namespace Ostrevin.Playtest.Tournaments;

/// <summary>
/// The laws of a finished custom tournament, checked from its record alone: its kind's fixture counts, the round robins and match
/// days, the tables' sums, the semi-finals by the final tables, the final, ids and lengths. Every broken one is described.
/// </summary>
public static class TournamentRules
{
    public static List<string> Broken(Tournament tournament, int overs)
    {
        var broken = new List<string>();
        var kind = tournament.tournamentType;
        var all = tournament.AllFixtures().ToList();
        // A world cup's 31 are 28 league fixtures (eight sides, 8 * 7 / 2), two semi-finals and a
        // final; the T20 kind's 15 are two groups of four with 6 each, plus the same three.
        var expected = kind switch { TournamentType.WorldCup => 31, TournamentType.T20WorldCup => 15, _ => 3 };
        Require(broken, all.Count == expected, $"The {kind} has {all.Count} fixtures, not {expected}");
        Require(broken, all.Select(fixture => fixture.id).Distinct().Count() == all.Count, "Two fixtures share an id");
        Require(broken, all.TrueForAll(fixture => fixture.isCompleted && fixture.result is not null), "A fixture was never recorded");
        Require(broken, all.TrueForAll(fixture => fixture.oversPerInning == overs && fixture.matchMode == MatchMode.Tournament),
            $"A fixture is not a tournament match of {overs} overs");
        Require(broken, tournament.isComplete, $"{tournament.name} did not complete");

        var league = tournament.GetTournamentStage(TournamentStageType.League)!.fixtures;
        // A fixture is put in a group by its home side alone. Without groups the one table answers
        // for the whole league.
        var groups = tournament.hasGroupStages ? tournament.groupStages.Select(group => (group.pointsTable, league.FindAll(fixture => group.teams.Exists(team => team.id == fixture.homeId)))).ToList()
            : [(tournament.pointsTable, league)];
        foreach (var (table, fixtures) in groups)
        {
            // A bilateral series repeats the same pairing, so the rule that a pair meets once
            // cannot apply to it.
            CheckTable(broken, table, fixtures, isRoundRobin: kind != TournamentType.Bilateral);
        }

        if (tournament.hasGroupStages)
        {
            // The overall table spans the groups, whose sides do not all meet, so only its sums
            // are checked.
            CheckTable(broken, tournament.pointsTable, league, isRoundRobin: false);
        }

        if (kind != TournamentType.Bilateral)
        {
            CheckKnockouts(broken, tournament);
        }

        return broken;
    }

    static void CheckTable(List<string> broken, TournamentPointsTable table, List<Fixture> fixtures, bool isRoundRobin)
    {
        var sides = table.teams.Select(entry => entry.team.id).ToList();
        foreach (var entry in table.teams)
        {
            var id = entry.team.id;
            var own = fixtures.Count(fixture => fixture.GetTeam(id) >= 0);
            // Played is compared with the fixtures themselves, then with the entry's own sums: two
            // wins and a tie must give 3 played and 3 * 2 + 1 = 7 points.
            Require(broken, entry.played == own, $"Side {id} played {entry.played} league fixtures, not {own}: some were recorded twice or never");
            Require(broken, entry.played == entry.won + entry.lost + entry.tied, $"Side {id} played {entry.played} but won {entry.won}, lost {entry.lost}, tied {entry.tied}");
            Require(broken, entry.points == 3 * entry.won + entry.tied, $"Side {id} has {entry.points} points for {entry.won} wins and {entry.tied} ties");
        }

        // Each fixture counts once for both its sides, so 6 fixtures must give 12. This also
        // notices a fixture whose side is not in the table, which the loop above cannot see.
        Require(broken, table.teams.Sum(entry => entry.played) == 2 * fixtures.Count, $"A table's played do not sum to twice its {fixtures.Count} fixtures");
        if (!isRoundRobin)
        {
            return;
        }

        // The smaller id goes first so that 3 v 7 and 7 v 3 count as the same pair. Four sides
        // need 4 * 3 / 2 = 6 different pairs.
        var pairs = fixtures.Select(fixture => (Math.Min(fixture.homeId, fixture.awayId), Math.Max(fixture.homeId, fixture.awayId))).ToList();
        Require(broken, pairs.Distinct().Count() == pairs.Count && pairs.Count == sides.Count * (sides.Count - 1) / 2, "Not every pair of a round robin meets once");
        // Relies on the fixtures being listed day by day: with eight sides, each run of four is
        // one day. The table needs at least two sides, as Chunk throws on a size of zero.
        foreach (var day in fixtures.Chunk(sides.Count / 2))
        {
            var playing = day.SelectMany(fixture => new[] { fixture.homeId, fixture.awayId }).ToList();
            Require(broken, playing.Distinct().Count() == playing.Count, $"A side plays twice on the match day of fixture {day[0].id}");
        }
    }

    static void CheckKnockouts(List<string> broken, Tournament tournament)
    {
        var knockout = tournament.GetTournamentStage(TournamentStageType.Knockout)!.fixtures;
        var final = tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures;
        // The indexing below needs exactly this shape; with other counts nothing is added here.
        if (knockout.Count != 2 || final.Count != 1)
        {
            return;
        }

        // Home comes first and the order of the two semi-finals matters, so a swapped pair counts
        // as broken.
        var pairs = knockout.Select(fixture => (fixture.homeId, fixture.awayId)).ToList();
        if (tournament.hasGroupStages)
        {
            // Relies on the tables being sorted best first, with index 0 the leader, and on the
            // first group being A.
            var (a, b) = (tournament.groupStages[0].pointsTable.teams, tournament.groupStages[1].pointsTable.teams);
            Require(broken, pairs.SequenceEqual([(a[0].team.id, b[1].team.id), (b[0].team.id, a[1].team.id)]), "The semi-finals are not A1 v B2 and B1 v A2");
        }
        else
        {
            var table = tournament.pointsTable.teams;
            Require(broken, pairs.SequenceEqual([(table[0].team.id, table[3].team.id), (table[1].team.id, table[2].team.id)]), "The semi-finals are not 1 v 4 and 2 v 3");
        }

        Require(broken, knockout.TrueForAll(fixture => fixture.higherRankedTeam == fixture.homeId), "A semi-final's higher-ranked side is not the one at home");
        // The null test must stay in front, as the comparison reads both results. The winner of
        // the first semi-final must be at home.
        Require(broken, knockout.TrueForAll(fixture => fixture.result is not null)
            && (final[0].homeId, final[0].awayId) == (knockout[0].result!.winner, knockout[1].result!.winner), "The final is not between the semi-finals' winners");
        // A lower index in the overall table is a higher place: with home at 3 and away at 1, the
        // away side must be the higher-ranked. Groups do not matter here.
        var places = new[] { final[0].homeId, final[0].awayId }.OrderBy(tournament.pointsTable.GetTeamIndex).ToList();
        Require(broken, final[0].higherRankedTeam == places[0], "The final's higher-ranked side is not the one placed higher");
    }

    /// <summary>
    /// The caller's message is formatted even when the law holds, so building it must not throw for
    /// a good tournament.
    /// </summary>
    static void Require(List<string> broken, bool holds, string what)
    {
        if (!holds)
        {
            broken.Add(what);
        }
    }
}
