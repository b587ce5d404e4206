namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>The side that will play online: its crest and its name.</summary>
public sealed class MultiplayerSelectedTeamPreview : Component
{
    public required Picture teamLogo;
    public required Label teamName;

    public void SetSelectedTeam(Team team)
    {
        teamLogo.Sprite = TeamService.GetTeamLogo(team);
        teamName.Text = team.name.ToUpperInvariant();
    }
}
