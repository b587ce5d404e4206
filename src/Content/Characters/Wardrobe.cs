/*
 * Builds one scene object that carries the kit canvas, the cap and helmet generators and the mesh
 * service, and hands those generators to the service along with the figures, blend maps, lighting
 * and skin materials.
 */
namespace Ostrevin.Content.Characters;

/// <summary>Gives a scene the means to dress players.</summary>
public static class Wardrobe
{
    /// <summary>Adds the scene's <see cref="MeshService"/>, with its kit, cap and helmet generators.</summary>
    public static MeshService Build()
    {
        var holder = new SceneObject("Wardrobe");
        // Made once, for the same material goes into all eight skin slots.
        var body = BodyShading.Material();
        // The initialiser runs before this outer Add, so the canvas and both generators join the
        // holder ahead of the service.
        return holder.Add(new MeshService
        {
            meshCollection = new(Figures.Batsman, Figures.Fielder, Figures.Keeper),
            jerseyGanerator = holder.Add(KitCanvas.Create()),
            capTextureGenerator = holder.Add(HeadGear.Generator(isHelmet: false)),
            helmetTextureGenerator = holder.Add(HeadGear.Generator(isHelmet: true)),
            lightingGenerator = BodyShading.Generator(),
            customizationBlendMaps = FaceShapes.BlendMaps,
            lightMaterialProvider = new()
            {
                playerNoCapSkinMaterial = body,
                playerWithCapSkinMaterial = body,
                keeperSkinMaterial = body,
                batsmanSkinMaterial = body,
                lowPolyPlayerNoCapSkinMaterial = body,
                lowPolyPlayerWithCapSkinMaterial = body,
                lowPolyKeeperSkinMaterial = body,
                lowPolyBatsmanSkinMaterial = body,
            },
        });
    }
}
