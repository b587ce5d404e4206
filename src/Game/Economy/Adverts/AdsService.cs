namespace Ostrevin.Game.Economy.Adverts;

public enum RewardedVideoType { AccessoryUpgrade, CoinReward, CoinMultiplier, Autoplay }

/// <summary>Supplies adverts. The game has no advertiser, so each is the game's own house card.</summary>
public sealed class AdsService : RunSingleton<AdsService>
{
    public required AdvertCard card;

    // For seeing how the game copes without adverts.
    public bool failsToLoad;
    public bool failsToShow;

    readonly Queue<Action> reports = [];

    /// <summary>From the call to show an advert until its close has been reported.</summary>
    public bool IsShowing { get; private set; }

    public Advert RequestRewardedVideo(
        RewardedVideoType videoType, Action onRewardClaimed, Action onRewardedVideoLoaded,
        Action onAdFailedToShow, Action onAdClosed, Action onAdFailedToLoad)
    {
        var advert = new Advert
        {
            Reward = videoType,
            onRewardEarned = onRewardClaimed,
            onLoaded = onRewardedVideoLoaded,
            onFailedToShow = onAdFailedToShow,
            onClosed = onAdClosed,
            onFailedToLoad = onAdFailedToLoad,
        };
        Load(advert);
        return advert;
    }

    public void Load(Advert advert) => reports.Enqueue(() =>
    {
        advert.IsLoaded = !failsToLoad;
        (advert.IsLoaded ? advert.onLoaded : advert.onFailedToLoad)?.Invoke();
    });

    internal void Show(Advert advert)
    {
        var canShow = advert.IsLoaded && !failsToShow && !IsShowing;
        advert.IsLoaded = false;
        if (!canShow)
        {
            reports.Enqueue(() => advert.onFailedToShow?.Invoke());
            return;
        }

        IsShowing = true;
        card.Present(advert.Reward is not null, wasWatched => reports.Enqueue(() =>
        {
            IsShowing = false;
            if (wasWatched)
            {
                advert.onRewardEarned?.Invoke();
            }

            advert.onClosed?.Invoke();
        }));
    }

    protected override void OnFrame()
    {
        // What a callback requests is answered on the next frame, not in this loop.
        for (var due = reports.Count; due > 0; due--)
        {
            reports.Dequeue()();
        }
    }
}
