namespace Ostrevin.Game.Core.Skills;

/// <summary>How each kind of ball moves a player's focus. A player concentrates when it goes against him, and relaxes when it goes well.</summary>
public static class PlayerTrainingConfig
{
    /// <summary>The share of a gain in focus that also counts towards the next skill point.</summary>
    public const float focusToSkillMultiplier = 0.25f;

    public const float batsmanDotBallFocusUpgrade = 0.1f;
    public const float batsmanOneRunFocusUpgrade = 0.15f;
    public const float batsmanTwoRunFocusUpgrade = 0.2f;
    public const float batsmanFourRunsFocusUpgrade = -0.2f;
    public const float batsmanSixRunsFocusUpgrade = -0.3f;
    public const float batsmanNoBallFocusUpgrade = -0.15f;
    public const float batsmanWideBallFocusUpgrade = -0.15f;

    public const float bowlerDotBallFocusUpgrade = -0.15f;
    public const float bowlerOneRunFocusUpgrade = -0.1f;
    public const float bowlerTwoRunFocusUpgrade = -0.15f;
    public const float bowlerFourRunsFocusUpgrade = 0.2f;
    public const float bowlerSixRunsFocusUpgrade = 0.3f;
    public const float bowlerNoBallFocusUpgrade = 0.3f;
    public const float bowlerWideBallFocusUpgrade = 0.3f;
}
