/*
 * Blends and mirrors sets of four bone weights. A blend adds both sets, scaled by their shares,
 * into one sum per bone, then keeps the largest four. The other blending methods reduce to that
 * one, while mirroring swaps the bones and leaves the weights alone.
 */
namespace Ostrevin.Content.Characters.Sculpting;

/// <summary>Sums on the bone weights of a vertex.</summary>
public static class Weighting
{
    public static BoneWeights On(HumanBone bone) => BoneWeights.Only((int)bone);

    public static BoneWeights Towards(this BoneWeights from, HumanBone bone, float share) => from.Towards(On(bone), share);

    /// <summary>Across a joint by way of its helper, which has all the weight half way.</summary>
    public static BoneWeights Via(this BoneWeights from, HumanBone helper, HumanBone to, float share) =>
        from.Towards(helper, 2 * share).Towards(to, 2 * share - 1);

    /// <summary>A blend of two sets of weights, keeping the four strongest bones.</summary>
    public static BoneWeights Towards(this BoneWeights from, BoneWeights to, float share)
    {
        // Shares beyond 0 and 1 count as the ends, which Via relies on: at 0.25 its second step,
        // at -0.5, does nothing, and at 0.75 its first gives the helper everything.
        if (share is <= 0 or >= 1)
        {
            return share <= 0 ? from : to;
        }

        Span<float> sums = stackalloc float[HelperBones.Count];
        Add(sums, from, 1 - share);
        Add(sums, to, share);
        var (a, b, c, d) = (TakeStrongest(sums), TakeStrongest(sums), TakeStrongest(sums), TakeStrongest(sums));
        // Dropped bones leave a total below one, so 0.4, 0.2, 0.2 and 0.1 are each divided by 0.9.
        var total = a.Weight + b.Weight + c.Weight + d.Weight;
        return new(a.Bone, a.Weight / total, b.Bone, b.Weight / total, c.Bone, c.Weight / total, d.Bone, d.Weight / total);
    }

    public static BoneWeights Mirror(BoneWeights weights) =>
        weights with { Bone0 = Twin(weights.Bone0), Bone1 = Twin(weights.Bone1), Bone2 = Twin(weights.Bone2), Bone3 = Twin(weights.Bone3) };

    static int Twin(int bone) => (int)Rig.Twin((HumanBone)bone);

    static void Add(Span<float> sums, BoneWeights weights, float share)
    {
        sums[weights.Bone0] += weights.Weight0 * share;
        sums[weights.Bone1] += weights.Weight1 * share;
        sums[weights.Bone2] += weights.Weight2 * share;
        sums[weights.Bone3] += weights.Weight3 * share;
    }

    /// <summary>
    /// Empties the slot it returns, so that the next call finds the next strongest. With nothing
    /// left it gives bone 0 at no weight.
    /// </summary>
    static (int Bone, float Weight) TakeStrongest(Span<float> sums)
    {
        var strongest = 0;
        for (var bone = 1; bone < sums.Length; bone++)
        {
            strongest = sums[bone] > sums[strongest] ? bone : strongest;
        }

        var weight = sums[strongest];
        sums[strongest] = 0;
        return (strongest, weight);
    }
}
