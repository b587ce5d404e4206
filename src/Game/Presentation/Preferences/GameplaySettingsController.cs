/*
 * Ties each control of the settings panel to one field of the shared GameplaySettings. OnCreate
 * puts the stored value into a control and only then attaches its handler, which Saving wraps so
 * that a change is stored and then handed to the provider. The static methods work on the same
 * settings without needing the panel.
 */
namespace Ostrevin.Game.Presentation.Preferences;

/// <summary>The settings panel. Every change is saved and takes effect at once; opening it writes nothing.</summary>
public sealed class GameplaySettingsController : Widget
{
    public required UiGraphicsOptions resolutionChoices;
    public required UiGraphicsOptions targetFPSChoices;
    public required UiGraphicsOptions texturesChoices;
    public required Toggle autoGraphicsAdjusment;
    public required UiAudioSlider musicVolume;
    public required UiAudioSlider crowdVolume;
    public required UiAudioSlider effectsVolume;
    public required GameCameraModeSelector cameraModeSelector;
    public required RadioInputController gameDifficulty;

    /// <summary>
    /// Fetched at each use, so the handlers write to the provider's present settings and not to an
    /// object remembered from creation.
    /// </summary>
    static GameplaySettings Settings => GameplaySettingsProvider.instance.gameplaySettings;

    public static void SaveSettings() => GameplaySettingsProvider.instance.UpdateGameplaySettings(Settings);

    /// <summary>
    /// A stored difficulty that the enum does not define falls back to 0, so that the panel has an
    /// option to select.
    /// </summary>
    public static int GetGameDifficultyIndex() => Enum.IsDefined(Settings.gameDifficultyType) ? (int)Settings.gameDifficultyType : 0;

    /// <summary>
    /// An undefined index is ignored and the old difficulty stays. Nothing is saved here; the
    /// handler in OnCreate saves through Saving, and another caller must call SaveSettings.
    /// </summary>
    public static void UpdateGameDifficulty(int index)
    {
        if (Enum.IsDefined((GameDifficultyType)index))
        {
            Settings.gameDifficultyType = (GameDifficultyType)index;
        }
    }

    public void EnterPauseSettingsMenu() => SceneObject.SetActive(true);

    protected override void OnCreate()
    {
        Bind(resolutionChoices, GameSettings.resolutionOptions, Settings.selectedResolution, index => Settings.selectedResolution = index);
        Bind(texturesChoices, GameSettings.texturesOptions, Settings.selectedTextures, index => Settings.selectedTextures = index);
        // The setting holds a place in fpsOptions, not a rate: in a list of 30 and 60, 1 would
        // mean 60. Reordering the list would change what saved choices mean.
        var rates = GameSettings.fpsOptions.Select(rate => $"{rate}");
        Bind(targetFPSChoices, rates, Settings.selectedTargetFPS, index => Settings.selectedTargetFPS = index);

        Bind(musicVolume, Settings.musicVolume, volume => Settings.musicVolume = volume);
        Bind(crowdVolume, Settings.crowdVolume, volume => Settings.crowdVolume = volume);
        Bind(effectsVolume, Settings.effectsVolume, volume => Settings.effectsVolume = volume);

        autoGraphicsAdjusment.IsOn = Settings.enabledAutomaticResolution;
        autoGraphicsAdjusment.onValueChange = Saving<bool>(isOn => Settings.enabledAutomaticResolution = isOn);
        cameraModeSelector.MarkActiveCameraMode(Settings.gameCameraMode);
        cameraModeSelector.onGameModeSelected = Saving<GameCameraMode>(mode => Settings.gameCameraMode = mode);
        // Selected by index but stored from option.value, so each option's value has to match both
        // its place and its number in the enum.
        gameDifficulty.SelectByIndex(GetGameDifficultyIndex());
        gameDifficulty.onValueChange += Saving<RadioInputOption>(option => UpdateGameDifficulty(option.value));
    }

    static void Bind(UiGraphicsOptions row, IEnumerable<string> labels, int chosen, Action<int> store)
    {
        // Labels come first, since the choice is an index into them, and the handler last, so that
        // showing the stored choice does not save it.
        row.SetOptionLabels(labels);
        row.SetOption(chosen);
        row.onGraphicsOptionChanged = Saving(store);
    }

    static void Bind(UiAudioSlider slider, float volume, Action<float> store)
    {
        slider.SetValue(volume);
        slider.onValueChanged = Saving(store);
    }

    /// <summary>
    /// Turns a plain setter into a handler. The value must be stored before SaveSettings, which
    /// hands over the settings as they then stand.
    /// </summary>
    static Action<T> Saving<T>(Action<T> store) => value =>
    {
        store(value);
        SaveSettings();
    };
}
