namespace Ostrevin.Game.Economy.Upgrades;

/// <summary>Keeps an advert loaded for an upgrade panel, asking again a while after each failure.</summary>
public sealed class RewardOffer
{
    private const float RetrySeconds = 5;

    private Advert? advert;
    private float retryAt;
    private Action? grant;
    private Action? finished;

    public bool IsReady => advert is { IsLoaded: true };

    /// <summary>Call it every frame that the offer is on show.</summary>
    public void KeepLoaded()
    {
        if (advert is null && Time.RealNow >= retryAt)
        {
            Request();
        }
    }

    /// <summary>What the advert earns is fixed now, whatever the panel shows by the time it ends.</summary>
    public void Show(Action reward, Action? whenOver = null)
    {
        (grant, finished) = (reward, whenOver);
        advert?.Show();
    }

    private void Request() => advert = AdsService.instance.RequestRewardedVideo(
        RewardedVideoType.AccessoryUpgrade, () => grant?.Invoke(), () => { }, Finish, Finish, WaitToRetry);

    private void Finish()
    {
        advert = null;
        finished?.Invoke();
    }

    private void WaitToRetry()
    {
        advert = null;
        retryAt = Time.RealNow + RetrySeconds;
    }
}
