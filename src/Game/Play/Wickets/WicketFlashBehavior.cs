namespace Ostrevin.Game.Play.Wickets;

/// <summary>Pulses the light in a stump for as long as it is shown.</summary>
public sealed class WicketFlashBehavior : Component
{
    public required Material material;
    public required SceneObject haloObject;
    public float speed = 1;

    /// <summary>Rises from 0 to 1 and falls back, every two units of time.</summary>
    public static float Pulse(float time) => 1 - MathF.Abs(Maths.Repeat(time, 2) - 1);

    protected override void OnFrame()
    {
        var light = Pulse(Time.Now * speed);
        material.SetFloat("_LightAmount", light);
        haloObject.SetActive(light > 0.5f);
    }
}
