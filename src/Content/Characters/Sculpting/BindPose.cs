namespace Ostrevin.Content.Characters.Sculpting;

/// <summary>The pose in which bodies are modelled: at rest, but with the arms half raised so that the shoulders bend well both ways.</summary>
public static class BindPose
{
    const float ArmAngle = 45;

    static readonly Vector3 Shoulder = Rig.RestPosition(HumanBone.RightUpperArm);
    static readonly Quaternion Raise = Rotations.AngleAxis(ArmAngle, Vector3.UnitZ);

    /// <summary>For each bone, from the model's space to the bone's.</summary>
    public static readonly Matrix4x4[] Inverses =
        [.. Enumerable.Range(0, HelperBones.Count).Select(bone => Inverse(HelperBones.JointOf(bone)))];

    /// <summary>How a bone is turned from rest, in its parent's space.</summary>
    public static Quaternion TurnFromRest(HumanBone bone) => bone switch
    {
        HumanBone.RightUpperArm => Raise,
        HumanBone.LeftUpperArm => Raise.Inverse(),
        _ => Quaternion.Identity,
    };

    /// <summary>A point of the right arm, given from the shoulder as if the arm hung straight down.</summary>
    public static Vector3 OnArm(Vector3 fromShoulder) => Shoulder + Raise.Rotate(fromShoulder);

    /// <summary>A point given in the right hand's own axes.</summary>
    public static Vector3 OnHand(Vector3 local) =>
        OnArm(Rig.RestPosition(HumanBone.RightHand) + Rig.RestRotation(HumanBone.RightHand).Rotate(local) - Shoulder);

    static Matrix4x4 Inverse(HumanBone bone)
    {
        var toModel = Matrix4x4.CreateFromQuaternion(Rig.RestRotation(bone)) * Matrix4x4.CreateTranslation(Rig.RestPosition(bone));
        if (IsOfArm(bone))
        {
            float side = Rig.IsLeft(bone) ? -1 : 1;
            toModel *= Matrix4x4.CreateRotationZ(side * ArmAngle * Maths.ToRadians, Shoulder with { X = side * Shoulder.X });
        }

        Matrix4x4.Invert(toModel, out var toBone);
        return toBone;
    }

    static bool IsOfArm(HumanBone bone) =>
        bone is HumanBone.LeftUpperArm or HumanBone.RightUpperArm || (Rig.Joint(bone).Parent is { } parent && IsOfArm(parent));
}
