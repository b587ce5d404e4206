namespace Ostrevin.Game.Presentation.Preferences;

public sealed record GameCameraModeOption(GameCameraMode cameraMode, Button optionButton, Picture image);

/// <summary>The buttons with which the player chooses between the following and the broadcast camera.</summary>
public sealed class GameCameraModeSelector : Component
{
    public required GameCameraModeOption[] gameCameraModeOptions;
    public Color activeModeImageColor = Color.White, inactiveModeImageColor = new(0f, 0f, 0f, 0.25f);
    /// <summary>One listener: the settings screen sets it, replacing any earlier one.</summary>
    public Action<GameCameraMode>? onGameModeSelected;

    public GameCameraMode currentSelection { get; private set; }

    public void MarkActiveCameraMode(GameCameraMode mode)
    {
        currentSelection = mode;
        foreach (var option in gameCameraModeOptions)
        {
            option.image.Color = option.cameraMode == mode ? activeModeImageColor : inactiveModeImageColor;
        }
    }

    protected override void OnCreate()
    {
        foreach (var option in gameCameraModeOptions)
        {
            option.optionButton.onClick += () => Choose(option.cameraMode);
        }

        MarkActiveCameraMode(currentSelection);
    }

    void Choose(GameCameraMode mode)
    {
        MarkActiveCameraMode(mode);
        onGameModeSelected?.Invoke(mode);
    }
}
