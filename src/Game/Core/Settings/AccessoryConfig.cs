namespace Ostrevin.Game.Core.Settings;

/// <summary>How much each level of equipment is worth in play.</summary>
public static class AccessoryConfig
{
    public const int maxUpgrade = 100;
    public const float battingAccessoryImpact = 0.002f;
    public const float runningAccessoryImpact = 0.001f;
    public const float bowlingAccessoryImpact = 0.001f;
    public const float navigationAccessoryImpact = 0.001f;
}
