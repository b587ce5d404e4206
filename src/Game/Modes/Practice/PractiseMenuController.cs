/*
 * Connects the player selectors, the options and the trainer to the spawner that sets up the nets.
 * OnStart subscribes the listeners, lets both selectors make a first choice, selects batting, then
 * spawns the scene and pauses it behind the menu. StartPractise settles the bowling side, hides
 * the menu and spawns again with the current choices; PauseGame brings the menu back. ShowMenu
 * ties the menu to the time scale, so an open menu means stopped time.
 */
namespace Ostrevin.Game.Modes.Practice;

/// <summary>The menu of the nets: bat or bowl, against whom, and the way in and out of play.</summary>
public sealed class PractiseMenuController : SceneSingleton<PractiseMenuController>
{
    /// <summary>Whose squad practises until a career has been started.</summary>
    const int DefaultTeamId = 1;

    public required PractiseSpawner practiseSpawner;
    public required SceneObject menu, profile, inGameMenu;
    public required PractiseModeOption[] practiseModeOptions;
    public required PlayerSelectionController batsmanSelector, bowlerSelector;
    public required Button previewButton, pauseButton;

    static PractiseMenuInputController Options => PractiseMenuInputController.instance;
    static ApplicationProfile Profile => ApplicationStateController.instance.profile;

    public PractiseMode currentPractiseMode => Options.currentPractiseMode;

    public void OnPractiseModeSelected(PractiseMode mode)
    {
        // The options and the spawner each hold the mode; setting both here keeps them in step.
        Options.currentPractiseMode = practiseSpawner.practiseMode = mode;
        foreach (var option in practiseModeOptions)
        {
            option.Mark(isActive: option.practiseMode == mode);
        }
    }

    public void StartPractise()
    {
        GameAnalytics.AddEvent($"PractiseStartedType{currentPractiseMode}");
        // Only in bowling mode does the side come from the options. Otherwise it follows the
        // bowler's hand: a right-hander comes over the wicket, any other around it. The spawner
        // must have a bowler by now, which the first selection in OnStart provides.
        practiseSpawner.activeBowlingSide = currentPractiseMode == PractiseMode.Bowling ? Options.GetBowlingSide()
            : practiseSpawner.bowler.bowlingHand == PlayerHandType.Right ? BowlingSide.OverTheWicket
            : BowlingSide.AroundTheWicket;
        ShowMenu(false);
        practiseSpawner.SpawnPractiseScene();
    }

    public void PauseGame()
    {
        practiseSpawner.HidePlayerControls();
        ShowMenu(true);
    }

    public void ExitPractise()
    {
        GameAnalytics.AddEvent("ExitPractise");
        MenuFlowNavigation.career = Profile.isCareerStarted;
        // The open menu has set the scale to 0; it is put back so that stopped time is not carried
        // into the next scene.
        Time.Scale = 1f;
        SceneLoader.instance.LoadScene(SceneNames.Menu);
    }

    protected override void OnStart()
    {
        var team = TeamService.RequireTeam(Profile.isCareerStarted ? Profile.career.teamId : DefaultTeamId);
        var training = PractisePlayerTrainingController.instance;
        practiseSpawner.practiseTeam = team;
        foreach (var headGear in new[] { MeshService.instance.capTextureGenerator, MeshService.instance.helmetTextureGenerator })
        {
            headGear.AddSingleTeamTexture(team);
            headGear.UpdateCapTexture(team);
        }

        training.Initialize(team);
        // These subscriptions come before the Bootstrap calls, which select a player at once.
        // Added later, they would miss that first choice and the spawner would get neither batsman
        // nor bowler from it.
        batsmanSelector.onPlayerSelected += Options.OnBatsmanSelected;
        batsmanSelector.onPlayerSelected += training.OnBatsmanChange;
        batsmanSelector.onPlayerSelected += player => practiseSpawner.batsman = player;
        bowlerSelector.onPlayerSelected += Options.OnBowlerSelected;
        bowlerSelector.onPlayerSelected += training.OnBowlerChange;
        bowlerSelector.onPlayerSelected += player => practiseSpawner.bowler = player;
        batsmanSelector.Bootstrap(team);
        bowlerSelector.Bootstrap(team);
        // Joined after the first choices, so a settings update raised while the options hear of
        // those does not reach the selectors and replace them.
        Options.onBatsmanSettingsUpdate += batsmanSelector.UpdateBatsmanByProperties;
        Options.onBowlerSettingsUpdate += bowlerSelector.UpdateBowlerByProeprties;

        foreach (var option in practiseModeOptions)
        {
            // Each pass of a foreach has its own option variable, so each button keeps its own
            // mode.
            option.button.onClick += () => OnPractiseModeSelected(option.practiseMode);
        }

        OnPractiseModeSelected(PractiseMode.Batting);
        // Without an audio controller both calls are skipped and the menu still opens.
        GameAudioController.instanceOrNull?.StopAllAudio();
        GameAudioController.instanceOrNull?.PlayAudio(GameAudioType.PractiseAmbient);

        // The two players stand ready behind the menu.
        practiseSpawner.SpawnPractiseScene();
        // Comes after the spawn, so the scene exists when its controls are hidden and time stops.
        PauseGame();
    }

    /// <summary>
    /// Checked every frame, since a preview ends by itself. Pausing is barred during one, as it
    /// would open the menu and set the time scale to 0 midway.
    /// </summary>
    protected override void OnFrame()
    {
        var isPreviewing = practiseSpawner.ballTrajectoryPreviewCutscene.isAnimating;
        previewButton.Interactable = practiseSpawner.CanPreview && !isPreviewing;
        pauseButton.Interactable = !isPreviewing;
    }

    void ShowMenu(bool isShown)
    {
        // The menu and the in-game controls are never shown together, and time runs only with the
        // latter.
        Time.Scale = isShown ? 0f : 1f;
        menu.SetActive(isShown);
        profile.SetActive(isShown);
        inGameMenu.SetActive(!isShown);
    }
}
