namespace Ostrevin.Content.Characters.Sculpting;

/// <summary>
/// Extra bones that only the skin follows, numbered after the skeleton's own. Each takes part of a joint's turn, so that shoulders,
/// elbows, wrists, hips and knees keep their girth when they bend or twist far. No clip knows of them.
/// </summary>
public sealed class HelperBones
{
    public static readonly HumanBone RightShoulder = Right(0), RightSleeve = Right(1), RightElbow = Right(2), RightWrist = Right(3);
    public static readonly HumanBone RightHip = Right(4), RightKnee = Right(5);

    // The left joint, and the helper's turn given the joint's turn and the way its limb points, both from the bind pose.
    static readonly (HumanBone Joint, Func<Quaternion, Vector3, Quaternion> Part)[] Pairs =
    [
        (HumanBone.LeftUpperArm, (turn, limb) => Half(Swing(turn, limb))),
        (HumanBone.LeftUpperArm, Swing),
        (HumanBone.LeftLowerArm, (turn, _) => Half(turn)),
        (HumanBone.LeftHand, (turn, limb) => Half(Swing(turn, limb).Inverse() * turn)),
        (HumanBone.LeftUpperLeg, (turn, _) => Half(turn)),
        (HumanBone.LeftLowerLeg, (turn, _) => Half(turn)),
    ];

    public HelperBones(Transform[] skeleton)
    {
        All = [.. skeleton, .. Enumerable.Range(Rig.Count, Count - Rig.Count).Select(Helper)];
        Follow();

        Transform Helper(int bone) => new SceneObject($"Skin helper {bone}", skeleton[(int)JointOf(bone)].Parent).Transform;
    }

    /// <summary>Of the skeleton and its helpers together.</summary>
    public static int Count => Rig.Count + 2 * Pairs.Length;

    public Transform[] All { get; }

    /// <summary>The skeleton's bone that a bone of the skin is, or sits on.</summary>
    public static HumanBone JointOf(int bone) => bone < Rig.Count ? (HumanBone)bone : Pairs[(bone - Rig.Count) / 2].Joint + bone % 2;

    public void Follow()
    {
        for (var i = Rig.Count; i < All.Length; i++)
        {
            var joint = JointOf(i);
            var bone = All[(int)joint];
            Quaternion raise = BindPose.TurnFromRest(joint), bound = raise * Rig.Joint(joint).LocalRotation;
            var part = Pairs[(i - Rig.Count) / 2].Part(bone.LocalRotation * bound.Inverse(), raise.Rotate(Vectors.Down));
            All[i].SetLocalPose(bone.LocalPosition, part * bound);
        }
    }

    static HumanBone Right(int pair) => (HumanBone)(Rig.Count + 2 * pair + 1);

    static Quaternion Half(Quaternion turn) => Rotations.Lerp(Quaternion.Identity, turn, 0.5f);

    static Quaternion Swing(Quaternion turn, Vector3 limb) => Rotations.FromTo(limb, turn.Rotate(limb));
}
