namespace Ostrevin.Content.Characters.Rigging;

/// <summary>One bone at rest, in its parent's space.</summary>
public sealed record RigJoint(HumanBone Bone, string Name, HumanBone? Parent, Vector3 LocalPosition, Quaternion LocalRotation);

/// <summary>
/// The skeleton everybody shares: 4 units tall, standing on y = 0, facing +z, his right side on +x. At rest the arms and legs hang
/// straight down, so elbows and knees hinge about x, and every bone but the palms has the model's own axes.
/// <para>
/// In either hand's own axes +y runs from the wrist to the fingertips and +x comes out of the palm, so one offset puts a ball in
/// both. The thumb is on +z of the right hand and on -z of the left. At rest the palms face the thighs, thumbs forward.
/// </para>
/// </summary>
public static class Rig
{
    public const float Height = 4f;
    public const float UpperarmLength = 0.66f;
    public const float ForearmLength = 0.58f;
    public const float ThighLength = 0.95f;
    public const float CalfLength = 0.95f;
    public const float AnkleHeight = 0.18f;

    /// <summary>How far the shoe reaches behind and ahead of the ankle.</summary>
    public const float HeelLength = 0.15f, ToeLength = 0.48f;

    /// <summary>The middle of a closed fist, in the hand's axes. A handle passes through it along z.</summary>
    public static readonly Vector3 Grip = new(0.085f, 0.2f, 0);

    /// <summary>Indexed by <see cref="HumanBone"/>.</summary>
    public static readonly IReadOnlyList<RigJoint> Joints =
    [
        Centre(HumanBone.Hips, null, 2.16f, 0),
        Centre(HumanBone.Spine1, HumanBone.Hips, 0.16f, 0),
        Centre(HumanBone.Spine2, HumanBone.Spine1, 0.16f, 0),
        Centre(HumanBone.Spine3, HumanBone.Spine2, 0.16f, 0),
        Centre(HumanBone.Spine4, HumanBone.Spine3, 0.16f, 0),
        Centre(HumanBone.Ribcage, HumanBone.Spine4, 0.16f, 0),
        Centre(HumanBone.Neck, HumanBone.Ribcage, 0.38f, -0.04f),
        Centre(HumanBone.Head, HumanBone.Neck, 0.24f, 0.03f),
        .. Pair(HumanBone.LeftCollarbone, "ArmCollarbone", HumanBone.Ribcage, new(0.06f, 0.29f, 0)),
        .. Pair(HumanBone.LeftUpperArm, "ArmUpperarm", HumanBone.LeftCollarbone, new(0.36f, -0.04f, -0.02f)),
        .. Pair(HumanBone.LeftLowerArm, "ArmForearm", HumanBone.LeftUpperArm, new(0, -UpperarmLength, 0)),
        new(HumanBone.LeftHand, "Base HumanLArmPalm", HumanBone.LeftLowerArm, new(0, -ForearmLength, 0), new(1, 0, 0, 0)),
        new(HumanBone.RightHand, "Base HumanRArmPalm", HumanBone.RightLowerArm, new(0, -ForearmLength, 0), new(0, 0, 1, 0)),
        .. Pair(HumanBone.LeftUpperLeg, "LegThigh", HumanBone.Hips, new(0.2f, -0.08f, 0)),
        .. Pair(HumanBone.LeftLowerLeg, "LegCalf", HumanBone.LeftUpperLeg, new(0, -ThighLength, 0)),
        .. Pair(HumanBone.LeftFoot, "LegFoot", HumanBone.LeftLowerLeg, new(0, -CalfLength, 0)),
        .. Pair(HumanBone.LeftToes, "LegToes", HumanBone.LeftFoot, new(0, -0.13f, 0.3f)),
        .. Pair(HumanBone.LeftThumb1, "ArmThumb1", HumanBone.LeftHand, new(0.02f, 0.06f, 0.06f)),
        .. Pair(HumanBone.LeftThumb2, "ArmThumb2", HumanBone.LeftThumb1, new(0.02f, 0.09f, 0.07f)),
        .. Pair(HumanBone.LeftIndex1, "ArmIndex1", HumanBone.LeftHand, new(0, 0.225f, 0.072f)),
        .. Pair(HumanBone.LeftIndex2, "ArmIndex2", HumanBone.LeftIndex1, new(0, 0.1f, 0)),
        .. Pair(HumanBone.LeftFingers1, "ArmFingers1", HumanBone.LeftHand, new(0, 0.225f, -0.024f)),
        .. Pair(HumanBone.LeftFingers2, "ArmFingers2", HumanBone.LeftFingers1, new(0, 0.1f, 0)),
        Prop(HumanBone.LeftProp, "Base HumanLArmProp", HumanBone.LeftHand, thumbSide: -1),
        Prop(HumanBone.RightProp, "Base HumanRArmProp", HumanBone.RightHand, thumbSide: 1),
    ];

    public static int Count => Joints.Count;

    public static RigJoint Joint(HumanBone bone) => Joints[(int)bone];

    public static bool IsLeft(HumanBone bone) => bone >= HumanBone.LeftCollarbone && (int)bone % 2 == 0;

    public static bool IsFinger(HumanBone bone) => bone is >= HumanBone.LeftThumb1 and <= HumanBone.RightFingers2;

    /// <summary>The same bone on the other side; a bone of the trunk is its own twin.</summary>
    public static HumanBone Twin(HumanBone bone) => bone < HumanBone.LeftCollarbone ? bone : (HumanBone)((int)bone ^ 1);

    /// <summary>The bone's path below the model's root.</summary>
    public static string Path(HumanBone bone) => Joint(bone).Parent is { } parent ? $"{Path(parent)}/{Joint(bone).Name}" : Joint(bone).Name;

    /// <summary>Where the bone rests, in the model's space.</summary>
    public static Vector3 RestPosition(HumanBone bone) => Joint(bone).Parent is { } parent
        ? RestPosition(parent) + Vector3.Transform(Joint(bone).LocalPosition, RestRotation(parent))
        : Joint(bone).LocalPosition;

    /// <summary>How the bone rests, in the model's space.</summary>
    public static Quaternion RestRotation(HumanBone bone) =>
        Joint(bone).Parent is { } parent ? RestRotation(parent) * Joint(bone).LocalRotation : Joint(bone).LocalRotation;

    /// <summary>A finger bone's local rotation: 0 is flat, 0.3 relaxed, 0.55 holds a ball and 1 is closed round a handle.</summary>
    public static Quaternion Curl(HumanBone finger, float amount)
    {
        float thumbSide = IsLeft(finger) ? -1 : 1;
        (var axis, var degrees) = (IsLeft(finger) ? finger : Twin(finger)) switch
        {
            HumanBone.LeftThumb1 => (new Vector3(0, thumbSide * 0.8f, -0.6f), 50f),
            HumanBone.LeftThumb2 => (new Vector3(-thumbSide, 0, 0), 55f),
            HumanBone.LeftIndex1 or HumanBone.LeftFingers1 => (-Vector3.UnitZ, 62f),
            _ => (-Vector3.UnitZ, 88f),
        };
        return Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees * amount));
    }

    static RigJoint Centre(HumanBone bone, HumanBone? parent, float y, float z) =>
        new(bone, parent is null ? "Base HumanPelvis" : $"Base Human{bone}", parent, new(0, y, z), Quaternion.Identity);

    /// <summary>A handle lies diagonally across the palm, so that a bat carried in a hanging hand points ahead and down.</summary>
    static RigJoint Prop(HumanBone bone, string name, HumanBone hand, float thumbSide) =>
        new(bone, name, hand, Grip, Rotations.Look(new Vector3(0, -0.8f, 0.6f * thumbSide), new Vector3(0, -0.6f, -0.8f * thumbSide)));

    static RigJoint[] Pair(HumanBone left, string name, HumanBone leftParent, Vector3 rightOffset)
    {
        var leftOffset = rightOffset * (IsFinger(left) ? new Vector3(1, 1, -1) : new Vector3(-1, 1, 1));
        return
        [
            new(left, $"Base HumanL{name}", leftParent, leftOffset, Quaternion.Identity),
            new(Twin(left), $"Base HumanR{name}", Twin(leftParent), rightOffset, Quaternion.Identity),
        ];
    }
}
