namespace Ostrevin.Content.Motion.Baking;

/// <summary>Swaps left and right in a solved pose.</summary>
static class PoseMirror
{
    /// <summary>The hands' axes are not mirror images of each other, so each turn is reflected in the model's axes, not its own.</summary>
    static readonly (Quaternion Own, Quaternion Parent)[] Rest =
    [
        .. Rig.Joints.Select(joint => (Rig.RestRotation(joint.Bone), joint.Parent is { } parent
            ? Rig.RestRotation(parent) : Quaternion.Identity)),
    ];

    public static BonePose Of(BonePose pose)
    {
        var mirrored = new BonePose { HipsPosition = pose.HipsPosition.Reflected() };
        for (var bone = 0; bone < BonePose.BoneCount; bone++)
        {
            var twin = (int)Rig.Twin((HumanBone)bone);
            var turn = Rest[bone].Parent * pose.Rotations[bone] * Rest[bone].Own.Inverse();
            mirrored.Rotations[twin] = Rest[twin].Parent.Inverse() * new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W) * Rest[twin].Own;
        }

        return mirrored;
    }
}
