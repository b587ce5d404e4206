namespace Ostrevin.Engine.Rendering;

/// <summary>White shapes with soft edges, to be tinted by a material.</summary>
public static class Textures
{
    /// <summary>A round spot that fades to its rim: sparks, halos, blob shadows.</summary>
    public static Texture SoftSpot { get; } = Texture.Generate(64, 64, (u, v) => Fading(new Vector2(u - 0.5f, v - 0.5f).Length() * 2));

    /// <summary>A band along u that fades to both sides: trails and glowing lines.</summary>
    public static Texture SoftBand { get; } = Texture.Generate(4, 64, (_, v) => Fading(MathF.Abs(v - 0.5f) * 2));

    static Color Fading(float distance)
    {
        var t = Math.Clamp(1 - distance, 0, 1);
        return new(1, 1, 1, t * t * (3 - 2 * t));
    }
}
