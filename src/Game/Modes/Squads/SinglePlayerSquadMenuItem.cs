/*
 * Fills one row of the squad list from a player, and builds the upper-case wording for a player's
 * name, batting hand and bowling style. The row and the single-player panel both take the name
 * from here, so they match.
 */
namespace Ostrevin.Game.Modes.Squads;

/// <summary>One row of the squad list.</summary>
public sealed class SinglePlayerSquadMenuItem : Widget
{
    public required Button button;
    public required Picture background, roleIcon;
    public required IReadOnlyDictionary<PlayerRole, Sprite> roleIcons;
    public required Label playerName, battingAverage, bowlingAverage;

    public void Show(Player player)
    {
        playerName.Text = SquadTexts.Name(player);
        // The lookup throws for a role without an entry, so roleIcons must cover each role that a
        // listed player can have.
        roleIcon.Sprite = roleIcons[player.primaryRole];
        battingAverage.Text = $"{player.battingAttributes.GetAverage()}";
        bowlingAverage.Text = $"{player.bowlingAttributes.GetAverage()}";
    }
}

/// <summary>How the squad screens describe a player.</summary>
public static class SquadTexts
{
    public static string Name(Player player) => $"{player.firstName.Trim()} {player.lastName.Trim()}".ToUpperInvariant();

    public static string Batting(Player player) => $"{player.battingHand} HANDED".ToUpperInvariant();

    public static string Bowling(Player player) => $"{player.bowlingHand} ARM {player.bowlingAttributes.bowlerType}".ToUpperInvariant();
}
