namespace Ostrevin.Game.Core.Simulation;

/// <summary>The simulator's chances. Each is compared with the one draw made for a ball, so those of one shot overlap.</summary>
public static class MatchSimulatorConfig
{
    public const float edgeCatchChances = 0.65f;
    public const float ballMissLbwChances = 0.15f;

    /// <summary>Taken from the top of the draw.</summary>
    public const float ballMissBowledChance = 0.15f;
    public const float highCatchChances = 0.5f;
    public const float goodTimingToFourChances = 0.25f;
    public const float goodTimingToSixChances = 0.55f;
    public const float goodLoftedTimingToCaughtChances = 0.3f;
    public const float goodGroundedTimingToCaughtChances = 0.05f;
    public const float badTimingOneRunsChances = 0.4f;
    public const float badTimingTwoRunsChances = 0.3f;
    public const float badTimingFourRunsChances = 0.05f;
    public const float badTimingCaughtOutChances = 0.05f;
}
