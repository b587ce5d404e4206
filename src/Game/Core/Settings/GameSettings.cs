namespace Ostrevin.Game.Core.Settings;

public enum GameDifficultyType { Easy, Normal, Hard }

/// <summary>How hard each kind of bowler is to time, and how well the computer times its own shots.</summary>
public sealed record GameDifficultySettings(int fastBowlerDiffculty, int mediumBowlerDifficulty, int spinBowlerDifficulty, int cpuTimingLevel);

/// <summary>The memory, in megabytes, that suits a texture level.</summary>
public sealed record TextureLevelDetails(float minRam, float maxRam);

/// <summary>The game's fixed tables.</summary>
public static class GameSettings
{
    public const float DefaultBoundryDistance = 166;

    public static readonly bool inProduction = true;

    /// <summary>From the centre of the ground to the rope. Each stadium sets it as it is built.</summary>
    public static float boundryDistance = DefaultBoundryDistance;

    public static readonly IReadOnlyDictionary<int, int> parScoresPerBallsPerInnings = new Dictionary<int, int>
    {
        [6] = 24,
        [12] = 45,
        [30] = 100,
        [60] = 200,
        [120] = 300,
    };

    public static readonly IReadOnlyList<int> fpsOptions = [24, 30, 45, 60];
    public static readonly IReadOnlyList<string> texturesOptions = ["LOW", "MEDIUM", "HIGH"];
    public static readonly IReadOnlyList<string> resolutionOptions = ["LOW", "MEDIUM", "HIGH", "HIGHEST"];

    public static readonly IReadOnlyDictionary<GameDifficultyType, GameDifficultySettings> gameDifficulties =
        new Dictionary<GameDifficultyType, GameDifficultySettings>
        {
            [GameDifficultyType.Easy] = new(1, 1, 1, 1),
            [GameDifficultyType.Normal] = new(2, 2, 2, 2),
            [GameDifficultyType.Hard] = new(4, 4, 4, 3),
        };

    /// <summary>By texture level.</summary>
    public static readonly IReadOnlyList<TextureLevelDetails> textureLevelDetails =
        [new(-1, 1024), new(1024, 2048), new(2048, float.PositiveInfinity)];

    static GameSettings() => GameLoop.onReset += () => boundryDistance = DefaultBoundryDistance;
}
