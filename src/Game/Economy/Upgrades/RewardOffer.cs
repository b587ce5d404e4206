namespace Ostrevin.Game.Economy.Upgrades;

/// <summary>Keeps an advert loaded for an upgrade panel, asking again a while after each failure.</summary>
public sealed class RewardOffer
{
    const float RetrySeconds = 5;

    Advert? advert;
    float retryAt;
    Action? grant;
    Action? finished;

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

    void Request() => advert = AdsService.instance.RequestRewardedVideo(
        RewardedVideoType.AccessoryUpgrade, () => grant?.Invoke(), () => { }, Finish, Finish, WaitToRetry);

    void Finish()
    {
        advert = null;
        finished?.Invoke();
    }

    void WaitToRetry()
    {
        advert = null;
        retryAt = Time.RealNow + RetrySeconds;
    }
}
