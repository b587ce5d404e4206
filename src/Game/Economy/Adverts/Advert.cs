namespace Ostrevin.Game.Economy.Adverts;

/// <summary>One advert, from its request to its close. Every callback comes on a later frame, and the reward before the close.</summary>
public sealed class Advert
{
    /// <summary>Given with each request by the service that makes it, as are the other callbacks here.</summary>
    public Action? onLoaded;
    public Action? onFailedToLoad;
    public Action? onFailedToShow;

    /// <summary>Raised only if it was watched to the end.</summary>
    public Action? onRewardEarned;
    public Action? onClosed;

    /// <summary>None for an advert between overs, which earns nothing.</summary>
    public RewardedVideoType? Reward { get; init; }

    public bool IsLoaded { get; internal set; }

    public void Show() => AdsService.instance.Show(this);
}
