namespace Ostrevin.Game.Core.Players;

/// <summary>A player's looks, as ids into the appearance tables. A tattoo id of 0 means none.</summary>
public sealed class PlayerAppearance
{
    public int hairStyleId;
    public int beardStyleId;
    public int hairColorId;
    public int beardColorId;
    public int neckTatooId;
    public int leftArmTatooId;
    public int rightArmTatooId;
    public int skinColorId;
    public PlayerFaceAppearance faceAppearance = new();
}
