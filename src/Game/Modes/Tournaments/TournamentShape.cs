/*
 * Checks a loaded tournament from the outside in and gives the first fault as a sentence, or null.
 * Fault looks at the kind, the table's sides and the user's side, then hands the list of side ids
 * to StagesFault and, if that finds nothing, to FixturesFault. The order matters, since later
 * checks look up stages and fixtures that earlier ones have proved to be there. Nothing in the
 * tournament is changed.
 */
namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>
/// What a custom tournament read from its file must be to be played on: its kind's stages and fixture counts, known sides with a
/// full eleven, fixtures only between two of its own sides at a length that can be played, and the user's side among them.
/// </summary>
public static class TournamentShape
{
    /// <summary>
    /// Compared in this order as well as by content, because the runner has each stage's completion
    /// build the one after it in the list.
    /// </summary>
    static readonly TournamentStageType[] cupStages = [TournamentStageType.League, TournamentStageType.Knockout, TournamentStageType.Final];

    /// <summary>Why the tournament cannot be played, or null when it can.</summary>
    public static string? Fault(Tournament tournament)
    {
        var kind = tournament.tournamentType;
        var sides = tournament.pointsTable.teams.Select(entry => entry.team.id).ToList();
        var isSeries = kind == TournamentType.Bilateral;
        if (kind is not (TournamentType.WorldCup or TournamentType.T20WorldCup or TournamentType.Bilateral))
        {
            return $"It is a {kind} tournament, not a custom one";
        }

        // FewestSides is only a lower bound, so a series needs its own test for exactly two sides.
        if (sides.Distinct().Count() != sides.Count || sides.Count < TournamentDraw.FewestSides(kind) || isSeries && sides.Count != 2)
        {
            return $"Its table of {sides.Count} sides does not fit a {kind}";
        }

        // This is a position in sides, not an id; -1 means that every side passed.
        var unfit = sides.FindIndex(id => TeamService.GetTeamById(id) is not { } team || team.players.Length < Team.PlayersInEleven);
        if (unfit >= 0)
        {
            return $"Side {sides[unfit]} is not known or has fewer than eleven players";
        }

        if (!sides.Contains(tournament.userTeam))
        {
            return $"The user's side {tournament.userTeam} does not play in it";
        }

        return StagesFault(tournament, sides) ?? FixturesFault(tournament, sides);
    }

    static string? StagesFault(Tournament tournament, List<int> sides)
    {
        var isSeries = tournament.tournamentType == TournamentType.Bilateral;
        if (!tournament.tournamentStages.Select(stage => stage.type).SequenceEqual(isSeries ? [TournamentStageType.League] : cupStages))
        {
            return "Its stages do not fit its kind";
        }

        // A world cup or a series counts as one group of all its sides, so the sums and pair tests
        // below serve every kind.
        var groups = tournament.tournamentType == TournamentType.T20WorldCup ? tournament.groupStages.Select(group => group.teams.Select(team => team.id).ToList()).ToList() : [sides];
        // Sorting both lists makes a side that is missing, foreign or in both groups break the
        // match.
        if (tournament.tournamentType == TournamentType.T20WorldCup && (!tournament.hasGroupStages || groups.Count != 2
            || !groups.SelectMany(group => group).Order().SequenceEqual(sides.Order())))
        {
            return "Its groups do not share out its sides";
        }

        var league = tournament.GetTournamentStage(TournamentStageType.League)!.fixtures;
        // Two groups of three need 3 + 3 = 6 fixtures; a single table of four needs 4 * 3 / 2 = 6.
        var expected = isSeries ? TournamentDraw.SeriesMatches : groups.Sum(group => group.Count * (group.Count - 1) / 2);
        var (knockouts, finals) = isSeries ? (0, 0) : (tournament.GetTournamentStage(TournamentStageType.Knockout)!.fixtures.Count, tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures.Count);
        // Semi-finals and the final are added whole when the stage before completes, so one
        // semi-final alone is a fault.
        if (league.Count != expected || knockouts is not (0 or 2) || finals is not (0 or 1))
        {
            return $"Its {league.Count} league, {knockouts} semi-final and {finals} final fixtures do not fit its kind";
        }

        // A round robin meets each pair once, within a group; a series is the same two sides three times.
        var pairs = league.Select(fixture => (Math.Min(fixture.homeId, fixture.awayId), Math.Max(fixture.homeId, fixture.awayId))).ToList();
        // Pairs hold the smaller id first, so 3 at home to 7 equals 7 at home to 3. As the count
        // is already right, distinct pairs within groups leave none out; a side paired with itself
        // is caught in FixturesFault.
        var isRoundRobin = isSeries || pairs.Distinct().Count() == pairs.Count
            && pairs.TrueForAll(pair => groups.Exists(group => group.Contains(pair.Item1) && group.Contains(pair.Item2)));
        return isRoundRobin ? null : "Its league does not meet each pair of a group once";
    }

    static string? FixturesFault(Tournament tournament, List<int> sides)
    {
        // The league's count, checked before, is above zero, so there is a first fixture; its
        // length binds the others.
        var overs = tournament.AllFixtures().First().oversPerInning;
        foreach (var fixture in tournament.AllFixtures())
        {
            if (fixture.homeId == fixture.awayId || !sides.Contains(fixture.homeId) || !sides.Contains(fixture.awayId))
            {
                return $"Fixture {fixture.id} is between {fixture.homeId} and {fixture.awayId}, not two of its sides";
            }

            if (!TournamentDraw.OversOffered.Contains(fixture.oversPerInning) || fixture.oversPerInning != overs || fixture.matchMode != MatchMode.Tournament)
            {
                return $"Fixture {fixture.id} is a {fixture.matchMode} match of {fixture.oversPerInning} overs";
            }
        }

        return null;
    }
}
