namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>The blend shapes that one face feature grows towards below and above its neutral 50. A beard index of -1 means none.</summary>
public sealed record CustomizationBlendMap(
    PlayerCustomizationType playerCustomizationType,
    int minMeshBlendShapeIndex,
    int maxMeshBlendShapeIndex,
    int minBeardBlendShapeIndex = -1,
    int maxBeardBlendShapeIndex = -1)
{
    public void Apply(SkinnedRenderer body, SkinnedRenderer? beard, int value)
    {
        var belowNeutral = Math.Max(0, 100 - 2 * value);
        var aboveNeutral = Math.Max(0, 2 * value - 100);
        body.SetBlendShapeWeight(minMeshBlendShapeIndex, belowNeutral);
        body.SetBlendShapeWeight(maxMeshBlendShapeIndex, aboveNeutral);
        if (minBeardBlendShapeIndex >= 0)
        {
            beard?.SetBlendShapeWeight(minBeardBlendShapeIndex, belowNeutral);
        }

        if (maxBeardBlendShapeIndex >= 0)
        {
            beard?.SetBlendShapeWeight(maxBeardBlendShapeIndex, aboveNeutral);
        }
    }
}
