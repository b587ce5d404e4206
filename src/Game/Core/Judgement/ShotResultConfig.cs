namespace Ostrevin.Game.Core.Judgement;

/// <summary>What separates a clean hit from a miss or an edge.</summary>
public static class ShotResultConfig
{
    public const float timingImpact = 0.4f;
    public const float pressureImpact = 0.2f;
    public const float focusImpact = 0.4f;
    public const float minimumPressure = 0.25f;

    /// <summary>Runs an over behind the rate at which pressure is full.</summary>
    public const float maxRunRateDifference = 5;
    public const float hitCutoff = 0.55f;
    public const float edgeCutoff = 0.4f;
}
