/*
 * Bakes one lighting texture per call from layers on a single canvas. GenerateLightTextureBlit
 * stores the face's feature values as blend weights, turns each map's weight into a picture and an
 * opacity, picks shadow and occlusion by player type, and composes last. The layers keep what the
 * latest call set, so they must all be set before Compose.
 */
namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>The shading that a face feature adds as it goes to either extreme.</summary>
public sealed record PlayerLightingMap(PlayerCustomizationType customizationType, PictureLayer layer, Texture min, Texture max);

/// <summary>Bakes a body's second texture: the occlusion in its folds, the shadow of its head gear and the shading of its face.</summary>
public sealed class PlayerLightingGenerator
{
    /// <summary>
    /// A customizationType used in lightingMaps needs an entry here, or the lookup in the bake
    /// throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<PlayerCustomizationType, string> BlendNames = new()
    {
        [PlayerCustomizationType.Cheek] = "_CheekBlend",
        [PlayerCustomizationType.Chin] = "_ChinBlend",
        [PlayerCustomizationType.Lips] = "_LipsBlend",
        [PlayerCustomizationType.Jaw] = "_JawBlend",
        [PlayerCustomizationType.NoseHeight] = "_NoseHeightBlend",
        [PlayerCustomizationType.NoseWidth] = "_NoseWidthBlend",
    };

    public required PaintCanvas canvas;
    public required PictureLayer occlusion, baseShadow;
    public required IReadOnlyList<PlayerLightingMap> lightingMaps;
    public required Texture batsmanBaseShadowTexture, keeperBaseShadowTexture, playerBaseShadowTextureWithCap,
        playerBaseShadowTextureWithoutCap;
    public required Texture batsmanAOTexture, keeperAOTexture, playerAOTextureWithCap, playerAOTextureWithoutCap;
    public readonly ShaderProperties lightingGeneratorMat = new();

    /// <summary>A new texture, which the caller owns.</summary>
    public Texture GenerateLightTextureBlit(PlayerFaceAppearance face, PlayerType type)
    {
        foreach ((var feature, var name) in BlendNames)
        {
            lightingGeneratorMat.SetFloat(name, face.GetFeatureValue(feature) / 100f);
        }

        foreach (var map in lightingMaps)
        {
            // Stretches a weight of 0 to 1 into -1 to 1. A feature value of 25 gives 0.25, then
            // -0.5, so the min picture shows at half opacity; 50 gives 0, which picks max but
            // leaves it fully transparent.
            var fromNeutral = lightingGeneratorMat.GetFloat(BlendNames[map.customizationType]) * 2 - 1;
            map.layer.texture = fromNeutral < 0 ? map.min : map.max;
            map.layer.color = Color.White.WithAlpha(MathF.Abs(fromNeutral));
        }

        baseShadow.texture = GetPlayerBaseShadow(type);
        occlusion.texture = GetPlayerAOTexture(type);
        return canvas.Compose();
    }

    /// <summary>
    /// Bowler is the bare-headed case and unnamed types count as capped. GetPlayerAOTexture and
    /// HairStyle.WornBy split the types the same way, so shadow, occlusion and hair agree.
    /// </summary>
    public Texture GetPlayerBaseShadow(PlayerType type) => type switch
    {
        PlayerType.Batsman => batsmanBaseShadowTexture,
        PlayerType.WicketKeeper => keeperBaseShadowTexture,
        PlayerType.Bowler => playerBaseShadowTextureWithoutCap,
        _ => playerBaseShadowTextureWithCap,
    };

    public Texture GetPlayerAOTexture(PlayerType type) => type switch
    {
        PlayerType.Batsman => batsmanAOTexture,
        PlayerType.WicketKeeper => keeperAOTexture,
        PlayerType.Bowler => playerAOTextureWithoutCap,
        _ => playerAOTextureWithCap,
    };
}
