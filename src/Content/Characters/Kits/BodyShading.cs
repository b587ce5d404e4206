/*
 * Paints shading as black whose alpha is the depth of the shadow. Shade does this for the flat
 * parts of the kit from their u and v, and HeadPaint.Shade for places on the head. Occlusion
 * gathers the fixed shading of all parts on one white sheet, while shadows of head gear and facial
 * features stay separate so that they can be chosen per player. Generator hands them to a new
 * canvas each time; the textures themselves are shared between generators.
 */
using SkiaSharp;
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Kits;

/// <summary>The maps from which a body's second texture is baked: folds and creases, and the shading of the face.</summary>
public static class BodyShading
{
    static readonly Texture Shirt = Shade(KitLayout.Torso, (u, v) =>
    {
        // Folds u into a distance from the side seams: 0 at u 0 and 0.5, and 1 at u 0.25 and 0.75,
        // the middle of the chest and of the back.
        var fromSide = MathF.Abs((u + 0.25f) % 0.5f - 0.25f) * 4;
        // The slant runs from -1 to 1 across each half of the shirt and grows with v, so folds
        // hang straight in the middle and lean opposite ways on either side.
        var drape = Crease(u * 26 + v * 5 * (u % 0.5f - 0.25f) * 4, v * 2.2f) * Ramp(v, 0.3f, 0.9f);
        // Adds, in order, the drape, a shadow at the sides around v 0.38, one along the top edge,
        // a thin line near the hem, and finer creases low at the sides.
        return 0.13f * drape + 0.3f * Bump(fromSide, 0, 0.3f) * Bump(v, 0.38f, 0.14f) + 0.22f * Ramp(v, 0.085f, 0.01f)
            + 0.14f * Bump(v, 0.945f, 0.006f)
                + 0.16f * Crease(u * 14, v * 16 + fromSide * 7) * Bump(fromSide, 0.1f, 0.35f) * Ramp(v, 0.3f, 0.5f);
    });

    static readonly Texture Sleeve = Shade(KitLayout.Sleeve, (u, v) =>
        0.18f * Ramp(v, 0.06f, 0) + (0.2f + 0.15f * Crease(u * 7, v * 6)) * Ramp(MathF.Abs(u - 0.5f), 0.25f, 0.5f) + 0.5f * Ramp(v, 0.96f, 1));

    static readonly Texture Trousers = Shade(KitLayout.Leg, (u, v) =>
    {
        // Cloth gathers at three heights, and the creases below are multiplied by this, so the
        // strong ones show only there.
        var bunched = Bump(v, 0.58f, 0.09f) + Bump(v, 0.93f, 0.09f) + 0.8f * Bump(v, 0.19f, 0.07f);
        // The sine takes degrees and makes two whole waves round the leg, so the folds waver
        // instead of forming level rings.
        return 0.17f * bunched * Crease(u * 5, v * 30 + 2.5f * Sin(u * 720)) + 0.07f * Crease(u * 13 + v * 5, v * 3)
            + 0.3f * Ramp(v, 0.11f, 0.04f) + 0.25f * Bump(u, 0.875f, 0.13f) * Ramp(v, 0.45f, 0.15f);
    });

    /// <summary>
    /// Takes its size from the left arm's area, but is drawn over both arms.
    /// </summary>
    static readonly Texture Arm = Shade(KitLayout.LeftArm, (_, v) => 0.25f * Ramp(v, 0.2f, 0.06f));
    static readonly Texture Collar = Shade(KitLayout.Collar, (_, v) => 0.4f * Ramp(v, 0.3f, 0));
    static readonly Texture Ear = Shade(KitLayout.Ear, (_, v) => 0.4f * Ramp(v, 0.42f, 0.05f) + 0.2f * Ramp(v, 0.8f, 1));
    /// <summary>
    /// Measuring from u 0.5 puts one patch at u 0.25 and another at 0.75, both in the lower half
    /// only.
    /// </summary>
    static readonly Texture Hand =
        Shade(KitLayout.Hand, (u, v) => 0.16f * Ramp(v, 0.5f, 0.54f) * Bump(MathF.Abs(u - 0.5f), 0.25f, 0.1f));
    static readonly Texture Sole = Shade(KitLayout.Shoe, (_, v) => 0.3f * Bump(v, 0.7f, 0.025f) + 0.6f * Ramp(v, 0.83f, 0.87f));

    static readonly Texture Glove = Shade(KitLayout.Glove, (u, v) =>
        0.3f * Ramp(v, 0.5f, 0.54f) * Bump(MathF.Abs(u - 0.5f), 0.25f, 0.1f) + 0.3f * (Bump(v, 0.18f, 0.014f) + Bump(v, 0.73f, 0.014f)));

    /// <summary>
    /// The first term is a band under the jaw that fades towards the nape, the second the part
    /// inside the collar. The patches lie under the nose, under the lower lip and at the inner
    /// corners of the eyes.
    /// </summary>
    static readonly Texture Head = HeadPaint.Shade(spot =>
        0.24f * Ramp(spot.Ring, 11.8f, 13) * Ramp(spot.Ring, 15, 13.6f) * Ramp(spot.Bearing, 130, 70) + 0.25f * Ramp(spot.Ring, 15, 16)
        + OnFace(spot, 0.16f, 0, 0.035f, 3.613f, 0.012f) + OnFace(spot, 0.14f, 0, 0.035f, 3.533f, 0.01f)
            + OnFace(spot, 0.12f, 0.036f, 0.016f, 3.738f, 0.03f));

    /// <summary>
    /// Reads the part textures above it, which are set first because static fields are set in the
    /// order they stand.
    /// </summary>
    static readonly Texture Occlusion = Brush.Paint(KitLayout.Size / 2, KitLayout.Size / 2, brush =>
    {
        brush.Canvas.Clear(Color.White);
        // Lets the areas keep their full-size KitLayout coordinates on a sheet of half the size.
        brush.Canvas.Scale(0.5f);
        (Texture, SKRect)[] parts =
        [
            (Head, KitLayout.Head), (Shirt, KitLayout.Torso), (Sleeve, KitLayout.Sleeve), (Trousers, KitLayout.Leg), (Arm, KitLayout.LeftArm),
            (Arm, KitLayout.RightArm), (Collar, KitLayout.Collar), (Ear, KitLayout.Ear), (Hand, KitLayout.Hand), (Sole, KitLayout.Shoe),
            (Glove, KitLayout.Glove),
        ];
        foreach ((var shade, var area) in parts)
        {
            // Most parts were generated at half size and land about pixel for pixel; the head, at
            // a quarter, is enlarged, which is where the linear filter matters.
            brush.Canvas.DrawImage(shade.Image, area, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // Drawn after the parts so that it lies over the shirt's own shading.
        brush.At(0, KitLayout.Torso.Top, placket => placket.Line("M162.5 0V66", Color.Black.WithAlpha(0.2f), 12, blur: 1.5f));
    });

    static readonly Texture UnderHelmet =
        HeadPaint.Shade(spot => 0.3f * Ramp(spot.Y, 3.68f, 3.8f) + 0.2f * Ramp(spot.Bearing, 45, 90) * Ramp(spot.Y, 3.5f, 3.65f));
    /// <summary>
    /// Fades out between bearings 55 and 85, so only the front of the head is darkened, unlike
    /// under the helmet.
    /// </summary>
    static readonly Texture UnderCap = HeadPaint.Shade(spot => 0.28f * Ramp(spot.Y, 3.71f, 3.81f) * Ramp(spot.Bearing, 85, 55));
    static readonly Texture UnderHair = HeadPaint.Shade(spot => 0.12f * Ramp(spot.Y, 3.85f, 3.9f));

    /// <summary>
    /// Pairs match the smaller and larger blend shapes of FaceShapes: small cheeks get a hollow,
    /// large ones a fold beside the nose. EarSize has shapes there but no shading here.
    /// </summary>
    static readonly (PlayerCustomizationType Feature, Texture Min, Texture Max)[] Features =
    [
        Feature(PlayerCustomizationType.Cheek, spot => OnFace(spot, 0.16f, 0.12f, 0.03f, 3.61f, 0.035f), spot => Fold(spot, 0.16f)),
        Feature(PlayerCustomizationType.Chin, spot => OnFace(spot, 0.1f, 0, 0.06f, 3.48f, 0.02f),
            spot => OnFace(spot, 0.14f, 0, 0.009f, 3.492f, 0.018f)),
        Feature(PlayerCustomizationType.Lips, spot => OnFace(spot, 0.1f, 0.06f, 0.012f, 3.568f, 0.014f),
            spot => OnFace(spot, 0.14f, 0, 0.035f, 3.535f, 0.01f)),
        Feature(PlayerCustomizationType.Jaw, spot => OnFace(spot, 0.1f, 0.13f, 0.04f, 3.54f, 0.03f),
            spot => OnFace(spot, 0.1f, 0.15f, 0.025f, 3.62f, 0.03f)),
        Feature(PlayerCustomizationType.NoseHeight, spot => OnFace(spot, 0.1f, 0, 0.02f, 3.73f, 0.02f),
            spot => OnFace(spot, 0.14f, 0, 0.03f, 3.615f, 0.012f)),
        Feature(PlayerCustomizationType.NoseWidth, spot => OnFace(spot, 0.12f, 0.028f, 0.012f, 3.68f, 0.035f), spot => Fold(spot, 0.08f)),
    ];

    public static Material Material() => new(Shaders.LitWithShadeMap);

    public static PlayerLightingGenerator Generator()
    {
        // Layers are added as the initialiser below runs, so its order matters: the occlusion
        // sheet is opaque white and would hide the face's shadows if it came after them.
        var canvas = new PaintCanvas(KitLayout.Size, KitLayout.Size) { Halvings = 1 };
        return new()
        {
            canvas = canvas,
            occlusion = canvas.Add(new PictureLayer(SKRect.Create(KitLayout.Size, KitLayout.Size))),
            baseShadow = canvas.Add(new PictureLayer(KitLayout.Head)),
            lightingMaps = [.. Features.Select(
                map => new PlayerLightingMap(map.Feature, canvas.Add(new PictureLayer(KitLayout.Head)), map.Min, map.Max))],
            batsmanBaseShadowTexture = UnderHelmet,
            keeperBaseShadowTexture = UnderCap,
            playerBaseShadowTextureWithCap = UnderCap,
            playerBaseShadowTextureWithoutCap = UnderHair,
            batsmanAOTexture = Occlusion,
            keeperAOTexture = Occlusion,
            playerAOTextureWithCap = Occlusion,
            playerAOTextureWithoutCap = Occlusion,
        };
    }

    static Texture Shade(SKRect area, Func<float, float, float> depthAt) =>
        Texture.Generate((int)area.Width / 2, (int)area.Height / 2, (u, v) => Color.Black.WithAlpha(depthAt(u, v)));

    /// <summary>
    /// Grain below 0.4 counts as flat cloth, which leaves gaps between the folds.
    /// </summary>
    static float Crease(float x, float y) => Ramp(Grain(x, y), 0.4f, 0.9f);

    /// <summary>
    /// A spot's x is never negative, so one patch marks both halves of the face. The last factor
    /// keeps it off the back of the head.
    /// </summary>
    static float OnFace(HeadSpot spot, float depth, float x, float width, float y, float height) =>
        depth * Bump(spot.X, x, width) * Bump(spot.Y, y, height) * Ramp(spot.Z, 0, 0.08f);

    /// <summary>The line from the side of the nose to the corner of the mouth.</summary>
    static float Fold(HeadSpot spot, float depth) => OnFace(spot, depth, 0.05f + 0.45f * (3.63f - spot.Y), 0.009f, 3.6f, 0.035f);

    static (PlayerCustomizationType, Texture, Texture) Feature(
        PlayerCustomizationType feature, Func<HeadSpot, float> min, Func<HeadSpot, float> max) =>
        (feature, HeadPaint.Shade(min), HeadPaint.Shade(max));
}
