namespace Ostrevin.Game.Economy.Adverts;

/// <summary>The house advert: blocks the screen for a moment of real time, and can be closed early.</summary>
public sealed class AdvertCard : Component
{
    const float RewardedSeconds = 4;
    const float InterstitialSeconds = 1.5f;

    public required Button closeButton;
    public required Picture progress;
    public required SceneObject rewardNote;

    Action<bool>? onFinished;
    float duration;
    float elapsed;

    /// <param name="isRewarded">Whether watching it earns something.</param>
    /// <param name="finished">Told whether it was watched to the end.</param>
    public void Present(bool isRewarded, Action<bool> finished)
    {
        onFinished = finished;
        duration = isRewarded ? RewardedSeconds : InterstitialSeconds;
        progress.Fill = elapsed = 0;
        rewardNote.SetActive(isRewarded);
        SceneObject.SetActive(true);
    }

    protected override void OnCreate() => closeButton.onClick += () => Finish(wasWatched: false);

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        progress.Fill = Maths.Clamp01(elapsed / duration);
        if (elapsed >= duration)
        {
            Finish(wasWatched: true);
        }
    }

    void Finish(bool wasWatched)
    {
        SceneObject.SetActive(false);
        onFinished?.Invoke(wasWatched);
        onFinished = null;
    }
}
