using SkiaSharp;

namespace Ostrevin.Game.Presentation.Hud;

/// <summary>A team's crest, with a plate or a wash in its colour.</summary>
public sealed record TeamBadge(Picture crest, Picture plate)
{
    public void Show(Team team)
    {
        crest.Sprite = TeamService.GetTeamLogo(team);

        // A club the player founded, or a qualifier, has no colour of its own recorded: its shirt gives it one.
        plate.Color = (SKColor.TryParse(team.color, out var colour) ? Color.Bytes(colour.Red, colour.Green, colour.Blue) : team.jersey.shirtColor.toColor())
            .WithAlpha(plate.Color.A);
    }
}
