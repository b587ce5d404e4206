/*
 * Keeps a canvas's resolution in step with the texture setting, applying it on creation and again
 * on each settings update. Subclasses react in OnQualityChanged.
 */
namespace Ostrevin.Game.Presentation.Appearance.Composing;

/// <summary>A component whose canvas follows the player's texture setting.</summary>
public abstract class QualityFollower : Component
{
    public required PaintCanvas canvas;
    /// <summary>
    /// Starts at the last level, full quality, which matches a canvas with no halvings.
    /// </summary>
    public int currentTextureLevel = GameSettings.texturesOptions.Count - 1;

    GameplaySettingsProvider? provider;

    public void OnGameSettingsUpdate(GameplaySettings settings)
    {
        // Setting Halvings discards the canvas's target texture, so an unchanged level must not
        // reach it.
        if (settings.selectedTextures != currentTextureLevel)
        {
            currentTextureLevel = settings.selectedTextures;
            canvas.Halvings = PaintCanvas.HalvingsFor(currentTextureLevel);
            OnQualityChanged();
        }
    }

    protected virtual void OnQualityChanged()
    {
    }

    protected override void OnCreate()
    {
        provider = GameplaySettingsProvider.instanceOrNull;
        if (provider is not null)
        {
            provider.onGameplaySettingsUpdate += OnGameSettingsUpdate;
            // Applies the present settings at once, without waiting for an update.
            OnGameSettingsUpdate(provider.gameplaySettings);
        }
    }

    protected override void OnDestroy() => provider?.onGameplaySettingsUpdate -= OnGameSettingsUpdate;
}
