/*
 * Builds a scene around two debug components on a bench, and shows what they hold as text.
 * DataStructureDebugger supplies a team and a player, or a message; JSONDemo is given JSON that is
 * itself written from three teams, so the list has gone through a write and a read before it is
 * shown. The cards keep no copy of a record: each one's InspectorBinding calls a delegate that
 * builds the text again from the component's current fields. Check later finds the labels by the
 * names set here.
 */
using System.Reflection;

namespace Ostrevin.Content.Tools.Records;

/// <summary>A team and a player read by id, and a list of teams read from its text, each shown as its fields.</summary>
public static partial class RecordsTool
{
    public const string Scene = "tool-records";

    /// <summary>The teams that the list's text holds: a few of the shipped ones.</summary>
    static readonly int[] ListedTeams = [1, 2, 3];

    static readonly TextStyle Fields = new(Face.Condensed, 24, Palette.Text, 0.02f);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        var screen = Ui.Screen("Records", SortOrders.Controls);
        screen.Block(Color.Hex(0x1D2433));
        var lookup = new SceneObject("Records by id").Add(new DataStructureDebugger());
        var list = new SceneObject("Team list").Add(new JSONDemo { jsonFile = TeamListText() });
        var bench = BenchRigs.Build("RECORDS", null, lookup, list);

        var area = screen.Group("Records area").Inset(640, 84, 480, 20);
        // Team and player are tested separately, so a refused team id puts the message on this
        // card while the other still shows its player. Check relies on that.
        Card(area, "TEAM", 0, () => lookup.team is { } team ? Describe(team) : lookup.message);
        Card(area, "PLAYER", 1, () => lookup.player is { } player ? Describe(player) : lookup.message);
        var listCard = bench.Panel.Panel(Palette.Ink.Faded(0.85f)).Inset(0, 20, 20, 20);
        listCard.Label("TEAM LIST", TextStyle.Caption).Top(40, 12, 20);
        var listed = listCard.Paragraph("", Fields).Inset(20, 60, 20, 20).Named("Team list text");
        // A null t_list gives the sentence instead of rows. A list that reads gives one row a
        // team, in the order of the text.
        listCard.With(new InspectorBinding
        {
            readBack = () => listed.Text = list.t_list is { } read
                ? string.Join("\n", read.teams.Select(team => $"{team.id}  {team.name} ({team.abbreviation}), {team.players.Length} players"))
                : "The list did not read",
        });
    }

    /// <summary>
    /// Column 0 or 1 of two. The title also makes the label's name, such as "TEAM fields", which
    /// Check looks up, so changing a title breaks the check.
    /// </summary>
    static void Card(Widget area, string title, int column, Func<string> describe)
    {
        var card = area.Panel(Palette.Ink.Faded(0.85f)).Named($"{title} card").Column(column, 2, 20);
        card.Label(title, TextStyle.Caption).Top(40, 12, 20);
        var text = card.Paragraph("", Fields).Inset(20, 60, 20, 20).Named($"{title} fields");
        card.With(new InspectorBinding { readBack = () => text.Text = describe() });
    }

    /// <summary>
    /// The teams keep the order of ListedTeams through the text, and Check compares names in that
    /// order.
    /// </summary>
    static string TeamListText() => Json.Write(new TeamList { teams = [.. ListedTeams.Select(TeamService.RequireTeam)] }, isIndented: true);

    static string Describe(Team team) => $"""
        id {team.id}
        name {team.name} ({team.abbreviation})
        country {team.country}, league {team.league}
        international {team.isInternational}
        batting {team.batting}, bowling {team.bowling}, fielding {team.fielding}
        home stadium {team.stadiumId}
        colour {team.color}
        players {string.Join(", ", team.players)}
        """;

    /// <summary>A record's fields as "name value", to be read at a glance.</summary>
    static string Pairs(object record) =>
        string.Join(", ", record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => $"{field.Name} {field.GetValue(record)}"));

    /// <summary>
    /// The three attribute records are printed through reflection, so a public instance field added
    /// to one appears here without an edit, while a property does not. Check searches for the "name
    /// first last" line as written.
    /// </summary>
    static string Describe(Player player) => $"""
        id {player.id}
        name {player.firstName} {player.lastName}
        shirt {player.jerseyName} {player.jerseyNumber}
        role {player.primaryRole}
        bats {player.battingHand}-handed, bowls {player.bowlingHand}-handed
        batting: {Pairs(player.battingAttributes)}
        bowling: {Pairs(player.bowlingAttributes)}
        fielding: {Pairs(player.fieldingAttributes)}
        model {player.modelName}, kits {string.Join(", ", player.kitIds)}
        value {player.transferValue}
        """;
}
