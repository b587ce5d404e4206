namespace Ostrevin.Content.Motion.Baking;

/// <summary>A skeleton being posed, read and written in the clip's space. It starts at rest.</summary>
sealed class BoneFrames
{
    static readonly RigJoint[] Joints = [.. Rig.Joints];

    public BoneFrames()
    {
        foreach (var joint in Joints)
        {
            Local.Rotations[(int)joint.Bone] = joint.LocalRotation;
        }
    }

    public BonePose Local { get; } = new();

    public Quaternion Rotation(HumanBone bone) =>
        Joints[(int)bone].Parent is { } parent ? Rotation(parent) * Local.Rotations[(int)bone] : Local.Rotations[(int)bone];

    public Vector3 Place(HumanBone bone)
    {
        var place = Vector3.Zero;
        for (var joint = Joints[(int)bone]; joint.Parent is { } parent; joint = Joints[(int)parent])
        {
            place = Local.Rotations[(int)parent].Rotate(joint.LocalPosition + place);
        }

        return Local.HipsPosition + place;
    }

    public void SetLocal(HumanBone bone, Quaternion rotation) => Local.Rotations[(int)bone] = rotation;

    public void Set(HumanBone bone, Quaternion rotation) =>
        SetLocal(bone, Joints[(int)bone].Parent is { } parent ? Rotation(parent).Inverse() * rotation : rotation);

    /// <summary>
    /// The rotation of the upper bone of a limb that hangs down -y at rest and hinges about x, and the bend of its joint, for the limb
    /// to span <paramref name="way"/> with the joint towards <paramref name="lean"/>. A knee points along +z, an elbow along -z.
    /// </summary>
    public static (Quaternion Upper, float Bend) Limb(Vector3 way, Vector3 lean, float upper, float lower, float jointSide)
    {
        var along = way.Normalized();
        var across = Vectors.ProjectOnPlane(lean, along).Normalized();
        var bend = TwoBones.Flexion(upper, lower, way.Length());
        (var sine, var cosine) = MathF.SinCos(bend * Maths.ToRadians);
        var opening = MathF.Atan2(lower * sine, upper + (lower * cosine)) * Maths.ToDegrees;
        return (Rotations.Look(across * jointSide, -along) * Rotations.AngleAxis(-opening * jointSide, Vectors.Right), bend);
    }
}
