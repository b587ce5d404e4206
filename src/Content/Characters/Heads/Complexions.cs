using SkiaSharp;
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>The skins. One painting of lips, nostrils and warmth, in multiplying colours, serves every tone.</summary>
public static class Complexions
{
    static readonly Texture Features = HeadPaint.Of(FeatureColor);
    static readonly Texture PaintedEyes = HeadPaint.Of(Eyes.PaintAt, scale: 0.5f);

    public static IReadOnlyList<SkinCustomizationOption> Options { get; } =
        [Tone(1, "FAIR", 0xe6b08a), Tone(2, "TAN", 0xd39d73), Tone(3, "BROWN", 0xb27a50), Tone(4, "DARK", 0x7c4f35)];

    /// <summary>1 on the lips, 0 off them.</summary>
    public static float Lips(HeadSpot spot)
    {
        float outwards = MathF.Min(1, spot.X / 0.056f), above = spot.Y - MouthLine(spot.X);
        var depth = (above > 0 ? 0.0145f - 0.003f * Bump(spot.X, 0, 0.009f) : 0.0195f) * (1 - outwards * outwards);
        // Past the corners the lips have no depth left, and without the last ramp a thin line of them would run on across the cheeks.
        return spot.Z < 0.15f ? 0 : Ramp(MathF.Abs(above), depth + 0.002f, depth - 0.003f) * Ramp(spot.X, 0.058f, 0.05f);
    }

    // The corners turn up a little: nobody should look miserable at rest.
    static float MouthLine(float x) => HeadShape.MouthHeight + 0.005f * Ramp(x, 0.02f, 0.064f);

    // Gloves have an area of their own in the kit, so batsmen and keepers wear the same skin as everyone.
    static SkinCustomizationOption Tone(int id, string name, uint rgb)
    {
        var skin = Texture.Paint((int)KitLayout.Skin.Width, (int)KitLayout.Skin.Height, canvas =>
        {
            canvas.Clear(Color.Hex(rgb));
            using var multiply = new SKPaint { BlendMode = SKBlendMode.Multiply };
            canvas.DrawImage(Features.Image, KitLayout.Head, SKSamplingOptions.Default, multiply);
            canvas.DrawImage(PaintedEyes.Image, KitLayout.Head, new SKSamplingOptions(SKFilterMode.Linear));
            multiply.Color = Color.Hex(0xfcece8);
            canvas.DrawRect(KitLayout.Ear, multiply);
        });
        return new(id, name, skin, skin, skin);
    }

    static Color FeatureColor(HeadSpot spot)
    {
        (var x, var y) = (spot.X, spot.Y);
        var color = Color.White;
        if (spot.Bearing > 80)
        {
            return color;
        }

        Stain(0xf9dcd6, 0.7f * Bump(x, 0.1f, 0.045f) * Bump(y, 3.655f, 0.04f) + 0.6f * Bump(x, 0, 0.03f) * Bump(y, 3.645f, 0.025f));
        Stain(0xcdb9b6, 0.75f * Bump(x, 0.066f, 0.045f) * Bump(y, HeadShape.EyeHeight + 0.006f, 0.024f));
        Stain(0xb39a92,
            0.6f * Bump(x, HeadShape.EyeApart, 0.032f) * Bump(y + 9 * (x - 0.07f) * (x - 0.07f), HeadShape.EyeHeight + 0.023f, 0.0028f));
        Stain(y > MouthLine(x) ? 0xd2a0a2u : 0xe6b2b4u, Lips(spot));
        Stain(0x5e3836, Bump(y, MouthLine(x), 0.0026f) * Ramp(x, 0.062f, 0.05f));
        Stain(0x4d302c, Bump(x, 0.021f, 0.0095f) * Bump(y, 3.6235f, 0.0045f));
        Stain(0xc4a69e, 0.7f * Bump(new Vector2(x - 0.027f, y - 3.636f).Length(), 0.019f, 0.004f) * Ramp(x, 0.03f, 0.042f));
        return color;

        void Stain(uint rgb, float strength) => color *= Color.Lerp(Color.White, Color.Hex(rgb), strength);
    }
}
