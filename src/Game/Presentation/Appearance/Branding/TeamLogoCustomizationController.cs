/*
 * Gives the pictures in each list the crest of the home or away side in the match details.
 * Pictures added later keep their own sprite until UpdateTeamLogos is called again.
 */
namespace Ostrevin.Game.Presentation.Appearance.Branding;

/// <summary>Puts both sides' crests on the match's boards and screens.</summary>
public sealed class TeamLogoCustomizationController : SceneSingleton<TeamLogoCustomizationController>
{
    public readonly List<Picture> homeLogos = [];
    public readonly List<Picture> awayLogos = [];

    public void UpdateTeamLogos(MatchDetails details)
    {
        homeLogos.ForEach(logo => logo.Sprite = TeamService.GetTeamLogo(details.homeTeam));
        awayLogos.ForEach(logo => logo.Sprite = TeamService.GetTeamLogo(details.awayTeam));
    }
}
