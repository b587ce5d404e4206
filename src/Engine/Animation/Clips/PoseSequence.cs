namespace Ostrevin.Engine.Animation.Clips;

/// <summary>
/// A clip's baked poses, packed. Each turn is kept as three 16-bit numbers, within a hundredth of a degree, in three-eighths of the
/// memory of floats; the clips of a match hold tens of thousands of poses. A bone that holds the same turn through the whole clip,
/// as the fingers and the props mostly do, keeps it once.
/// </summary>
sealed class PoseSequence
{
    const int Parts = 3;

    readonly Vector3[] hips;

    /// <summary>The turn of each bone that holds still, in the order of <see cref="still"/>.</summary>
    readonly short[] stillTurns;

    /// <summary>Every pose's turns of the bones that move, pose after pose, in the order of <see cref="moving"/>.</summary>
    readonly short[] turns;

    readonly byte[] still, moving;

    public PoseSequence(BonePose[] poses)
    {
        hips = [.. poses.Select(pose => pose.HipsPosition)];
        var all = new short[poses.Length * BonePose.BoneCount * Parts];
        for (var i = 0; i < poses.Length; i++)
        {
            for (var bone = 0; bone < BonePose.BoneCount; bone++)
            {
                PackedTurn.Write(poses[i].Rotations[bone], all.AsSpan(((i * BonePose.BoneCount) + bone) * Parts, Parts));
            }
        }

        var stride = BonePose.BoneCount * Parts;
        var isStill = Enumerable.Range(0, BonePose.BoneCount).Select(bone => Enumerable.Range(1, poses.Length - 1).All(index =>
            all.AsSpan(index * stride + bone * Parts, Parts).SequenceEqual(all.AsSpan(bone * Parts, Parts)))).ToArray();
        still = [.. Enumerable.Range(0, BonePose.BoneCount).Where(bone => isStill[bone]).Select(bone => (byte)bone)];
        moving = [.. Enumerable.Range(0, BonePose.BoneCount).Where(bone => !isStill[bone]).Select(bone => (byte)bone)];
        stillTurns = [.. still.SelectMany(bone => all.AsSpan(bone * Parts, Parts).ToArray())];
        turns = new short[poses.Length * moving.Length * Parts];
        for (var index = 0; index < poses.Length; index++)
        {
            for (var i = 0; i < moving.Length; i++)
            {
                all.AsSpan(index * stride + moving[i] * Parts, Parts).CopyTo(turns.AsSpan((index * moving.Length + i) * Parts, Parts));
            }
        }
    }

    public int Count => hips.Length;

    /// <summary>Adds one pose, with a weight, to a mix.</summary>
    public void AddTo(BonePose sum, int index, float weight)
    {
        sum.HipsPosition += hips[index] * weight;
        Add(sum, still, stillTurns, weight);
        Add(sum, moving, turns.AsSpan(index * moving.Length * Parts, moving.Length * Parts), weight);
    }

    static void Add(BonePose sum, ReadOnlySpan<byte> bones, ReadOnlySpan<short> turns, float weight)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            sum.Add(bones[i], PackedTurn.Read(turns.Slice(i * Parts, Parts)), weight);
        }
    }
}
