namespace Ostrevin.Game.Play.Wickets;

/// <summary>The slow flash of the glow round a dislodged bail.</summary>
public class BailsHaloAnimationAttribute : Component
{
    const float flashInterval = 2;

    public required SceneObject haloObject;
    public bool isAnimating;
    public bool isHaloShowing;

    float waitDuration;

    public void StartAnimation() => Switch(on: true);

    public void StopAnimation() => Switch(on: false);

    /// <summary>How bright a light inside the piece is, from 0 to 1, as it fades between flashes.</summary>
    protected virtual void ShowLight(float amount)
    {
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        waitDuration += Time.Delta;
        if (waitDuration > flashInterval)
        {
            isHaloShowing = !isHaloShowing;
            haloObject.SetActive(isHaloShowing);
            waitDuration = 0;
        }

        var progress = waitDuration / flashInterval;
        ShowLight(isHaloShowing ? 1 - progress : progress);
    }

    void Switch(bool on)
    {
        waitDuration = 0;
        isAnimating = isHaloShowing = on;
        haloObject.SetActive(on);
        ShowLight(on ? 1 : 0);
    }
}
