namespace Ostrevin.Content.Motion.Baking;

/// <summary>
/// Poses both arms and the bat. In both hands the bat leads and the arms follow it; in the left alone the arm swings freely and the
/// wrist aims the bat.
/// </summary>
sealed class BatHold(BoneFrames body, Channels channels)
{
    const float LongestReach = 1.42f;
    const float FurthestWrist = 40;

    /// <summary>The most that the fingers point along the handle, as a cosine: a handle lies diagonally across the palm.</summary>
    const float MostDiagonal = 0.74f;

    /// <summary>The way the fingers cross the handle in an orthodox grip, in the bat's axes.</summary>
    static readonly Sides<Vector3> Orthodox = new(new Vector3(-1.05f, 0, 0.1f), new Vector3(-0.65f, 0, 0.85f));

    readonly float aimed = channels[Channel.LeftForearm].W, twoHanded = channels[Channel.RightForearm].W;
    Quaternion bat = Quaternion.Normalize(channels[Channel.Bat].AsQuaternion());

    public static Vector3 BottomHand(Vector3 topHand, Quaternion bat) => topHand + bat.Rotate(BatShape.BottomHand - BatShape.TopHand);

    public void SolveArms()
    {
        var left = new ArmSolver(body, Side.Left);
        var right = new ArmSolver(body, Side.Right);

        // A bat that either hand cannot reach comes nearer, so that the hands never part.
        var topHand = channels[Channel.TopHand].AsVector3();
        for (var round = 0; round < 3; round++)
        {
            topHand += Overreach(right, BottomHand(topHand, bat));
            topHand += Overreach(left, topHand);
        }

        bat = AboveGround(topHand, bat);
        Solve(left, topHand);
        var held = Rotations.Slerp(body.Rotation(HumanBone.LeftProp), bat, aimed);
        body.Set(HumanBone.LeftProp, AboveGround(body.Place(HumanBone.LeftProp), held));
        Solve(right, BottomHand(body.Place(HumanBone.LeftProp), body.Rotation(HumanBone.LeftProp)));
    }

    /// <summary>Tips a bat whose toe would be in the ground until it rests on it.</summary>
    static Quaternion AboveGround(Vector3 topHand, Quaternion bat)
    {
        var toe = bat.Rotate(Vectors.Down);
        var lowest = -Maths.Clamp01(topHand.Y / (BatShape.Length + BatShape.TopHand.Y));
        var resting = (toe.Flat().Normalized() * MathF.Sqrt(1 - (lowest * lowest))) + (Vectors.Up * lowest);
        return toe.Y < lowest ? Rotations.FromTo(toe, resting) * bat : bat;
    }

    static Vector3 Overreach(ArmSolver arm, Vector3 fist) => (fist - arm.Shoulder).ClampLength(LongestReach) - (fist - arm.Shoulder);

    void Solve(ArmSolver arm, Vector3 fist)
    {
        var forearm = channels[Channel.LeftForearm, arm.Side];
        var free = new ArmJoints(Quaternion.Normalize(channels[Channel.LeftUpperArm, arm.Side].AsQuaternion()), forearm.X,
            forearm.Y, forearm.Z);
        arm.Set(free);
        var hand = arm.Hand(free);
        if (arm.Side == Side.Left && aimed > 0)
        {
            var aim = Rotations.FromTo(body.Rotation(HumanBone.LeftProp).Rotate(Vectors.Down), bat.Rotate(Vectors.Down));
            hand = Rotations.RotateTowards(hand, aim * hand, FurthestWrist * aimed);
            arm.Set(free, hand);
        }

        if (twoHanded > 0)
        {
            var gripping = Gripping(arm.Side, (fist - body.Place(arm.Side.Of(HumanBone.LeftLowerArm))).Normalized());
            var wrist = Vector3.Lerp(body.Place(arm.Side.Of(HumanBone.LeftHand)), fist - gripping.Rotate(Rig.Grip), twoHanded);
            arm.Set(arm.Reaching(wrist, arm.ElbowLean(free)), Rotations.Slerp(hand, gripping, twoHanded));
        }
    }

    /// <summary>The hand round the handle, thumb towards the blade, giving a little towards the line of the forearm.</summary>
    Quaternion Gripping(Side side, Vector3 forearm)
    {
        var toe = bat.Rotate(Vectors.Down);
        var along = Math.Clamp(Vector3.Dot(forearm, toe), -MostDiagonal / 2, MostDiagonal);
        var across = ((Vectors.ProjectOnPlane(forearm, toe) * 0.9f) + bat.Rotate(Orthodox[side])).Normalized();
        var fingers = (toe * along) + (across * MathF.Sqrt(1 - (along * along)));
        return Rotations.Look(Vectors.ProjectOnPlane(toe, fingers) * (int)side, fingers);
    }
}
