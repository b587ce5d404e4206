namespace Ostrevin.Game.Presentation.Preferences;

/// <summary>Turns the player's picture settings into a frame rate, a render size and a texture size.</summary>
public sealed class ScreenResolutionController : RunSingleton<ScreenResolutionController>
{
    const float StepDown = 2f / 3;

    /// <summary>Levels are shares of a display at least this tall, so that a small window is not blurred for nothing.</summary>
    const float SmallestDisplayHeight = 1080;

    int appliedHeight;

    public void ApplyResolution(GameplaySettings settings)
    {
        appliedHeight = Display.Height;
        var share = MathF.Pow(StepDown, GameSettings.resolutionOptions.Count - 1 - settings.selectedResolution);
        Display.RenderScale = MathF.Min(1, share * MathF.Max(SmallestDisplayHeight, appliedHeight) / appliedHeight);
        Display.FrameCap = GameSettings.fpsOptions[settings.selectedTargetFPS];
        Graphics.TextureHalvings = GameSettings.texturesOptions.Count - 1 - settings.selectedTextures;
    }

    protected override void OnCreate() => GameplaySettingsProvider.instance.onGameplaySettingsUpdate += ApplyResolution;

    protected override void OnFrame()
    {
        if (appliedHeight != Display.Height)
        {
            ApplyResolution(GameplaySettingsProvider.instance.gameplaySettings);
        }

        if (Input.WasPressed(Key.F) && !Input.IsTyping)
        {
            Display.IsFullScreen = false;
        }
    }
}
