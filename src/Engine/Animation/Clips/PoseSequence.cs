namespace Ostrevin.Engine.Animation.Clips;

/// <summary>
/// A clip's baked poses, packed. Each turn is kept as four 16-bit fractions of one, which is within a hundredth of a degree and takes half
/// the memory of floats; the clips of a match hold tens of thousands of poses.
/// </summary>
sealed class PoseSequence
{
    const float Scale = short.MaxValue;

    readonly short[] turns;
    readonly Vector3[] hips;

    public PoseSequence(BonePose[] poses)
    {
        hips = [.. poses.Select(pose => pose.HipsPosition)];
        turns = new short[poses.Length * BonePose.BoneCount * 4];
        var at = 0;
        foreach (var pose in poses)
        {
            foreach (var turn in pose.Rotations)
            {
                var unit = Quaternion.Normalize(turn);
                foreach (var part in (ReadOnlySpan<float>)[unit.X, unit.Y, unit.Z, unit.W])
                {
                    turns[at++] = (short)MathF.Round(part * Scale);
                }
            }
        }
    }

    public int Count => hips.Length;

    /// <summary>Adds one pose, with a weight, to a mix.</summary>
    public void AddTo(BonePose sum, int index, float weight)
    {
        sum.HipsPosition += hips[index] * weight;
        var pose = turns.AsSpan(index * BonePose.BoneCount * 4, BonePose.BoneCount * 4);
        var unpacked = weight / Scale;
        for (var bone = 0; bone < BonePose.BoneCount; bone++)
        {
            var part = pose.Slice(bone * 4, 4);
            sum.Add(bone, new Quaternion(part[0], part[1], part[2], part[3]), unpacked);
        }
    }
}
