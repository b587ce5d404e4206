/*
 * Converts a pose as it was written into the channels that KeyTrack eases and BodySolver plays
 * back. Numbers that need no solving are copied first, which is enough to pose the trunk. The
 * watched point and the hands' places are then measured against that trunk, with the same solvers
 * that play the clip, so the joint angles stored here lead back to those places.
 */
namespace Ostrevin.Content.Motion.Baking;

/// <summary>
/// Turns a key pose into numbers that ease well: places for hands become joint angles, a watched point becomes head angles.
/// </summary>
static class KeyResolver
{
    const float FurthestWrist = 65;

    public static Channels Resolve(Pose pose)
    {
        var channels = WithoutArms(pose);
        var body = new BodySolver(channels).SolveTrunk();
        if (pose.Watched is { } point)
        {
            var way = point - body.Place(HumanBone.Head);
            // Expressed as the hips' turn plus the shortest way round, because turns are eased as
            // plain numbers. With hips at 170 and the point at -170 this gives 190, a move of 20
            // degrees and not of 340.
            var turn = pose.HipsAngles.Turn + Maths.DeltaAngle(pose.HipsAngles.Turn, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
            channels[Channel.HeadAngles] = new Vector4(turn, Vectors.Angle(Vectors.Up, way) - 90, pose.HeadAngles.Tilt, 0);
        }

        ResolveArms(pose, channels, body);
        return channels;
    }

    /// <summary>
    /// Midway between the shoulder joints, with the collarbones at rest because no arm has been
    /// posed.
    /// </summary>
    public static Vector3 Shoulders(Pose pose)
    {
        var body = new BodySolver(WithoutArms(pose)).SolveTrunk();
        return (body.Place(HumanBone.LeftUpperArm) + body.Place(HumanBone.RightUpperArm)) / 2;
    }

    /// <summary>
    /// Leaves the arm and bat channels at zero, which SolveTrunk can bear, as it reads only hips,
    /// chest and feet.
    /// </summary>
    static Channels WithoutArms(Pose pose)
    {
        var channels = new Channels();
        channels[Channel.Root] = pose.Root.Shift.AsVector4();
        channels[Channel.RootAngles].X = pose.Root.Yaw;
        channels[Channel.Hips] = pose.HipsPlace.AsVector4();
        channels[Channel.HipsAngles] = Channels.Pack(pose.HipsAngles);
        channels[Channel.ChestAngles] = Channels.Pack(pose.ChestAngles);
        channels[Channel.HeadAngles] = Channels.Pack(pose.HeadAngles);
        foreach (var side in BodySolver.BothSides)
        {
            var foot = pose.Feet[side];
            var grip = pose.Arms[side].Grip;
            // Stores the ball of the foot at ground height. LegSolver takes the same offset away
            // again, and the lift travels apart in the foot's angles.
            channels[Channel.LeftFoot, side] = (new Vector3(foot.X, 0, foot.Z) + LegSolver.ToBall(foot.Turn)).AsVector4();
            channels[Channel.LeftFootAngles, side] = new Vector4(foot.Turn, foot.Heel, foot.Knee, foot.Lift);
            channels[Channel.LeftGrip, side] = new Vector4(grip.Index, grip.Others, grip.Thumb, 0);
        }

        return channels;
    }

    static void ResolveArms(Pose pose, Channels channels, BoneFrames body)
    {
        var left = new ArmSolver(body, Side.Left);
        var right = new ArmSolver(body, Side.Right);
        var leftJoints = Joints(left, pose.Arms.Left);
        var rightJoints = Joints(right, pose.Arms.Right);
        // Posed now so that the prop bone, read below for a key that lacks a bat or a top hand,
        // stands where the arm carries it.
        left.Set(leftJoints);

        // A key without a bat still says where the bat is, so that it travels sensibly to and from keys that have one.
        var topHand = pose.HeldBat?.TopHand ?? body.Place(HumanBone.LeftProp);
        var bat = pose.HeldBat?.Rotation ?? body.Rotation(HumanBone.LeftProp);
        var isTwoHanded = pose.HeldBat?.IsTwoHanded == true;
        // A bat placed by its top hand overrides the left arm's own target. A bat with only a
        // rotation stays wherever that arm has taken it.
        if (pose.HeldBat?.TopHand is not null)
        {
            leftJoints = Joints(left, pose.Arms.Left with { Place = topHand });
        }

        if (isTwoHanded)
        {
            rightJoints = Joints(right, pose.Arms.Right with { Place = BatHold.BottomHand(topHand, bat) });
        }

        channels[Channel.TopHand] = topHand.AsVector4();
        channels[Channel.Bat] = bat.AsVector4();
        // BatHold reads these flags as how far the left wrist aims the bat and how far both hands
        // grip it. They are eased like other numbers, so a grip closes gradually between keys.
        Store(channels, Side.Left, leftJoints, isOnBat: pose.HeldBat is not null);
        Store(channels, Side.Right, rightJoints, isTwoHanded);
    }

    static void Store(Channels channels, Side side, ArmJoints joints, bool isOnBat)
    {
        channels[Channel.LeftUpperArm, side] = joints.Upper.AsVector4();
        channels[Channel.LeftForearm, side] = new Vector4(joints.Elbow, joints.Roll, joints.Wrist, isOnBat ? 1 : 0);
    }

    /// <summary>
    /// A target without a place gives its angles directly, mirrored by the side's sign. One with a
    /// place is solved backwards from the hand to the wrist and the arm.
    /// </summary>
    static ArmJoints Joints(ArmSolver arm, ArmTarget target)
    {
        float sign = (int)arm.Side;
        if (target.Place is not { } place)
        {
            var upper = Rotations.AngleAxis(-target.Swing, Vectors.Right) * Rotations.AngleAxis(sign * target.Spread,
                Vectors.Forward);
            return new ArmJoints(upper * Rotations.Yaw(-sign * target.Twist), target.Elbow, target.Roll, target.Wrist);
        }

        // The wrist's place depends on how the hand lies, which depends on the forearm: a few rounds settle it.
        var lean = target.ElbowWay ?? arm.NaturalElbow(place, target.ElbowOut);
        var wrist = place - ((place - arm.Shoulder).Normalized() * Rig.Grip.Y);
        ArmJoints joints = default;
        for (var round = 0; round < 4; round++)
        {
            joints = arm.Reaching(wrist, lean);
            if (target.Palm is { } palm)
            {
                var facing = arm.Forearm(joints).Inverse().Rotate(palm.Normalized());
                // Keeps the roll within half a turn of 20, from -160 to 200, so that similar palms
                // get similar numbers: -170 becomes 190.
                var roll = 20 + Maths.DeltaAngle(20, MathF.Atan2(-facing.Z, -sign * facing.X) * Maths.ToDegrees);
                joints = joints with
                {
                    Roll = roll,
                    Wrist = Math.Clamp(90 - Vectors.Angle(Vectors.Up, facing), -FurthestWrist, FurthestWrist)
                };
            }

            // Moves the wrist so that the grip, and not the wrist itself, lands on the place with
            // the hand as it now lies.
            wrist = place - arm.Hand(joints).Rotate(Rig.Grip);
        }

        return joints;
    }
}
