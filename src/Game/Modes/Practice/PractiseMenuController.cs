namespace Ostrevin.Game.Modes.Practice;

/// <summary>A panel of settings that belongs to one kind of practice.</summary>
public sealed record PractiseModeExtendedOptions(PractiseMode applicableMode, SceneObject panel);

/// <summary>The menu of the nets: what to practise and with whom. Pausing comes back to it.</summary>
public sealed class PractiseMenuController : SceneSingleton<PractiseMenuController>
{
    public required SceneObject menu, inGameMenu, profile;
    public required PractiseModeExtendedOptions[] practiseModeExtendedOptions;
    public required PlayerSelectionController batsmanSelector, bowlerSelector;

    public PractiseMode currentPractiseMode => Inputs.currentPractiseMode;

    static PractiseMenuInputController Inputs => PractiseMenuInputController.instance;
    static PractiseSpawner Nets => PractiseSpawner.instance;

    public void OnPractiseModeSelected(PractiseMode mode)
    {
        Inputs.currentPractiseMode = Nets.practiseMode = mode;
        foreach (var options in practiseModeExtendedOptions)
            options.panel.SetActive(options.applicableMode == mode);
    }

    public void StartPractise()
    {
        GameAnalytics.AddEvent("PractiseStartedType" + currentPractiseMode);
        Nets.activeBowlingSide = currentPractiseMode == PractiseMode.Bowling ? Inputs.GetBowlingSide()
            : Nets.bowler.bowlingHand == PlayerHandType.Right ? BowlingSide.OverTheWicket : BowlingSide.AroundTheWicket;
        Nets.SpawnPractiseScene();
        ShowMenu(false);
    }

    public void PauseGame() => ShowMenu(true);

    public void ExitPractise()
    {
        GameAnalytics.AddEvent("ExitPractise");
        MenuFlowNavigation.career = ApplicationStateController.instance.profile.isCareerStarted;
        SceneLoader.instance.LoadScene(SceneNames.Menu);
    }

    protected override void OnStart()
    {
        var training = PractisePlayerTrainingController.instance;
        batsmanSelector.onPlayerSelected += player => Nets.batsman = player;
        batsmanSelector.onPlayerSelected += Inputs.OnBatsmanSelected;
        batsmanSelector.onPlayerSelected += training.OnBatsmanChange;
        bowlerSelector.onPlayerSelected += player => Nets.bowler = player;
        bowlerSelector.onPlayerSelected += Inputs.OnBowlerSelected;
        bowlerSelector.onPlayerSelected += training.OnBowlerChange;

        var careerTeam = TeamService.RequireTeam(PractiseSpawner.PractiseTeamId);
        batsmanSelector.Bootstrap(careerTeam);
        bowlerSelector.Bootstrap(careerTeam);
        training.Initialize(careerTeam);
        Inputs.onBatsmanSettingsUpdate += batsmanSelector.UpdateBatsmanByProperties;
        Inputs.onBowlerSettingsUpdate += bowlerSelector.UpdateBowlerByProeprties;

        GameAudioController.instance.StopAllAudio();
        GameAudioController.instance.PlayAudio(GameAudioType.PractiseAmbient);

        // The players stand ready behind the menu.
        OnPractiseModeSelected(PractiseMode.Batting);
        Nets.SpawnPractiseScene();
        ShowMenu(true);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && inGameMenu.IsActive)
            PauseGame();
    }

    void ShowMenu(bool isShown)
    {
        Time.Scale = isShown ? 0f : 1f;
        menu.SetActive(isShown);
        profile.SetActive(isShown);
        inGameMenu.SetActive(!isShown);
        if (isShown)
            Nets.HidePlayerControls();
    }
}
