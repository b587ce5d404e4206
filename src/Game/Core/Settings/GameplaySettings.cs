namespace Ostrevin.Game.Core.Settings;

public enum GameCameraMode { Dynamic, Telecast }

/// <summary>The player's own settings. The three "selected" fields are positions in the lists of <see cref="GameSettings"/>.</summary>
public sealed class GameplaySettings
{
    public float musicVolume = 0.5f;
    public float crowdVolume = 0.5f;
    public float effectsVolume = 0.5f;
    public bool enabledAutomaticResolution = true;
    public int selectedResolution = 2;
    public int selectedTargetFPS = 3;
    public int selectedTextures = 1;
    public GameCameraMode gameCameraMode = GameCameraMode.Dynamic;
    public GameDifficultyType gameDifficultyType = GameDifficultyType.Normal;

    /// <summary>The settings of a first start on a device with this much memory.</summary>
    public static GameplaySettings ForMemory(float megabytes)
    {
        var settings = new GameplaySettings();
        foreach (var (level, tier) in GameSettings.textureLevelDetails.Index())
        {
            if (tier.minRam < megabytes && megabytes < tier.maxRam)
            {
                settings.selectedTextures = level;
            }
        }

        return settings;
    }
}
