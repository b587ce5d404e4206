namespace Ostrevin.Game.Core.Judgement;

/// <summary>The tuning of batting.</summary>
public static class BattingConfig
{
    // Aggression above these plays a drive, and a lofted shot.
    public const float defenceCutoff = 0.2f;
    public const float driveCutoff = 0.6f;

    public const float navigationSpeed = 6;

    /// <summary>Degrees.</summary>
    public const float shotMaxDeviationAngle = 30;
    public const float loftedShotSpeedMultiplier = 1.5f;

    /// <summary>Seconds.</summary>
    public const float shotContactTolerance = 0.002f;
    public const float maxEdgeEffect = 0.15f;

    /// <summary>Degrees.</summary>
    public const float edgeAngleDeviation = 10;

    /// <summary>Seconds before the ball arrives at which a shot is perfectly timed.</summary>
    public const float batsmanReactionTime = 0.4f;

    public static readonly IReadOnlyDictionary<BowlerType, float> stepOutChances = new Dictionary<BowlerType, float>
    {
        [BowlerType.Fast] = 0.1f,
        [BowlerType.Medium] = 0.25f,
        [BowlerType.Spin] = 0.5f,
    };
}
