namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>The body materials of each kind of player. Models wear copies of them.</summary>
public sealed class LightMaterialProvider
{
    public required Material playerNoCapSkinMaterial, playerWithCapSkinMaterial, keeperSkinMaterial, batsmanSkinMaterial;
    public required Material lowPolyPlayerNoCapSkinMaterial, lowPolyPlayerWithCapSkinMaterial, lowPolyKeeperSkinMaterial,
        lowPolyBatsmanSkinMaterial;

    public (Material Near, Material Far) SkinMaterials(PlayerType type) => type switch
    {
        PlayerType.Batsman => (batsmanSkinMaterial, lowPolyBatsmanSkinMaterial),
        PlayerType.WicketKeeper => (keeperSkinMaterial, lowPolyKeeperSkinMaterial),
        PlayerType.Bowler => (playerNoCapSkinMaterial, lowPolyPlayerNoCapSkinMaterial),
        _ => (playerWithCapSkinMaterial, lowPolyPlayerWithCapSkinMaterial),
    };
}
