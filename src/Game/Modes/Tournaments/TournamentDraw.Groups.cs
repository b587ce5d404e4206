namespace Ostrevin.Game.Modes.Tournaments;

public static partial class TournamentDraw
{
    /// <summary>The sides by strength, batting and bowling together, the strongest first; equals by id.</summary>
    public static List<Team> Ranked(List<Team> sides) => [.. sides.OrderByDescending(side => side.batting + side.bowling).ThenBy(side => side.id)];

    /// <summary>
    /// Two pots, the stronger half and the rest; group A draws half of each pot at random and group B takes the others, so that
    /// each group holds its share of the strongest sides. Each group keeps the order of the international list.
    /// </summary>
    public static (List<Team> A, List<Team> B) DrawGroups(List<Team> sides)
    {
        var ranked = Ranked(sides);
        var sizeA = (sides.Count + 1) / 2;
        var (strong, rest) = (ranked.Take(sizeA).ToList(), ranked.Skip(sizeA).ToList());
        var fromStrong = (strong.Count + 1) / 2;
        var drawn = Draw(strong, fromStrong).Concat(Draw(rest, sizeA - fromStrong)).ToHashSet();
        return ([.. sides.Where(drawn.Contains)], [.. sides.Where(side => !drawn.Contains(side))]);
    }

    // Each group plays a single round robin; the league takes their match days in turn, group A's first.
    static List<(Team Home, Team Away)> Groups(Tournament tournament, List<Team> sides)
    {
        var (a, b) = DrawGroups(sides);
        tournament.hasGroupStages = true;
        tournament.groupStages = [Group(GroupA, a), Group(GroupB, b)];
        var days = new[] { a, b }.Select(group => FixtureGenerator.ShuffledFirstLeg(group).Chunk(FixtureGenerator.FixturesPerMatchDay(group.Count)).ToList()).ToList();
        var pairs = new List<(Team, Team)>();
        for (var day = 0; day < days.Max(group => group.Count); day++)
        {
            foreach (var group in days.Where(group => day < group.Count))
            {
                pairs.AddRange(group[day]);
            }
        }

        return pairs;
    }

    static TournamentLeagueGroup Group(string name, List<Team> teams) => new()
    {
        groupName = name,
        teams = teams,
        pointsTable = new() { teams = [.. teams.Select(team => new TournamentPointTableEntry { team = team })] },
    };

    static List<Team> Draw(List<Team> pot, int count)
    {
        var left = new List<Team>(pot);
        var drawn = new List<Team>();
        for (var i = 0; i < count; i++)
        {
            var pick = Rng.Range(0, left.Count);
            drawn.Add(left[pick]);
            left.RemoveAt(pick);
        }

        return drawn;
    }
}
