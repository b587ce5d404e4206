/*
 * Steers the quick game screen, showing one panel at a time through Show, which also sets the
 * title and the target of the back button. OnEnable opens the resume offer if a match is saved and
 * the team choice otherwise. Completing the details leads to the squad, and completing the squad
 * saves the match and goes to the match scene. The kit and player editors are detours that return
 * to the step they came from. The current panel outlives hiding the screen until Close clears it.
 */
namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>Leads from the choice of teams through the squad to the match, with side trips to the editors.</summary>
public sealed class QuickGameUIController : Component
{
    const string quickGameTitle = "QUICK GAME";
    const string squadEditorTitle = "PICK YOUR ELEVEN";
    const string jerseyEditorTitle = "TEAM KIT";
    const string playerEditorTitle = "EDIT PLAYER";

    public required QuickGameDetailsController gameDetails;
    public required QuickGameResumeController quickGameResumeController;
    public required QuickGameSquadEditor squadEditor;
    public required SinglePlayerViewController singlePlayerViewController;
    public required PlayerEditor playerEditor;
    public required ClothCustomizationController clothCustomizationController;
    public required ProfilePageTitleController titleBar;

    /// <summary>Lies behind every panel but the two editors, which bring their own room.</summary>
    public required SceneObject backdrop;
    public required Button startPlayerEditor;
    public required Button startMatch;

    /// <summary>
    /// Null means that the next OnEnable picks the starting panel.
    /// </summary>
    Component? currentPanel;

    public void StartQuickMatch()
    {
        GameAnalytics.AddEvent("QuickMatchStarted");
        // The resume panel pairs whatever score is saved with the saved details, so old scores
        // must not survive beside the new match.
        PersistanceManager.DeleteScores(MatchMode.QuickGame);
        PersistanceManager.SaveMatchDetails(MatchDetails.For(gameDetails.ChosenFixture()), MatchMode.QuickGame);
        MenuFlowNavigation.matchMode = MatchMode.QuickGame;
        MenuFlowController.instance.GoToMatchScene();
    }

    protected override void OnCreate()
    {
        gameDetails.onDetailsComplete = OnDetailsCompelte;
        gameDetails.quickGamePlayerPreviewController.onJerseyEditor += EnableJerseyEditor;
        // Turning down the saved match deletes it and leads straight to the team choice.
        quickGameResumeController.onSaveMatchDelete += GoToMatchDetails;
        startPlayerEditor.onClick += EnablePlayerEditor;
        startMatch.onClick += squadEditor.CompleteStep;
        squadEditor.onSquadEditingComplete = StartQuickMatch;
    }

    protected override void OnEnable()
    {
        titleBar.disableNavigation = true;

        // Back from the coin shop, which only hid the screen, the player expects the panel he left.
        if (currentPanel is not null)
        {
            return;
        }

        if (QuickGameResumeController.HasMatchToResume())
        {
            Show(quickGameResumeController, quickGameTitle, GoToPreviousMenu);
            // Throws when no score is saved, so it is reached only after HasMatchToResume has
            // confirmed one.
            quickGameResumeController.UpdateMatchData();
        }
        else
        {
            GoToMatchDetails();
        }
    }

    /// <summary>Called when the menu goes elsewhere, so that the next visit starts from the beginning.</summary>
    public void Close()
    {
        // Hiding the panel alone is not enough: while currentPanel is set, OnEnable returns early
        // and would leave the screen without a visible panel.
        currentPanel?.SceneObject.SetActive(false);
        currentPanel = null;
        titleBar.disableNavigation = false;
        titleBar.onBackButtonClick = null;
    }

    static void GoToPreviousMenu() => MenuFlowController.instance.NavigateToMenu(MenuRole.Main);

    void GoToMatchDetails() => Show(gameDetails, quickGameTitle, GoToPreviousMenu);

    void GoToSquadEditor() => Show(squadEditor, squadEditorTitle, GoToMatchDetails);

    void OnDetailsCompelte()
    {
        // Set before the panel is activated, so the squad editor has its team by the time it
        // appears.
        squadEditor.Squad.teamId = gameDetails.UserTeamId;
        GoToSquadEditor();
    }

    void EnableJerseyEditor(Team team)
    {
        clothCustomizationController.teamId = team.id;
        Show(clothCustomizationController, jerseyEditorTitle, GoToMatchDetails);
    }

    /// <summary>
    /// The player is the one in the single view and the team the one in the squad editor. Going
    /// back uses GoToSquadEditor, which leaves the squad's team id as it was.
    /// </summary>
    void EnablePlayerEditor()
    {
        playerEditor.playerId = singlePlayerViewController.player.id;
        playerEditor.teamId = squadEditor.Squad.teamId;
        Show(playerEditor, playerEditorTitle, GoToSquadEditor);
    }

    /// <summary>
    /// The old panel is hidden before the new one is activated, so showing the current panel again
    /// still leaves it visible. The back action is assigned, not added, so one press runs a single
    /// step.
    /// </summary>
    void Show(Component panel, string title, Action back)
    {
        currentPanel?.SceneObject.SetActive(false);
        currentPanel = panel;
        panel.SceneObject.SetActive(true);
        backdrop.SetActive(panel != playerEditor && panel != clothCustomizationController);
        titleBar.pageTitle.Text = title;
        titleBar.onBackButtonClick = back;
    }
}
