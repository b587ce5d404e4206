using System.Reflection;

namespace Ostrevin.Game.Match.Online;

/// <summary>
/// The sides of an online match come from the devices that chose them, one of them another device: each must be eleven
/// distinct players, and whatever it says is made safe before it is played. Names are cut short and cannot be read as
/// markup, skills, equipment, faces and colours are held to their ranges, and a crest this game does not have gives way to one
/// it has. Looks this game does not have (hair, kit patterns, batting kits) are dressed in its own defaults.
/// </summary>
public static class OnlineSides
{
    const int MaxName = 24, MaxAbbreviation = 4, Percent = 100;

    public static bool IsEleven(List<Player> players) =>
        players.Count == Team.PlayersInEleven && players.DistinctBy(player => player.id).Count() == players.Count && players.TrueForAll(player => player.id > 0);

    public static void Tidy(Team team, List<Player> eleven)
    {
        foreach (var colour in Colours(team.jersey))
        {
            Clamp(colour, byte.MaxValue);
        }
        team.name = Literal(team.name, MaxName);
        team.abbreviation = Literal(team.abbreviation, MaxAbbreviation);
        if (TeamLogos.Find(team.logo) is null)
        {
            team.logo = TeamLogos.Names.Order(StringComparer.Ordinal).FirstOrDefault() ?? "";
        }
        team.players = [.. eleven.Select(player => player.id)];
        foreach (var player in eleven)
        {
            player.firstName = Literal(player.firstName, MaxName);
            player.lastName = Literal(player.lastName, MaxName);
            player.jerseyName = Literal(player.jerseyName, MaxName);
            player.jerseyNumber = Math.Clamp(player.jerseyNumber, 0, 99);
            Clamp(player.battingAttributes, Percent);
            Clamp(player.bowlingAttributes, Percent);
            Clamp(player.fieldingAttributes, Percent);
            Clamp(player.appearance.faceAppearance, Percent);
            Clamp(player.accessories, AccessoryConfig.maxUpgrade);
        }
    }

    /// <summary>
    /// When both sides would take the field in the same colours, as when both bring the same team, the away side wears its
    /// change kit: every colour of the home kit turned to its opposite.
    /// </summary>
    public static void DressApart(Team home, Team away)
    {
        var (homeColours, awayColours) = (Colours(home.jersey).ToList(), Colours(away.jersey).ToList());
        if (!homeColours.Zip(awayColours).All(pair => (pair.First.red, pair.First.green, pair.First.blue) == (pair.Second.red, pair.Second.green, pair.Second.blue)))
        {
            return;
        }
        foreach (var colour in awayColours)
        {
            (colour.red, colour.green, colour.blue) = (byte.MaxValue - colour.red, byte.MaxValue - colour.green, byte.MaxValue - colour.blue);
        }
    }

    static IEnumerable<JSONColor> Colours(TeamJersey jersey) =>
        typeof(TeamJersey).GetFields().Where(field => field.FieldType == typeof(JSONColor)).Select(field => (JSONColor)field.GetValue(jersey)!);

    /// <summary>Angle brackets open a tag in every label, so they are shown as their look-alikes.</summary>
    static string Literal(string text, int length)
    {
        var plain = text.Replace('<', '‹').Replace('>', '›').ReplaceLineEndings(" ");
        return plain.Length > length ? plain[..length] : plain;
    }

    static void Clamp(object record, int max)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType == typeof(int)))
        {
            field.SetValue(record, Math.Clamp((int)field.GetValue(record)!, 0, max));
        }
    }
}
