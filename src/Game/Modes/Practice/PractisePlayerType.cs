/*
 * Picks a player's batting or bowling average and style text by role, treating any role but
 * Batsman as the bowler.
 */
namespace Ostrevin.Game.Modes.Practice;

public enum PractisePlayerType { Batsman, Bowler }

/// <summary>How the nets describe a player in each of the two roles.</summary>
public static class PractisePlayerDescriptions
{
    public static int AverageOf(this PractisePlayerType role, Player player) =>
        role == PractisePlayerType.Batsman ? player.battingAttributes.GetAverage() : player.bowlingAttributes.GetAverage();

    /// <summary>
    /// A right-handed batsman gives "RIGHT HANDED ", with a space at the end, and a left-arm
    /// spinner "LEFT ARM SPIN".
    /// </summary>
    public static string StyleOf(this PractisePlayerType role, Player player) => (role == PractisePlayerType.Batsman
        ? $"{player.battingHand} HANDED "
        : $"{player.bowlingHand} ARM {player.bowlingAttributes.bowlerType}").ToUpperInvariant();
}
