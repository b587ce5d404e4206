/*
 * Provides the "teams" command, which builds all teams and players in memory and then writes them
 * as teams.json and players.json. Write seeds Rng and passes each side to Add, which has
 * SquadMaker create the squad and sums it up as a Team. Ids come from the lengths of the two
 * growing lists, so they run from 1 without gaps: 28 teams and 420 players.
 */
using System.CommandLine;

namespace Ostrevin.Bake.Teams;

/// <summary>Writes the shipped teams and players. The seed is fixed, so a second run changes nothing.</summary>
public static class TeamsCommand
{
    /// <summary>Raising it replaces every player's own copy of the teams, with all his changes.</summary>
    const string Version = "1";
    /// <summary>
    /// Another seed changes names, numbers, skills and looks, but not ids, team names or jerseys.
    /// </summary>
    const int Seed = 1877;
    const int CityStadiums = 8;

    public static Command Create()
    {
        // The default is relative to the current directory.
        var folder = new Option<string>("--out") { Description = "Where to write", DefaultValueFactory = _ => "src/Content/Data/Gamedata" };
        var command = new Command("teams", "Generates the shipped teams and players") { folder };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(folder)));
        return command;
    }

    static void Write(string folder)
    {
        GameContent.Install();
        // Must come before the first squad is made, and comes after Install so that no draw made
        // there could shift the sequence.
        Rng.Seed(Seed);
        var teams = new TeamCollection { version = Version };
        var players = new PlayerCollection { version = Version };

        foreach (var (nation, side) in Side.Internationals)
        {
            Add(side, nation, Side.InternationalLeague, teams.teams, players.players);
        }

        // Leagues are numbered 1 to 4 by position, clear of the internationals' 50.
        foreach (var (index, (nation, clubs)) in Side.Leagues.Index())
        {
            foreach (var club in clubs)
            {
                Add(club, nation, index + 1, teams.teams, players.players);
            }
        }

        // The folder must exist, since WriteAllText does not create it. Files already there are
        // overwritten.
        File.WriteAllText(Path.Combine(folder, "teams.json"), OneToALine("teams", teams.teams));
        File.WriteAllText(Path.Combine(folder, "players.json"), OneToALine("players", players.players));
    }

    static void Add(Side side, Nation nation, int league, List<Team> teams, List<Player> players)
    {
        // The first id is read before the squad joins the list; the other way round, ids would
        // skip fifteen.
        var squad = SquadMaker.Make(side, nation, firstId: players.Count + 1);
        var eleven = squad[..Team.PlayersInEleven];
        players.AddRange(squad);
        // teams.Count is still the number before this team. For the ninth it is 8, which gives id
        // 9 and, as 8 % 8 + 1, stadium 1 again.
        teams.Add(new Team
        {
            id = teams.Count + 1,
            name = side.Name,
            abbreviation = side.Abbreviation,
            logo = side.Logo,
            country = nation.Country,
            jerseyTexture = $"{side.Pattern}",
            batting = MeanOfBest(6, eleven, player => player.battingAttributes.GetAverage()),
            bowling = MeanOfBest(5, eleven, player => player.bowlingAttributes.GetAverage()),
            fielding = MeanOfBest(eleven.Count, eleven, player => player.fieldingAttributes.catchReliability),
            players = [.. squad.Select(player => player.id)],
            color = $"#{side.Shirt:X6}",
            league = league,
            stadiumId = teams.Count % CityStadiums + 1,
            isInternational = league == Side.InternationalLeague,
            jersey = side.Jersey(),
        });
    }

    /// <summary>
    /// Only the best count, so tail-enders do not pull down a team's batting. The cast cuts off the
    /// fraction: 71.8 becomes 71.
    /// </summary>
    static int MeanOfBest(int count, List<Player> players, Func<Player, int> skill) =>
        (int)players.Select(skill).OrderDescending().Take(count).Average();

    /// <summary>
    /// Each record has its own line, so a changed player shows as one changed line in a diff.
    /// Version is inserted without escaping.
    /// </summary>
    static string OneToALine<T>(string key, List<T> records) =>
        $"{{\"{key}\":[\n{string.Join(",\n", records.Select(record => Json.Write(record)))}\n],\"version\":\"{Version}\"}}\n";
}
