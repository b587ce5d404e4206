/*
 * Requests a rewarded advert and keeps the button disabled behind a loading indicator until the
 * ready callback runs. LoadRewardedVideo starts the cycle and is also handed over as two of the
 * request's callbacks, so either of them begins a new request. A click shows the advert only once
 * it is loaded, and Claim and Withdraw pass the outcome on through the two events.
 */
namespace Ostrevin.Game.Economy.Adverts;

/// <summary>Offers something for watching an advert. It hides itself when there is none to watch.</summary>
public sealed class RewardedVideoButton : Widget
{
    public required Button button;
    public required SceneObject loadingIndicator;
    public required SceneObject videoIcon;
    public required RewardedVideoType rewardedVideoType;

    /// <summary>Raised once for each advert watched to its end.</summary>
    public event Action? onRewardClaimed;
    public event Action? onUnavailable;

    Advert? rewardedAd;

    public void LoadRewardedVideo()
    {
        ShowReady(false);
        rewardedAd = AdsService.instance.RequestRewardedVideo(
            rewardedVideoType, Claim, () => ShowReady(true), LoadRewardedVideo, LoadRewardedVideo, Withdraw);
    }

    protected override void OnCreate() => button.onClick += OnButtonClick;

    void OnButtonClick()
    {
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
        }
    }

    void Claim()
    {
        // Guards against a reward callback that arrives after the widget is destroyed; subscribers
        // then hear nothing.
        if (!IsDestroyed)
        {
            onRewardClaimed?.Invoke();
        }
    }

    void Withdraw()
    {
        SceneObject.SetActive(false);
        onUnavailable?.Invoke();
    }

    void ShowReady(bool isReady)
    {
        loadingIndicator.SetActive(!isReady);
        videoIcon.SetActive(isReady);
        button.Interactable = isReady;
    }
}
