/*
 * Draws the main panel's career tile from the profile each time it is enabled, and chooses the
 * menu that GoToCareer opens. The profile's isCareerStarted flag steers both: it picks the texts,
 * shows one of the two scene objects and hides the other, and decides between the new career and
 * the one under way.
 */
namespace Ostrevin.Game.Modes.Careers.Start;

/// <summary>Shows the club's crest on the main panel's tile.</summary>
public sealed class ContinueCareerDisplay : Component
{
    public required Picture logo;

    public void UpdateLogo(Texture? texture) => logo.Sprite = texture;
}

/// <summary>The main panel's career tile: a new career, or the one under way with its club's crest.</summary>
public sealed class MainMenuBehavoir : Component
{
    const string continueText = "CONTINUE CAREER", startText = "START CAREER", startNote = "Found a club, climb to the major league";

    public required Label careerText, careerNote;
    public required MenuFlowController menuFlowController;
    public required CareerTeamSelector careerTeamSelector;
    public required ContinueCareerDisplay continueCareerDisplay;
    public required SceneObject startNewCareer;

    public void UpdateMenu(ApplicationProfile profile)
    {
        careerText.Text = profile.isCareerStarted ? continueText : startText;
        // A club id that finds no team leaves the note empty instead of failing.
        careerNote.Text = profile.isCareerStarted ? TeamService.GetTeamById(profile.career.teamId)?.name ?? "" : startNote;
        continueCareerDisplay.SceneObject.SetActive(profile.isCareerStarted);
        startNewCareer.SetActive(!profile.isCareerStarted);
        if (profile.isCareerStarted)
        {
            continueCareerDisplay.UpdateLogo(TeamService.GetTeamLogo(profile.career.teamId));
        }
    }

    public void GoToCareer()
    {
        // Read from the profile at the moment of the call, so the menu opened does not depend on
        // what the tile last drew.
        if (!ApplicationStateController.instance.profile.isCareerStarted)
        {
            menuFlowController.NavigateToMenu(MenuRole.NewCareer);
            return;
        }

        // Set before navigating, so the selector already knows its next screen when the menu
        // changes.
        careerTeamSelector.nextScreen = MenuRole.ExistingCareer;
        menuFlowController.NavigateToMenu(MenuRole.ExistingCareer);
    }

    protected override void OnEnable() => UpdateMenu(ApplicationStateController.instance.profile);
}
