namespace Ostrevin.Content.Motion.Baking;

/// <summary>Poses both arms, drawing each hand from its own swing on to the bat's handle as firmly as its channel says.</summary>
sealed class BatHold(BoneFrames body, Channels channels)
{
    const float LongestReach = 1.42f;

    /// <summary>The most that the fingers point along the handle, as a cosine: a handle lies diagonally across the palm.</summary>
    const float MostDiagonal = 0.62f;

    /// <summary>The way the fingers cross the handle in an orthodox grip, in the bat's axes.</summary>
    static readonly Vector3 TopGrip = new(0.9f, 0, -0.3f), BottomGrip = new(0.6f, 0, 0.7f), LoneGrip = Vectors.Back;

    Quaternion bat = Quaternion.Normalize(channels[Channel.Bat].AsQuaternion());

    public static Vector3 BottomHand(Vector3 topHand, Quaternion bat) => topHand + bat.Rotate(BatShape.BottomHand - BatShape.TopHand);

    public void SolveArms()
    {
        var left = new ArmSolver(body, Side.Left);
        var right = new ArmSolver(body, Side.Right);

        // A bat that the bottom hand cannot reach comes nearer, so that the hands never part.
        Vector3 topHand = channels[Channel.TopHand].AsVector3();
        for (int round = 0; round < 3; round++)
        {
            topHand += Overreach(right, BottomHand(topHand, bat)) * Firmness(Side.Right);
            topHand += Overreach(left, topHand);
        }

        bat = AboveGround(topHand, bat);
        Solve(left, topHand);
        Quaternion held = Rotations.Slerp(body.Rotation(HumanBone.LeftProp), bat, Firmness(Side.Left));
        body.Set(HumanBone.LeftProp, AboveGround(body.Place(HumanBone.LeftProp), held));
        Solve(right, BottomHand(body.Place(HumanBone.LeftProp), body.Rotation(HumanBone.LeftProp)));
    }

    /// <summary>Tips a bat whose toe would be in the ground until it rests on it.</summary>
    static Quaternion AboveGround(Vector3 topHand, Quaternion bat)
    {
        Vector3 toe = bat.Rotate(Vectors.Down);
        float lowest = -Maths.Clamp01(topHand.Y / (BatShape.Length + BatShape.TopHand.Y));
        Vector3 resting = (toe.Flat().Normalized() * MathF.Sqrt(1 - (lowest * lowest))) + (Vectors.Up * lowest);
        return toe.Y < lowest ? Rotations.FromTo(toe, resting) * bat : bat;
    }

    static Vector3 Overreach(ArmSolver arm, Vector3 fist) => (fist - arm.Shoulder).ClampLength(LongestReach) - (fist - arm.Shoulder);

    float Firmness(Side side) => channels[Channel.LeftForearm, side].W;

    void Solve(ArmSolver arm, Vector3 fist)
    {
        Vector4 forearm = channels[Channel.LeftForearm, arm.Side];
        var free = new ArmJoints(Quaternion.Normalize(channels[Channel.LeftUpperArm, arm.Side].AsQuaternion()), forearm.X, forearm.Y, forearm.Z);
        arm.Set(free);
        float firmness = Firmness(arm.Side);
        if (firmness <= 0)
        {
            return;
        }

        Vector3 freeWrist = body.Place(arm.Side.Of(HumanBone.LeftHand));
        Quaternion gripping = Gripping(arm.Side, (fist - body.Place(arm.Side.Of(HumanBone.LeftLowerArm))).Normalized());
        Vector3 wrist = Vector3.Lerp(freeWrist, fist - gripping.Rotate(Rig.Grip), firmness);
        arm.Set(arm.Reaching(wrist, arm.ElbowLean(free)), Rotations.Slerp(arm.Hand(free), gripping, firmness));
    }

    /// <summary>The hand round the handle, thumb towards the blade, in line with the forearm as far as that allows.</summary>
    Quaternion Gripping(Side side, Vector3 forearm)
    {
        // When the forearm runs along the handle it says nothing of which side the wrist is on; the orthodox grip does.
        Vector3 toe = bat.Rotate(Vectors.Down);
        Vector3 orthodox = bat.Rotate(side == Side.Left ? Vector3.Lerp(LoneGrip, TopGrip, Firmness(Side.Right)) : BottomGrip);
        float along = Math.Clamp(Vector3.Dot(forearm, toe), -MostDiagonal / 2, MostDiagonal);
        Vector3 across = (Vectors.ProjectOnPlane(forearm, toe) + (orthodox * 0.3f)).Normalized();
        Vector3 fingers = (toe * along) + (across * MathF.Sqrt(1 - (along * along)));
        return Rotations.Look(Vectors.ProjectOnPlane(toe, fingers) * (int)side, fingers);
    }
}
