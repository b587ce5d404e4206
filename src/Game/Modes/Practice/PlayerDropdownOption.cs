namespace Ostrevin.Game.Modes.Practice;

public enum PractisePlayerType { Batsman, Bowler }

/// <summary>A row that describes one player as a batsman or as a bowler.</summary>
public sealed class PlayerDropdownOption : Widget
{
    public required PractisePlayerType practisePlayerType;
    public required Button button;
    public required Label playerName, playerAttribue, playerSkillAverage;
    public Action<int>? onPlayerOptionSelected;

    int playerId;

    public static int AverageOf(Player player, PractisePlayerType type) =>
        type == PractisePlayerType.Batsman ? player.battingAttributes.GetAverage() : player.bowlingAttributes.GetAverage();

    public void UpdatePlayerDisplay(Player player)
    {
        playerId = player.id;
        playerName.Text = RichText.Literal($"{player.firstName} {player.lastName}".ToUpperInvariant());
        playerSkillAverage.Text = $"{AverageOf(player, practisePlayerType)}";
        playerAttribue.Text = (practisePlayerType == PractisePlayerType.Batsman
            ? $"{player.battingHand} HANDED "
            : $"{player.bowlingHand} ARM {player.bowlingAttributes.bowlerType}").ToUpperInvariant();
    }

    protected override void OnCreate() => button.onClick += () => onPlayerOptionSelected?.Invoke(playerId);
}
