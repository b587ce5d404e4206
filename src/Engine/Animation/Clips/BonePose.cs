namespace Ostrevin.Engine.Animation.Clips;

/// <summary>Every bone's local rotation and the hips' position. Poses are mixed by adding weighted ones and normalising.</summary>
public sealed class BonePose
{
    public const int BoneCount = (int)HumanBone.RightProp + 1;

    public readonly Quaternion[] Rotations = new Quaternion[BoneCount];
    public Vector3 HipsPosition;

    public void Clear()
    {
        Array.Clear(Rotations);
        HipsPosition = Vector3.Zero;
    }

    public void Add(BonePose other, float weight)
    {
        HipsPosition += other.HipsPosition * weight;
        for (var i = 0; i < BoneCount; i++)
        {
            Add(i, other.Rotations[i], weight);
        }
    }

    public void Add(int bone, Quaternion rotation, float weight) =>
        // q and -q are the same turn; only the one nearer to the sum so far blends the short way round.
        Rotations[bone] += rotation * (Quaternion.Dot(Rotations[bone], rotation) < 0 ? -weight : weight);

    public void WriteTo(Transform[] bones)
    {
        bones[(int)HumanBone.Hips].LocalPosition = HipsPosition;
        for (var i = 0; i < BoneCount; i++)
        {
            bones[i].LocalRotation = Quaternion.Normalize(Rotations[i]);
        }
    }
}
