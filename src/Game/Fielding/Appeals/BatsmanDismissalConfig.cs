namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>How often the umpire gets the two reviewable calls right.</summary>
public static class BatsmanDismissalConfig
{
    public const float lbwDecisionAccurecy = 0.85f;
    public const float edgeDecisionAccurecy = 0.8f;
}
