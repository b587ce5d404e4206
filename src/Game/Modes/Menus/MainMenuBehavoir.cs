namespace Ostrevin.Game.Modes.Menus;

/// <summary>
/// The main panel: its career tile, a new career or the one under way with its club's crest; and its dialogs, one at a time:
/// the disclaimer, then the daily reward, then, once a run, a prompt. The daily reward is offered each time the panel shows.
/// </summary>
public sealed class MainMenuBehavoir : Component
{
    const string continueText = "CONTINUE CAREER", startText = "START CAREER", startNote = "Found a club, climb to the major league";

    public required Label careerText, careerNote;
    public required MenuFlowController menuFlowController;
    public required CareerTeamSelector careerTeamSelector;
    public required ContinueCareerDisplay continueCareerDisplay;
    public required SceneObject startNewCareer;
    public required DailyRewardsController dailyRewardsController;
    public required PromotionActionsController promotionActionsController;

    bool isPromptDue;

    public void UpdateMenu(ApplicationProfile profile)
    {
        careerText.Text = profile.isCareerStarted ? continueText : startText;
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
        // The shared standing views show the career's tournament again.
        SingleTournamentController.instanceOrNull?.isOnShow = false;
        if (!ApplicationStateController.instance.profile.isCareerStarted)
        {
            menuFlowController.NavigateToMenu(MenuRole.NewCareer);
            return;
        }

        careerTeamSelector.nextScreen = MenuRole.ExistingCareer;
        menuFlowController.NavigateToMenu(MenuRole.ExistingCareer);
    }

    /// <summary>The tournaments' list, whose shared views then show the custom tournament opened from it.</summary>
    public void GoToTournaments()
    {
        SingleTournamentController.instanceOrNull?.isOnShow = true;
        menuFlowController.NavigateToMenu(MenuRole.TournamentListing);
    }

    protected override void OnCreate()
    {
        menuFlowController.onDisclaimerClosed += OnDisclaimerClosed;
        dailyRewardsController.onClosed += OfferPrompt;
    }

    protected override void OnEnable()
    {
        UpdateMenu(ApplicationStateController.instance.profile);
        if (!menuFlowController.disclaimer.IsActiveSelf)
        {
            dailyRewardsController.OnMainMenuLoaded();
        }
    }

    protected override void OnDisable() => dailyRewardsController.SceneObject.SetActive(false);

    void OnDisclaimerClosed()
    {
        isPromptDue = true;
        if (SceneObject.IsActive)
        {
            dailyRewardsController.OnMainMenuLoaded();
        }

        if (!dailyRewardsController.IsOffering)
        {
            OfferPrompt();
        }
    }

    void OfferPrompt()
    {
        if (isPromptDue)
        {
            isPromptDue = false;
            promotionActionsController.OnDisclaimerClosed();
        }
    }
}
