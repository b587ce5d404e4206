namespace Ostrevin.Engine.Rendering;

/// <summary>The bones that move one vertex, by index, and their shares, which sum to 1.</summary>
public readonly record struct BoneWeights(
    int Bone0, float Weight0, int Bone1 = 0, float Weight1 = 0, int Bone2 = 0, float Weight2 = 0, int Bone3 = 0, float Weight3 = 0)
{
    public static BoneWeights Only(int bone) => new(bone, 1);

    /// <summary>All <paramref name="from"/> at 0, all <paramref name="to"/> at 1.</summary>
    public static BoneWeights Between(int from, int to, float blend) => blend switch
    {
        <= 0 => Only(from),
        >= 1 => Only(to),
        _ => new(from, 1 - blend, to, blend),
    };
}
