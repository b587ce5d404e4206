namespace Ostrevin.Engine.Animation.Clips;

/// <summary>
/// A clip's baked poses, packed. Each turn is kept packed, within a hundredth of a degree, in three-eighths of the memory of
/// floats; the clips of a match hold tens of thousands of poses. A bone that holds the same turn through the whole clip,
/// as the fingers and the props mostly do, keeps it once.
/// </summary>
sealed class PoseSequence
{
    readonly Vector3[] hips;

    /// <summary>The turn of each bone that holds still, in the order of <see cref="still"/>.</summary>
    readonly PackedRotation[] stillTurns;

    /// <summary>Every pose's turns of the bones that move, pose after pose, in the order of <see cref="moving"/>.</summary>
    readonly PackedRotation[] turns;

    readonly byte[] still, moving;

    public PoseSequence(BonePose[] poses)
    {
        hips = [.. poses.Select(pose => pose.HipsPosition)];
        var all = poses.Select(pose => pose.Rotations.Select(turn => new PackedRotation(turn)).ToArray()).ToArray();
        var isStill = Enumerable.Range(0, BonePose.BoneCount).Select(bone => all.All(pose => pose[bone] == all[0][bone])).ToArray();
        still = [.. Enumerable.Range(0, BonePose.BoneCount).Where(bone => isStill[bone]).Select(bone => (byte)bone)];
        moving = [.. Enumerable.Range(0, BonePose.BoneCount).Where(bone => !isStill[bone]).Select(bone => (byte)bone)];
        stillTurns = [.. still.Select(bone => all[0][bone])];
        turns = [.. all.SelectMany(pose => moving.Select(bone => pose[bone]))];
    }

    public int Count => hips.Length;

    /// <summary>Adds one pose, with a weight, to a mix.</summary>
    public void AddTo(BonePose sum, int index, float weight)
    {
        sum.HipsPosition += hips[index] * weight;
        Add(sum, still, stillTurns, weight);
        Add(sum, moving, turns.AsSpan(index * moving.Length, moving.Length), weight);
    }

    static void Add(BonePose sum, ReadOnlySpan<byte> bones, ReadOnlySpan<PackedRotation> turns, float weight)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            sum.Add(bones[i], turns[i].Rotation, weight);
        }
    }
}
