namespace Ostrevin.Game.Presentation.Help;

/// <summary>
/// Explains each control over the frozen game, the first time it comes into play. Its own object stays shown, so that it hears the controls.
/// </summary>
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

    public required List<GameHelpPanel> gameHelpPanels;
    public required Button continueTutorial;
    public required Button exitTutorial;
    public required Button completeTutorial;
    public required List<Button> helpTriggerButtons;
    public required GameHelpAnimationDisplayController helpAnimationDisplayController;
    public required SceneObject gameHelpDisplayOverlay;
    public required SceneObject inGameMenu;
    public event Action<GameHelpType>? onHelpDisplayContinue;

    GameHelpHistory helpHistory = new();
    GameHelpPanel? nextHelpPanel;
    GameHelpType lastParsedHelpType;
    bool pauseNextFrame;
    bool isWaiting;

    /// <summary>The panel on the screen, if any.</summary>
    public GameHelpPanel? currentHelpPanel { get; private set; }

    public bool isShowingPanel => currentHelpPanel is not null;

    /// <summary>
    /// Not behind the pause menu, where autoplay hands over balls too, and never online: a panel freezes this device in
    /// mid-delivery while the other plays on.
    /// </summary>
    public static bool CanDisplayTutorial() =>
        GameConfig.IsMatch
        && SceneService<IMatchConductor>.instance.IsLocal
        && InningsController.instance.hasInningStarted
        && ScoreController.instance.scoreContext.hasStartedGame
        && SceneService<IMatchConductor>.instance.isPreBowlingCutsceneComplete
        && !PauseMenuController.instance.isGamePaused;

    public GameHelpPanel? GetGameHelpPanel(GameHelpType type) => gameHelpPanels.Find(panel => panel.gameHelpType == type);

    public void ParseGameHelpEvent(GameHelpType type)
    {
        if (!CanDisplayTutorial())
        {
            return;
        }

        lastParsedHelpType = type;
        if (ClaimFirstShowing(type) || nextHelpPanel?.gameHelpType == type)
        {
            StartPanelDisplay(type);
        }
    }

    public void StartPanelDisplay(GameHelpType type)
    {
        currentHelpPanel?.panelBg.SetActive(false);
        inGameMenu.SetActive(false);
        currentHelpPanel = GetGameHelpPanel(type) ?? throw new InvalidOperationException($"There is no help panel for {type}");
        currentHelpPanel.panelBg.SetActive(true);
        pauseNextFrame = isWaiting = true;
        GameAudioController.instanceOrNull?.OnGamePaused(groundCarriesOn: true);

        nextHelpPanel = nextLevelHelpDisplay.TryGetValue(type, out var follower) ? GetGameHelpPanel(follower) : null;
        continueTutorial.SceneObject.SetActive(nextHelpPanel is not null);
        exitTutorial.SceneObject.SetActive(nextHelpPanel is not null);
        completeTutorial.SceneObject.SetActive(nextHelpPanel is null);
        helpAnimationDisplayController.PlayGameHelpAnimation(type);
        gameHelpDisplayOverlay.SetActive(true);
    }

    public void ContinueGameHelp()
    {
        if (currentHelpPanel is { } left)
        {
            // Closed first, because a listener may open the next panel at once.
            ClosePanel();
            onHelpDisplayContinue?.Invoke(left.gameHelpType);
        }
    }

    public void ExitGameHelp()
    {
        nextHelpPanel = null;
        ClosePanel();
    }

    public void TriggerTutorial() => StartPanelDisplay(lastParsedHelpType);

    protected override void OnCreate()
    {
        helpHistory = PersistanceManager.LoadData<GameHelpHistory>() ?? helpHistory;
        continueTutorial.onClick += ContinueGameHelp;
        exitTutorial.onClick += ExitGameHelp;
        completeTutorial.onClick += ExitGameHelp;
        helpTriggerButtons.ForEach(button => button.onClick += TriggerTutorial);

        onHelpDisplayContinue += OnContinued;
    }

    protected override void OnStart()
    {
        if (!SceneService<IMatchConductor>.instance.IsLocal)
        {
            helpTriggerButtons.ForEach(button => button.SceneObject.SetActive(false));
        }
    }

    /// <summary>Play runs on for a frame under a new panel, so that the control it explains has settled.</summary>
    protected override void OnFrame()
    {
        if (isWaiting)
        {
            isWaiting = false;
        }
        else if (pauseNextFrame)
        {
            pauseNextFrame = false;
            TimeFreeze.Hold(this);
        }
    }

    public void OnDeliveryAction()
    {
        // The computer's bowler raises this too, and the help button must not then offer a batsman advice on bowling.
        if (SceneService<IMatchConductor>.instance.isPlayerBowling)
        {
            ParseGameHelpEvent(GameHelpType.BowlingJumpInput);
        }
    }

    void OnContinued(GameHelpType left)
    {
        if (left == GameHelpType.BatsmanPositioning)
        {
            ParseGameHelpEvent(GameHelpType.BatsmanShotDirection);
        }
    }

    /// <summary>True for the start of a tutorial not yet seen, which from then on counts as seen.</summary>
    bool ClaimFirstShowing(GameHelpType type)
    {
        switch (type)
        {
            case GameHelpType.BatsmanPositioning when !helpHistory.hasDisplayedBattingTutorial:
                helpHistory.hasDisplayedBattingTutorial = true;
                break;
            case GameHelpType.BowlingStart when !helpHistory.hasDisplayedBowlingTutorial:
                helpHistory.hasDisplayedBowlingTutorial = true;
                break;
            default:
                return false;
        }

        PersistanceManager.SaveData(helpHistory);
        return true;
    }

    void ClosePanel()
    {
        pauseNextFrame = isWaiting = false;
        TimeFreeze.Release(this);
        currentHelpPanel?.panelBg.SetActive(false);
        currentHelpPanel = null;
        gameHelpDisplayOverlay.SetActive(false);
        inGameMenu.SetActive(true);
        helpAnimationDisplayController.HideGameHelpAnimations();
        GameAudioController.instanceOrNull?.OnGameResume();
    }
}
