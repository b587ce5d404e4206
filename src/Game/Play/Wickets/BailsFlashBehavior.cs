/*
 * Fades the bail's inner light between its two colours on each frame while isAnimating is set, and
 * shows the halo during the brighter half of each pulse. Clearing the flag leaves both as they
 * were last set.
 */
namespace Ostrevin.Game.Play.Wickets;

/// <summary>Pulses the light in a bail between two colours.</summary>
public sealed class BailsFlashBehavior : Component
{
    public required Material innerLight;
    public required SceneObject haloObject;
    public required Color colorStart;
    public required Color colorEnd;
    public bool isAnimating;
    public float speed = 1;

    protected override void OnFrame()
    {
        if (isAnimating)
        {
            var light = WicketFlashBehavior.Pulse(Time.Now * speed);
            innerLight.Color = Color.Lerp(colorStart, colorEnd, light);
            haloObject.SetActive(light > 0.5f);
        }
    }
}
