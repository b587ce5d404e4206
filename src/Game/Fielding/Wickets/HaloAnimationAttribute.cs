namespace Ostrevin.Game.Fielding.Wickets;

/// <summary>The slow red flash of a broken stump or bail: a glow round it, and a light inside that fades between flashes.</summary>
public sealed class HaloAnimationAttribute : Component
{
    const float flashInterval = 2;

    public required SceneObject haloObject;

    /// <summary>The piece's own material, which has the float "_LightAmount".</summary>
    public required Material material;

    public bool isAnimating;
    public bool isHaloShowing;

    float waitDuration;

    public void StartAnimation() => Switch(on: true);

    public void StopAnimation() => Switch(on: false);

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
        material.SetFloat("_LightAmount", isHaloShowing ? 1 - progress : progress);
    }

    void Switch(bool on)
    {
        waitDuration = 0;
        isAnimating = isHaloShowing = on;
        haloObject.SetActive(on);
        material.SetFloat("_LightAmount", on ? 1 : 0);
    }
}
