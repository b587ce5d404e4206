namespace Ostrevin.Game.Core.Tournaments;

/// <summary>Draws up a league's double round robin: every team meets every other once at home and once away.</summary>
public static class FixtureGenerator
{
    public static List<Fixture> GenerateLeagueFixtures(List<Team> participents, int oversPerInning)
    {
        var firstLeg = ShuffledFirstLeg(participents);
        var fixtures = firstLeg.Concat(firstLeg.Select(pair => (Home: pair.Away, Away: pair.Home))).ToList();
        return [.. fixtures.Select((pair, i) => new Fixture
        {
            id = i + 1,
            homeId = pair.Home.id,
            awayId = pair.Away.id,
            matchMode = MatchMode.Career,
            oversPerInning = oversPerInning,
            tournamentStageType = TournamentStageType.League,
        })];
    }

    /// <summary>A single round robin in a drawn order: every pair once, each team at most once a match day.</summary>
    public static List<(Team Home, Team Away)> ShuffledFirstLeg(List<Team> participents) => FirstLeg(Shuffled(participents));

    /// <summary>Fixtures a match day of a single round robin of so many teams: all of them, or all but the one resting.</summary>
    public static int FixturesPerMatchDay(int teams) => teams / 2;

    /// <summary>Every pair once, by the circle method: match day after match day, each team at most once a day.</summary>
    public static List<(Team Home, Team Away)> FirstLeg(List<Team> teams) => teams.Count % 2 == 0 ? EvenLeg(teams) : OddLeg(teams);

    // The team in the middle rests, and the order turns one place to the right each day.
    static List<(Team Home, Team Away)> OddLeg(List<Team> teams)
    {
        var leg = new List<(Team, Team)>();
        if (teams.Count < 3)
        {
            return leg;
        }

        var order = new List<Team>(teams);
        var middle = (order.Count - 1) / 2;
        for (var day = 0; day < order.Count; day++)
        {
            for (var t = 0; t < middle; t++)
            {
                leg.Add((order[middle - 1 - t], order[middle + 1 + t]));
            }

            order.Insert(0, order[^1]);
            order.RemoveAt(order.Count - 1);
        }

        return leg;
    }

    // The first team stays put and meets the wheel's head; the rest of the wheel pairs off round it.
    static List<(Team Home, Team Away)> EvenLeg(List<Team> teams)
    {
        var (n, half) = (teams.Count, teams.Count / 2);
        var wheel = teams.Skip(half).Concat(teams.Take(half).Skip(1).Reverse()).ToList();
        var spokes = n - 1;
        var leg = new List<(Team, Team)>();
        for (var day = 0; day < spokes; day++)
        {
            leg.Add((wheel[day % spokes], teams[0]));
            for (var j = 1; j < half; j++)
            {
                leg.Add((wheel[(day + j) % spokes], wheel[(spokes + day - j) % spokes]));
            }
        }

        return leg;
    }

    // Drawn from the rules' random source, so that a seeded career draws the same schedule.
    static List<Team> Shuffled(List<Team> teams)
    {
        var order = new List<Team>(teams);
        for (var i = order.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }

        return order;
    }
}
