/*
 * Holds the match frozen and decides which panel stands over it. EnablePauseMenu opens the menu
 * proper, while the three prompts go through Interrupt, which shows a panel without the menu and
 * locks Escape. Both start with Freeze, and DisablePauseMenu undoes either one. isGamePaused is
 * set only for the menu, and it decides whether closing has sounds to resume.
 */
namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>Freezes the match: for the pause menu, for the choice of a batsman or a bowler, and for the break between overs.</summary>
public sealed class PauseMenuController : SceneSingleton<PauseMenuController>
{
    public required SceneObject mainMenu;
    public required SceneObject profile;

    /// <summary>Holds the score bar and the pause button, so that both come back just as a cutscene had left them.</summary>
    public required SceneObject hud;

    public required Button resumeGameButton, autoplayButton, scorecardButton, matchSettingsButton;
    public required Button gameplaySettingsButton, forfeitMatchButton, pauseButton;
    public required AutoplayController autoplayController;
    public required PauseSettingsController pauseSettingsController;
    public required ScorecardController scorecardController;
    public required NextBowlerSelector nextBowlerSelector;
    public required NextBatsmenSelector nextBatsmenSelector;
    public required ForfietMenuController forfietMenuController;
    public required GameplaySettingsController gameplaySettingsController;
    public required PauseMenuOptionsController menuOptionsController;

    /// <summary>Set by the match between balls.</summary>
    public bool isAutoplayEnabled;

    public event Action? onPause;

    /// <summary>Carries whether any of the match was autoplayed meanwhile.</summary>
    public event Action<bool>? onResume;

    public event Action? onOverBreakComplete;

    /// <summary>
    /// Set when an autoplay run starts and cleared when the pause menu opens; onResume carries it.
    /// </summary>
    bool hasAutoplayed;

    /// <summary>The pause menu itself is open; a prompt or a break does not count.</summary>
    public bool isGamePaused { get; private set; }

    /// <summary>Something must be answered first.</summary>
    public bool disableEscape { get; private set; }

    /// <summary>
    /// The last test tells whose freeze it is. With the menu closed, a held freeze belongs to a
    /// prompt or to something like FreezeWhileShown, and Escape must not open the menu over it.
    /// With the menu open the freeze is expected, and Escape may close it.
    /// </summary>
    bool IgnoresEscape => disableEscape
        || SceneService<IMatchConductor>.instance.matchDetails.fixture.isCompleted
        || GameHelpDisplayController.instanceOrNull is { isShowingPanel: true }
        || AdsService.instance.IsShowing
        || PurchaseController.instance.SceneObject.IsActive
        || (!isGamePaused && TimeFreeze.IsHeld);

    public void EnablePauseMenu()
    {
        var match = SceneService<IMatchConductor>.instance;
        menuOptionsController.UpdateMenuOptions(match.isPlayerBatting ? PauseMenuUserRole.Batting : PauseMenuUserRole.Bowling, isOnline: !match.IsLocal);
        Freeze();
        mainMenu.SetActive(true);
        isGamePaused = true;
        hasAutoplayed = false;

        // Not during a walk-in either, whose end would start a second ball.
        autoplayButton.Interactable = match.isMatchStarted && isAutoplayEnabled && match.Step == DeliveryStep.AwaitingDelivery;
        matchSettingsButton.Interactable = gameplaySettingsButton.Interactable = scorecardButton.Interactable = match.isMatchStarted;
        GameAudioController.instanceOrNull?.OnGamePaused();
        CommentryController.instanceOrNull?.OnGamePaused();
        CrowdSwell.instanceOrNull?.cheer.Pause();
        onPause?.Invoke();
    }

    /// <summary>
    /// Closes the menu or a prompt alike. With triggerEvent false everything is put back but
    /// onResume stays silent.
    /// </summary>
    public void DisablePauseMenu(bool triggerEvent)
    {
        // Hiding the autoplay panel stops a run still under way and saves its score, so this comes
        // before the listeners of onResume are told.
        ResetMenuPanels();
        TimeFreeze.Release(this);
        mainMenu.SetActive(false);
        profile.SetActive(false);
        hud.SetActive(true);
        disableEscape = false;
        // A prompt did not pause the sounds, so closing one must not resume them. The flag is down
        // before onResume fires, so its listeners already see the menu as closed.
        if (isGamePaused)
        {
            isGamePaused = false;
            GameAudioController.instanceOrNull?.OnGameResume();
            CommentryController.instanceOrNull?.OnGameResume();
            CrowdSwell.instanceOrNull?.cheer.Resume();
        }

        if (triggerEvent)
        {
            onResume?.Invoke(hasAutoplayed);
        }
    }

    /// <summary>
    /// Runs before a panel is opened, so that one replaces another. A new panel has to be added to
    /// this list, or it would stay up beside the next one and after the match resumes.
    /// </summary>
    public void ResetMenuPanels()
    {
        Component[] panels =
        [
            autoplayController, pauseSettingsController, gameplaySettingsController, scorecardController,
            nextBowlerSelector, nextBatsmenSelector, forfietMenuController,
        ];
        Array.ForEach(panels, panel => panel.SceneObject.SetActive(false));
    }

    public void PromptBowlingChoices() => Interrupt(nextBowlerSelector.DisplayBowlerList);

    public void PromptBattingChoices(bool isSelectingOpeners) => Interrupt(() => nextBatsmenSelector.DisplayBatsmenList(isSelectingOpeners));

    /// <summary>
    /// The same scorecard that the menu button opens, but with performCountdown true. Its
    /// onOverBreakComplete is passed on by the handler attached in OnCreate.
    /// </summary>
    public void DisplayScoreSummaryWithCountdown() => Interrupt(() => scorecardController.EnterScorecardMenu(performCountdown: true));

    protected override void OnCreate()
    {
        pauseButton.onClick += EnablePauseMenu;
        resumeGameButton.onClick += () => DisablePauseMenu(triggerEvent: true);
        Opens(autoplayButton, autoplayController.EnterAutoplayMenu);
        Opens(matchSettingsButton, pauseSettingsController.EnterPauseSettingsMenu);
        Opens(scorecardButton, () => scorecardController.EnterScorecardMenu(performCountdown: false));
        Opens(forfeitMatchButton, forfietMenuController.EnterPauseForfietMenu);
        Opens(gameplaySettingsButton, gameplaySettingsController.EnterPauseSettingsMenu);
        autoplayController.onAutoplayStart += () => hasAutoplayed = true;
        scorecardController.onOverBreakComplete += () => onOverBreakComplete?.Invoke();

        // The joined delegates run in order: hide the panels, then open one. The other way round,
        // the panel just opened would be hidden at once.
        void Opens(Button button, Action enter) => button.onClick += ResetMenuPanels + enter;
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || IgnoresEscape)
        {
            return;
        }

        if (isGamePaused)
        {
            DisablePauseMenu(triggerEvent: true);
        }
        else
        {
            EnablePauseMenu();
        }
    }

    /// <summary>
    /// The panel is shown after Freeze, which hides the listed panels and would take this one with
    /// them. disableEscape then stays set until DisablePauseMenu clears it, so Escape cannot skip
    /// the question.
    /// </summary>
    void Interrupt(Action show)
    {
        Freeze();
        mainMenu.SetActive(false);
        show();
        disableEscape = true;
        ShowAd();
    }

    /// <summary>
    /// Profiles with adverts disabled get none. A prompt built on PauseMenuBehaviour holds its
    /// countdown while the advert shows, so the player loses no time to answer.
    /// </summary>
    static void ShowAd()
    {
        if (!ApplicationStateController.instance.profile.areAdsDisabled)
        {
            AdsController.instance.ShowInterstitial();
        }
    }

    /// <summary>
    /// The common start of the menu and of a prompt. Hold is given this object, and
    /// DisablePauseMenu must release with the same one.
    /// </summary>
    void Freeze()
    {
        TimeFreeze.Hold(this);
        ResetMenuPanels();
        profile.SetActive(true);
        hud.SetActive(false);
    }
}
