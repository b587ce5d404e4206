namespace Ostrevin.Game.Core.Settings;

/// <summary>The web addresses the game may send the player to, set outside it; an empty one turns its button and prompt off.</summary>
public static class PromotionAddresses
{
    public static string Share => Environment.GetEnvironmentVariable("OSTREVIN_SHARE_ADDRESS") ?? "";

    public static string Rate => Environment.GetEnvironmentVariable("OSTREVIN_RATE_ADDRESS") ?? "";

    /// <summary>The game's social page, which the follow prompt opens.</summary>
    public static string Social => Environment.GetEnvironmentVariable("OSTREVIN_SOCIAL_ADDRESS") ?? "";
}
