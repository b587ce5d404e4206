/*
 * Keeps one interstitial advert in hand: it is requested on creation, shown on demand, and
 * requested again once it closes or fails to show.
 */
namespace Ostrevin.Game.Economy.Adverts;

/// <summary>Shows an advert in a break of play, if one is ready.</summary>
public sealed class AdsController : SceneSingleton<AdsController>
{
    public event Action? onShowInterstitial;

    /// <summary>Follows every <see cref="onShowInterstitial"/>, also when the advert then failed to appear.</summary>
    public event Action? onHideInterstitial;

    readonly Advert interstitial = new();

    public bool isAdReady => interstitial.IsLoaded;

    public void ShowInterstitial()
    {
        if (AdsService.instance.IsShowing)
        {
            return;
        }

        if (isAdReady)
        {
            interstitial.Show();
            onShowInterstitial?.Invoke();
        }
        else
        {
            // Nothing appears and neither event is raised; the advert requested here can serve a
            // later call.
            RequestInterstitial();
        }
    }

    protected override void OnCreate() => LoadAd();

    void LoadAd()
    {
        // Both outcomes share one handler, so a listener that paused on the show event is released
        // either way.
        interstitial.onClosed = interstitial.onFailedToShow = OnClosed;
        interstitial.onFailedToLoad = () => Log.Info("HandleFailedToReceiveAd event received with message: no advert is available");
        RequestInterstitial();
    }

    void RequestInterstitial() => AdsService.instance.Load(interstitial);

    void OnClosed()
    {
        // The service queues its callbacks, so one can arrive after this object is destroyed.
        if (!IsDestroyed)
        {
            RequestInterstitial();
            onHideInterstitial?.Invoke();
        }
    }
}
