using SkiaSharp;

namespace Ostrevin.Game.Presentation.Hud;

/// <summary>A team's crest, with a plate or a wash in its colour.</summary>
public sealed record TeamBadge(Picture crest, Picture plate)
{
    public void Show(int teamId)
    {
        var team = TeamService.RequireTeam(teamId);
        var colour = SKColor.Parse(team.color);
        crest.Sprite = TeamService.GetTeamLogo(team);
        plate.Color = Color.Bytes(colour.Red, colour.Green, colour.Blue).WithAlpha(plate.Color.A);
    }
}
