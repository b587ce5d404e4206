/*
 * Looks up materials for hair, beards and bodies from lists and fields filled in by its owner.
 * Hair and beards are found by id, bodies by the player's role.
 */
namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>The material of one haircut.</summary>
public sealed record HairMaterial(int hairId, Material material);

/// <summary>The material of one beard.</summary>
public sealed record BeardMaterial(int beardId, Material material);

/// <summary>The body materials of each kind of player. Models wear copies of them.</summary>
public sealed class LightMaterialProvider
{
    public required Material playerNoCapSkinMaterial, playerWithCapSkinMaterial, keeperSkinMaterial, batsmanSkinMaterial;
    public required Material lowPolyPlayerNoCapSkinMaterial, lowPolyPlayerWithCapSkinMaterial, lowPolyKeeperSkinMaterial,
        lowPolyBatsmanSkinMaterial;
    public IReadOnlyList<HairMaterial> hairMaterials = [];
    public IReadOnlyList<BeardMaterial> beardMaterials = [];

    /// <summary>
    /// The first entry with the id wins; an unknown id gives null.
    /// </summary>
    public Material? GetHairMaterial(int hairId) => hairMaterials.FirstOrDefault(entry => entry.hairId == hairId)?.material;

    public Material? GetBeardMaterial(int beardId) => beardMaterials.FirstOrDefault(entry => entry.beardId == beardId)?.material;

    /// <summary>
    /// Gives the near and far body's materials together, so both levels of detail match. Bowlers
    /// get the pair without a cap, and a role not named here falls to the pair with one.
    /// </summary>
    public (Material Near, Material Far) SkinMaterials(PlayerType type) => type switch
    {
        PlayerType.Batsman => (batsmanSkinMaterial, lowPolyBatsmanSkinMaterial),
        PlayerType.WicketKeeper => (keeperSkinMaterial, lowPolyKeeperSkinMaterial),
        PlayerType.Bowler => (playerNoCapSkinMaterial, lowPolyPlayerNoCapSkinMaterial),
        _ => (playerWithCapSkinMaterial, lowPolyPlayerWithCapSkinMaterial),
    };
}
