namespace Ostrevin.Game.Presentation.Help;

/// <summary>The controls that the tutorial explains.</summary>
public enum GameHelpType
{
    BatsmanPositioning,
    BatsmanShotType,
    BatsmanShotDirection,
    BatsmanRunning,
    BowlingStart,
    BowlingAdjustment,
    BowlingJumpInput,
}

/// <summary>The panel that explains one control, with its moving hint.</summary>
public sealed record GameHelpPanel(GameHelpType gameHelpType, SceneObject panelBg);

/// <summary>Which tutorials this installation has seen. It is saved.</summary>
public sealed class GameHelpHistory
{
    public bool hasDisplayedBattingTutorial;
    public bool hasDisplayedBowlingTutorial;
}

/// <summary>The first time the player bats, and the first time he bowls, stops the game to explain each control as it comes into play.</summary>
public sealed class GameHelpDisplayController : SceneSingleton<GameHelpDisplayController>
{
    static readonly Dictionary<GameHelpType, GameHelpType> nextLevelHelpDisplay = new()
    {
        [GameHelpType.BatsmanPositioning] = GameHelpType.BatsmanShotDirection,
        [GameHelpType.BatsmanShotDirection] = GameHelpType.BatsmanShotType,
        [GameHelpType.BatsmanShotType] = GameHelpType.BatsmanRunning,
        [GameHelpType.BowlingStart] = GameHelpType.BowlingAdjustment,
        [GameHelpType.BowlingAdjustment] = GameHelpType.BowlingJumpInput,
    };

    public required GameHelpPanel[] gameHelpPanels;
    public required Button continueTutorial, exitTutorial, completeTutorial, helpTriggerButton;
    public required SceneObject gameHelpDisplayOverlay;
    public required SceneObject inGameMenu;

    /// <summary>Carries the panel that was left with the continue button.</summary>
    public Action<GameHelpType>? onHelpDisplayContinue;

    GameHelpHistory helpHistory = new();
    GameHelpType? currentHelp;
    GameHelpType? nextHelp;
    GameHelpType lastParsedHelpType;
    int freezeAtFrame;

    public bool isShowingPanel => currentHelp != null;

    // Autoplay hands over balls too, behind the pause menu.
    static bool CanDisplayTutorial => InningsController.instance.hasInningStarted && ScoreController.instance.scoreContext.hasStartedGame
        && CutsceneController.instance.isPreBowlingCutsceneComplete && !PauseMenuController.instance.isGamePaused;

    protected override void OnCreate()
    {
        helpHistory = PersistanceManager.LoadData<GameHelpHistory>() ?? new();
        var batting = BattingUIController.instance;
        batting.onBattingUiDisplayed += () => ParseGameHelpEvent(GameHelpType.BatsmanPositioning);
        batting.onBowlingActionEnter += () => ParseGameHelpEvent(GameHelpType.BatsmanShotType);
        batting.onRunningUiDisplayed += () => ParseGameHelpEvent(GameHelpType.BatsmanRunning);
        BallDeliveryController.instance.onBowlingControlStart += () => ParseGameHelpEvent(GameHelpType.BowlingStart);
        BallDeliveryController.instance.onBowlingAdjustmentStart += () => ParseGameHelpEvent(GameHelpType.BowlingAdjustment);
        BowlerBehavior.instance.onEnterDeliveryAction += OnEnterDeliveryAction;

        continueTutorial.onClick += ContinueGameHelp;
        exitTutorial.onClick += ExitGameHelp;
        completeTutorial.onClick += ExitGameHelp;
        helpTriggerButton.onClick += () => StartPanelDisplay(lastParsedHelpType);
    }

    protected override void OnFrame()
    {
        if (isShowingPanel && Time.Frame >= freezeAtFrame)
        {
            Time.Scale = 0;
        }
    }

    // The computer's bowler has a delivery stride too, but there is nothing to explain about it.
    void OnEnterDeliveryAction()
    {
        if (GameController.instance.isPlayerBowling)
        {
            ParseGameHelpEvent(GameHelpType.BowlingJumpInput);
        }
    }

    void ParseGameHelpEvent(GameHelpType type)
    {
        if (!CanDisplayTutorial)
        {
            return;
        }

        lastParsedHelpType = type;
        var startsBatting = type == GameHelpType.BatsmanPositioning && !helpHistory.hasDisplayedBattingTutorial;
        var startsBowling = type == GameHelpType.BowlingStart && !helpHistory.hasDisplayedBowlingTutorial;
        if (startsBatting || startsBowling)
        {
            helpHistory.hasDisplayedBattingTutorial |= startsBatting;
            helpHistory.hasDisplayedBowlingTutorial |= startsBowling;
            PersistanceManager.SaveData(helpHistory);
        }

        if (startsBatting || startsBowling || type == nextHelp)
        {
            StartPanelDisplay(type);
        }
    }

    void StartPanelDisplay(GameHelpType type)
    {
        nextHelp = nextLevelHelpDisplay.TryGetValue(type, out var follower) ? follower : null;
        continueTutorial.SceneObject.SetActive(nextHelp != null);
        exitTutorial.SceneObject.SetActive(nextHelp != null);
        completeTutorial.SceneObject.SetActive(nextHelp == null);
        Show(type);

        // The game runs for one more frame, so that the control being explained is in place behind the panel.
        freezeAtFrame = Time.Frame + 1;
        GameAudioController.instanceOrNull?.OnGamePaused();
    }

    void ContinueGameHelp()
    {
        var left = currentHelp!.Value;
        Resume();
        onHelpDisplayContinue?.Invoke(left);
        if (left == GameHelpType.BatsmanPositioning)
        {
            ParseGameHelpEvent(GameHelpType.BatsmanShotDirection);
        }
    }

    void ExitGameHelp()
    {
        nextHelp = null;
        Resume();
    }

    void Resume()
    {
        Time.Scale = 1;
        Show(null);
        GameAudioController.instanceOrNull?.OnGameResume();
    }

    void Show(GameHelpType? type)
    {
        currentHelp = type;
        Array.ForEach(gameHelpPanels, panel => panel.panelBg.SetActive(panel.gameHelpType == type));
        gameHelpDisplayOverlay.SetActive(isShowingPanel);
        inGameMenu.SetActive(!isShowingPanel);
    }
}
