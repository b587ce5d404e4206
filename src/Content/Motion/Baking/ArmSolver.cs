namespace Ostrevin.Content.Motion.Baking;

/// <summary>An arm's joints: the upper arm in the chest's space, then degrees of elbow, forearm roll and wrist.</summary>
readonly record struct ArmJoints(Quaternion Upper, float Elbow, float Roll = 0, float Wrist = 0);

/// <summary>One arm on a trunk that is already posed. The collarbone shrugs and comes forward with the arm by itself.</summary>
sealed class ArmSolver
{
    const float ShrugDegrees = 24, ForwardDegrees = 20;

    /// <summary>The forearm bone takes this share of the hand's roll, or the skin would wring at the wrist.</summary>
    const float ForearmRollShare = 0.5f;

    readonly BoneFrames body;
    readonly Quaternion chest;
    readonly Vector3 collar, collarToShoulder;
    readonly Quaternion restingHand;

    public ArmSolver(BoneFrames body, Side side)
    {
        this.body = body;
        Side = side;
        chest = body.Rotation(HumanBone.Ribcage);
        collar = body.Place(side.Of(HumanBone.LeftCollarbone));
        collarToShoulder = Rig.Joint(side.Of(HumanBone.LeftUpperArm)).LocalPosition;
        restingHand = Rig.Joint(side.Of(HumanBone.LeftHand)).LocalRotation;
    }

    public Side Side { get; }

    /// <summary>With the collarbone at rest.</summary>
    public Vector3 Shoulder => collar + chest.Rotate(collarToShoulder);

    float Sign => (int)Side;

    /// <summary>The way an elbow hangs when its hand is at a place, swung outwards by some degrees.</summary>
    public Vector3 NaturalElbow(Vector3 place, float outwards)
    {
        var way = chest.Inverse().Rotate(place - Shoulder);
        var lean = Rotations.FromTo(new Vector3(0.35f * Sign, -0.2f, 0.9f), way).Rotate(new Vector3(0.5f * Sign, -1, -0.4f));
        return chest.Rotate(Rotations.AngleAxis(outwards * Sign, way).Rotate(lean));
    }

    public Vector3 ElbowLean(ArmJoints joints) => (chest * joints.Upper * Bend(joints.Elbow / 2)).Rotate(Vectors.Back);

    public ArmJoints Reaching(Vector3 wrist, Vector3 lean)
    {
        var shoulder = collar + (chest * Collarbone(chest.Inverse().Rotate(wrist - Shoulder))).Rotate(collarToShoulder);
        (var upper, var bend) = BoneFrames.Limb(wrist - shoulder, lean, Rig.UpperarmLength, Rig.ForearmLength, jointSide: -1);
        return new ArmJoints(chest.Inverse() * upper, bend);
    }

    public Quaternion Forearm(ArmJoints joints) => chest * joints.Upper * Bend(joints.Elbow);

    public Quaternion Hand(ArmJoints joints) =>
        Forearm(joints) * Rotations.Yaw(-Sign * joints.Roll) * Rotations.AngleAxis(-Sign * joints.Wrist, Vectors.Forward) * restingHand;

    public void Set(ArmJoints joints) => Set(joints, Hand(joints));

    /// <summary>Poses the arm with the hand at a rotation of its own.</summary>
    public void Set(ArmJoints joints, Quaternion hand)
    {
        var span = joints.Upper.Rotate((Vectors.Down * Rig.UpperarmLength) + Bend(joints.Elbow)
            .Rotate(Vectors.Down * Rig.ForearmLength));
        body.SetLocal(Side.Of(HumanBone.LeftCollarbone), Collarbone(span));
        body.Set(Side.Of(HumanBone.LeftUpperArm), chest * joints.Upper);

        // Taking the sine keeps the forearm from flipping when the hand rolls through half a turn.
        var wrist = Forearm(joints).Inverse() * hand * restingHand.Inverse();
        var roll = MathF.Sin(2 * MathF.Atan2(wrist.Y, wrist.W)) * 90 * ForearmRollShare;
        body.SetLocal(Side.Of(HumanBone.LeftLowerArm), Bend(joints.Elbow) * Rotations.Yaw(roll));
        body.Set(Side.Of(HumanBone.LeftHand), hand);
    }

    static Quaternion Bend(float elbow) => Rotations.AngleAxis(-elbow, Vectors.Right);

    /// <param name="span">From shoulder to wrist, in the chest's space.</param>
    Quaternion Collarbone(Vector3 span)
    {
        span = (span / (Rig.UpperarmLength + Rig.ForearmLength)).ClampLength(1);
        var shrug = ShrugDegrees * Maths.SmoothStep(0, 1, Maths.InverseLerp(-0.4f, 1, span.Y));
        return Rotations.Euler(0, -Sign * ForwardDegrees * span.Z, Sign * shrug);
    }
}
