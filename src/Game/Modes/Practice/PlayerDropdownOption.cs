namespace Ostrevin.Game.Modes.Practice;

/// <summary>A player's name, style and average on a button: a row of the dropdown, or the choice that opens it.</summary>
public sealed class PlayerDropdownOption : Widget
{
    public required PractisePlayerType practisePlayerType;
    public required Button button;
    public required Label playerName, playerAttribue, playerSkillAverage;
    /// <summary>Set by whoever fills the row, each time it does.</summary>
    public Action<int>? onPlayerOptionSelected;

    int playerId;

    public void UpdatePlayerDisplay(Player player)
    {
        playerName.Text = $"{player.firstName} {player.lastName}".ToUpperInvariant();
        playerAttribue.Text = practisePlayerType.StyleOf(player);
        playerSkillAverage.Text = $"{practisePlayerType.AverageOf(player)}";
        playerId = player.id;
    }

    protected override void OnAttach() => button.onClick += () => onPlayerOptionSelected?.Invoke(playerId);
}
