/*
 * Drives the records scene through its inspector fields and compares the cards with what the
 * services return for the same ids. It goes from a known team and player to an unknown team and
 * back, then compares the parsed list with ListedTeams.
 */
namespace Ostrevin.Content.Tools.Records;

/// <summary>What the developer does with the records tool: types ids and reads what they hold.</summary>
public static partial class RecordsTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        const int TeamId = 5, PlayerId = 40, Unknown = 999;
        hands.TypeInto("DataStructureDebugger.teamId", $"{TeamId}");
        hands.TypeInto("DataStructureDebugger.playerId", $"{PlayerId}");
        hands.Run(2);
        var (team, player) = (TeamService.RequireTeam(TeamId), PlayerService.GetPlayerById(PlayerId));
        var teamShown = Shown("TEAM fields").Contains($"name {team.name}", StringComparison.Ordinal);
        var playerShown = Shown("PLAYER fields").Contains($"name {player.firstName} {player.lastName}", StringComparison.Ordinal);

        hands.TypeInto("DataStructureDebugger.teamId", $"{Unknown}");
        hands.Run(2);
        // The refusal must match word for word, "There is no team 999", and the player's last name
        // must still be on his own card, so one bad id may not blank the other record.
        var refused = Shown("TEAM fields") == $"There is no team {Unknown}" && Shown("PLAYER fields").Contains(player.lastName, StringComparison.Ordinal);
        hands.TypeInto("DataStructureDebugger.teamId", $"{TeamId}");
        // A list that did not read becomes an empty array, which cannot equal the three expected
        // names, so the check fails without throwing here.
        var listed = Stage.All<JSONDemo>().Single().t_list?.teams.Select(read => read.name).ToArray() ?? [];
        var listRead = listed.SequenceEqual(ListedTeams.Select(id => TeamService.RequireTeam(id).name));
        return new ToolCheck(teamShown && playerShown && refused && listRead, new Dictionary<string, object>
        {
            ["team"] = teamShown ? team.name : Shown("TEAM fields"),
            ["player"] = playerShown ? $"{player.firstName} {player.lastName}" : Shown("PLAYER fields"),
            ["unknownTeamSaysWhy"] = refused,
            ["teamList"] = string.Join(", ", listed),
        });
    }

    static string Shown(string name) => Stage.Find(name)!.Get<Label>().Text;
}
