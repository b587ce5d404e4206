namespace Ostrevin.Game.DevTools.Showcase;

/// <summary>
/// A light cone that sweeps round the showcase and pulses between two colours, growing more opaque as it goes: a 4-second cycle,
/// the tint ping-ponged at half the game time.
/// </summary>
public sealed class ShowcaseDemo : Component
{
    public required MeshRenderer lightCone;

    /// <summary>Degrees a second about the world's vertical.</summary>
    public float rotationSpeed = 4;

    /// <summary>Of the alpha added at the height of the pulse, in 256ths.</summary>
    public float alphaRange = 100;

    public Color startColor = Color.Hex(0xFFE9A8), endColor = Color.Hex(0x7FB3FF);

    public Color lightConeColor, blendedColor;
    public float originalAlpha;

    /// <summary>The cone's own copy: the tint is changed every frame and must reach no other object that shares the material.</summary>
    Material tint = null!;

    protected override void OnCreate()
    {
        tint = lightCone.OwnMaterial;
        lightConeColor = tint.Color;
        originalAlpha = lightConeColor.A;
    }

    protected override void OnFrame()
    {
        lightCone.Transform.Rotate(Vectors.Up, rotationSpeed * Time.Delta);
        var p = PingPong(Time.Now * 0.5f);
        blendedColor = Color.Lerp(startColor, endColor, p).WithAlpha(originalAlpha + p * alphaRange / 256);
        tint.Color = blendedColor;
    }

    /// <summary>Up from 0 to 1 and back down, once every 2 units.</summary>
    public static float PingPong(float t)
    {
        var along = t - MathF.Floor(t / 2) * 2;
        return along <= 1 ? along : 2 - along;
    }
}
