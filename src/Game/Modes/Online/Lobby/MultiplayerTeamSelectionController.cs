/*
 * Stores the latest chosen team, null until the first choice, before telling listeners, so
 * GetSelectedTeam already agrees when they ask.
 */
namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>Holds the side the player takes online.</summary>
public sealed class MultiplayerTeamSelectionController : Component
{
    public Team? selectedTeam;

    public event Action<Team>? onTeamSelected;

    public void SetSelectedTeam(Team team)
    {
        selectedTeam = team;
        onTeamSelected?.Invoke(team);
    }

    public Team? GetSelectedTeam() => selectedTeam;
}
