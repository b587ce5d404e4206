namespace Ostrevin.Game.Presentation.Appearance.Branding;

/// <summary>The lettering across the chest of an international side.</summary>
public sealed record InternationalTeamNameEntry(string teamShortName, Texture teamNameEntry);

/// <summary>Prints a country's name, or a club's crest and sponsor, on the kit.</summary>
public sealed class TeamBrandingCustomizationController
{
    public required IReadOnlyList<InternationalTeamNameEntry> teamNameEntries;
    public required PictureLayer teamName, clubLogo;
    public required Texture defaultClubPattern;

    public void UpdateInternationalTeamLogo(Team team)
    {
        teamName.texture = teamNameEntries.FirstOrDefault(entry => entry.teamShortName == team.abbreviation)?.teamNameEntry ?? teamName.texture;
        clubLogo.isShown = false;
    }

    public void UpdateClubTeamLogo(Texture? logo)
    {
        clubLogo.isShown = true;
        clubLogo.texture = logo;
        teamName.texture = defaultClubPattern;
    }

    public void DisableTeamLogo() => teamName.isShown = false;
}
