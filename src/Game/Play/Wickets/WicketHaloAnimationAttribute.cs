namespace Ostrevin.Game.Play.Wickets;

/// <summary>A struck stump flashes as a bail does, and is lit from inside as well.</summary>
public sealed class WicketHaloAnimationAttribute : BailsHaloAnimationAttribute
{
    /// <summary>The stump's own material.</summary>
    public required Material material;

    protected override void ShowLight(float amount) => material.SetFloat("_LightAmount", amount);
}
