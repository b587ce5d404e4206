/*
 * Checks a completed tournament against fixed expectations and returns one sentence for each that
 * fails, so an empty list means that all held. Broken takes a single tournament, handing the
 * league stage to CheckLeague when the points table has teams; BrokenPromotion compares a finished
 * league with the tournament that follows it. Both gather their findings through Require, which
 * records a failure and lets the checks go on. Nothing here changes the tournaments, and the
 * careers add the sentences to their report's broken list.
 */
namespace Ostrevin.Playtest.Careers;

/// <summary>
/// The laws of a finished career tournament, checked from its record alone: the double round robin, the table's sums, the
/// semi-final pairings and the final. Every broken one is described.
/// </summary>
public static class SeasonRules
{
    /// <summary>
    /// The league, knockout and final stages must all exist, even if empty, since their fixtures
    /// are read without a null check.
    /// </summary>
    public static List<string> Broken(Tournament tournament)
    {
        var broken = new List<string>();
        var league = tournament.GetTournamentStage(TournamentStageType.League)!.fixtures;
        var knockout = tournament.GetTournamentStage(TournamentStageType.Knockout)!.fixtures;
        var final = tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures;
        var table = tournament.pointsTable.teams;
        var n = table.Count;
        // Knock-out ids follow on from the league's: eight teams play 56 league fixtures, so the
        // semi-finals are 57 and 58 and the final 59; qualifiers without a league start at 1.
        var firstId = league.Count + 1;
        if (n > 0)
        {
            CheckLeague(broken, league, table);
        }
        else
        {
            Require(broken, league.Count == 0, $"The qualifiers have {league.Count} league fixtures");
        }

        Require(broken, knockout.Count == 2, $"{tournament.name} has {knockout.Count} semi-finals");
        Require(broken, final.Count == 1, $"{tournament.name} has {final.Count} finals");
        Require(broken, knockout.Select(fixture => fixture.id).SequenceEqual([firstId, firstId + 1]) && final.All(fixture => fixture.id == firstId + 2),
            $"The knock-outs are numbered {string.Join(", ", knockout.Concat(final).Select(fixture => fixture.id))}, not from {firstId}");
        // The pattern fails on a null result as well as on one without a winner.
        Require(broken, knockout.Concat(final).All(fixture => fixture.isCompleted && fixture.isKnockOut && fixture.result is { winner: > 0 }),
            $"A knock-out of {tournament.name} was not played to a winner");
        // Indexing below needs four table rows and two semi-finals; a wrong number of semi-finals
        // has already been reported above. The table is taken in its stored order as the standing.
        if (n >= 4 && knockout.Count == 2)
        {
            Require(broken, (knockout[0].homeId, knockout[0].awayId) == (table[0].team.id, table[3].team.id),
                $"Semi-final 1 is {knockout[0].homeId} v {knockout[0].awayId}, not the table's first v fourth");
            Require(broken, (knockout[1].homeId, knockout[1].awayId) == (table[1].team.id, table[2].team.id),
                $"Semi-final 2 is {knockout[1].homeId} v {knockout[1].awayId}, not the table's second v third");
        }

        if (knockout.Count == 2 && final.Count == 1 && knockout.All(fixture => fixture.result is not null))
        {
            Require(broken, (final[0].homeId, final[0].awayId) == (knockout[0].result!.winner, knockout[1].result!.winner),
                $"The final is {final[0].homeId} v {final[0].awayId}, not the semi-finals' winners");
        }

        var isQualifiers = tournament.name == CareerConfig.preLeagueTournamentName;
        // In the qualifiers the first semi-final and the final must carry the promise and the
        // second must not; in any other tournament none may.
        Require(broken, final.All(fixture => fixture.isGiftBagAssured == isQualifiers) && knockout.Skip(1).All(fixture => !fixture.isGiftBagAssured)
            && knockout.Take(1).All(fixture => fixture.isGiftBagAssured == isQualifiers),
            $"The gift bags of {tournament.name} are not promised for the qualifiers' first semi-final and final alone");
        Require(broken, tournament.isComplete, $"{tournament.name} did not complete");
        return broken;
    }

    /// <summary>The major league drawn after a league season: eight teams, the club and both finalists among them.</summary>
    public static List<string> BrokenPromotion(Tournament finished, Tournament major, int clubId)
    {
        var broken = new List<string>();
        var teams = major.pointsTable.teams.Select(entry => entry.team.id).ToList();
        // The finished league must have a final, or this index throws.
        var final = finished.GetTournamentStage(TournamentStageType.Final)!.fixtures[0];
        Require(broken, teams.Count == 8 && teams.Distinct().Count() == 8, $"The major league has {teams.Distinct().Count()} teams, not eight");
        Require(broken, teams.Contains(clubId), "The club is not in the major league");
        Require(broken, teams.Contains(final.homeId) && teams.Contains(final.awayId), "A finalist of the league did not go up");
        return broken;
    }

    static void CheckLeague(List<string> broken, List<Fixture> league, List<TournamentPointTableEntry> table)
    {
        var n = table.Count;
        // Ids must run in list order without gaps: four teams give 1 to 12.
        Require(broken, league.Select(fixture => fixture.id).SequenceEqual(Enumerable.Range(1, n * (n - 1))),
            $"The league's {league.Count} fixtures are not numbered 1 to {n * (n - 1)}");
        foreach (var entry in table)
        {
            var id = entry.team.id;
            var fixtures = league.Count(fixture => fixture.GetTeam(id) >= 0);
            Require(broken, fixtures == 2 * (n - 1), $"Team {id} has {fixtures} league fixtures, not {2 * (n - 1)}");
            Require(broken, entry.played == 2 * (n - 1), $"Team {id} played {entry.played} league fixtures, not {2 * (n - 1)}: some were recorded twice or never");
            Require(broken, entry.played == entry.won + entry.lost + entry.tied, $"Team {id} played {entry.played} but won {entry.won}, lost {entry.lost}, tied {entry.tied}");
            // Three points a win and one a tie: nine wins and two ties make 29.
            Require(broken, entry.points == 3 * entry.won + entry.tied, $"Team {id} has {entry.points} points for {entry.won} wins and {entry.tied} ties");
        }

        Require(broken, league.All(fixture => fixture.isCompleted), "A league fixture was never recorded");
        var pairs = league.Select(fixture => (fixture.homeId, fixture.awayId)).ToList();
        // A repeated pairing fails the first half, a missing return match the second. A pairing
        // missing both ways passes here, and shows in the fixture counts per team above.
        Require(broken, pairs.Distinct().Count() == pairs.Count && pairs.All(pair => pairs.Contains((pair.awayId, pair.homeId))),
            "Not every pair of teams meets once at home and once away");
    }

    /// <summary>
    /// The message is built before the call even when the rule holds, so whatever it indexes must
    /// be guarded by the caller.
    /// </summary>
    static void Require(List<string> broken, bool holds, string what)
    {
        if (!holds)
        {
            broken.Add(what);
        }
    }
}
