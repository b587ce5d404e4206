namespace Ostrevin.Game.Economy.Promotion;

/// <summary>What the player answered to the two prompts. A prompt accepted or refused for good is never offered again.</summary>
public sealed class PromotionActionSettings
{
    public bool hasClickedReview;
    public bool hasClickedSocial;
    public bool dontShowSocial;
    public bool dontShowReview;
}
