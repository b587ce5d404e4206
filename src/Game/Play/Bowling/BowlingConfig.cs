namespace Ostrevin.Game.Play.Bowling;

/// <summary>The limits of pace, swing and turn.</summary>
public static class BowlingConfig
{
    public const float maxBallSpinRPM = 2500;

    /// <summary>Degrees of turn at full spin or full seam.</summary>
    public const float maxSpinAngle = 15;
    public const float maximumBallSwing = 35;
    public const float noBallChance = 0.05f;

    /// <summary>Seconds to the batting end for the quickest release.</summary>
    public static readonly IReadOnlyDictionary<BowlerType, float> ballDeliveryMinTimes = new Dictionary<BowlerType, float>
    {
        [BowlerType.Fast] = 0.55f,
        [BowlerType.Medium] = 0.75f,
        [BowlerType.Spin] = 1.15f,
    };

    /// <summary>Seconds to the batting end for the slowest release.</summary>
    public static readonly IReadOnlyDictionary<BowlerType, float> ballDeliveryMaxTimes = new Dictionary<BowlerType, float>
    {
        [BowlerType.Fast] = 1.1f,
        [BowlerType.Medium] = 1.35f,
        [BowlerType.Spin] = 1.65f,
    };
}
