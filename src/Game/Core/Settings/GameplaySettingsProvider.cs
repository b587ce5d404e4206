/*
 * Loads the saved settings on creation, or chooses defaults by the device's memory, and takes
 * later changes through one method.
 */
namespace Ostrevin.Game.Core.Settings;

/// <summary>Holds the player's settings for the whole run, and saves and announces every change.</summary>
public sealed class GameplaySettingsProvider : RunSingleton<GameplaySettingsProvider>
{
    public GameplaySettings gameplaySettings = new();
    public event Action<GameplaySettings>? onGameplaySettingsUpdate;

    public override int Order => -100;

    /// <summary>
    /// The new object is in place and saved before the event, so listeners may read either source.
    /// </summary>
    public void UpdateGameplaySettings(GameplaySettings newSettings)
    {
        gameplaySettings = newSettings;
        PersistanceManager.SaveData(newSettings);
        onGameplaySettingsUpdate?.Invoke(newSettings);
    }

    protected override void OnCreate() =>
        gameplaySettings = PersistanceManager.LoadData<GameplaySettings>() ?? GameplaySettings.ForMemory(Host.MemoryMegabytes);
}
