namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>One stadium card of the online strip; a tap asks for a match there.</summary>
public sealed class MultiplayerMatchOptionDisplay : Component
{
    public required NetworkMatchStadium matchStadium;
    public required Button button;

    public event Action<NetworkMatchStadium>? onOptionSelected;

    protected override void OnCreate() => button.onClick += () => onOptionSelected?.Invoke(matchStadium);
}
