namespace Ostrevin.Content.Motion.Baking;

/// <summary>One leg. A foot's channel follows the ball of the foot, so that turning it and raising its heel never make it slip.</summary>
readonly struct LegSolver
{
    const float Reach = (Rig.ThighLength + Rig.CalfLength) * 0.997f;
    const float DeepestSag = 0.35f;

    /// <summary>A foot this far off the ground no longer pulls the hips down after it.</summary>
    const float FreeLift = 0.2f;
    const float MostToeBend = 65, MostSplay = 75;
    const float KneeRadius = 0.13f;

    static readonly Vector3 AnkleToBall = Rig.Joint(HumanBone.LeftToes).LocalPosition;

    readonly BoneFrames body;
    readonly Side side;
    readonly Vector3 ankle;
    readonly float turn, heel, knee, lift;

    public LegSolver(BoneFrames body, Channels channels, Side side)
    {
        this.body = body;
        this.side = side;
        var angles = channels[Channel.LeftFootAngles, side];
        (turn, heel, knee, lift) = (angles.X, angles.Y, angles.Z, MathF.Max(0, angles.W));

        var flatAnkle = channels[Channel.LeftFoot, side].AsVector3() - ToBall(turn) + (Vectors.Up * (Rig.AnkleHeight + lift));
        var pivot = heel >= 0 ? AnkleToBall : new Vector3(0, -Rig.AnkleHeight, -Rig.HeelLength);
        ankle = flatAnkle + Rotations.Yaw(turn).Rotate(pivot) - Rotations.Euler(heel, turn, 0).Rotate(pivot);
    }

    Vector3 Way => ankle - body.Place(side.Of(HumanBone.LeftUpperLeg));

    public static Vector3 ToBall(float turn) => Rotations.Yaw(turn).Rotate(AnkleToBall.Flat());

    /// <summary>How far the hips must sink for this foot to stay on the ground.</summary>
    public float Shortfall()
    {
        var way = Way;
        var height = MathF.Sqrt(MathF.Max(0, (Reach * Reach) - way.Flat().LengthSquared()));
        return Math.Clamp(-way.Y - height, 0, DeepestSag) * (1 - Maths.Clamp01(lift / FreeLift));
    }

    public void Solve()
    {
        // The knee hinges mostly as the foot points, which keeps it over the toes whichever way the leg stretches.
        var way = Way;
        var hinge = Vector3.Lerp(body.Rotation(HumanBone.Hips).Rotate(Vectors.Right), Rotations.Yaw(turn).Rotate(Vectors.Right), 0.8f);
        (var thigh, var bend) = Bent(way, hinge, knee);

        // A knee that would be in the ground splays outwards.
        for (float splay = 0; splay < MostSplay && (ankle - way + thigh.Rotate(Vectors.Down * Rig.ThighLength)).Y < KneeRadius; splay++)
        {
            (thigh, bend) = Bent(way, hinge, knee + splay);
        }

        body.Set(side.Of(HumanBone.LeftUpperLeg), thigh);
        body.SetLocal(side.Of(HumanBone.LeftLowerLeg), Rotations.AngleAxis(bend, Vectors.Right));
        body.Set(side.Of(HumanBone.LeftFoot), Rotations.Euler(heel, turn, 0));
        var toeBend = Math.Clamp(heel, 0, MostToeBend) * (1 - Maths.Clamp01(lift / FreeLift));
        body.SetLocal(side.Of(HumanBone.LeftToes), Rotations.AngleAxis(-toeBend, Vectors.Right));
    }

    (Quaternion Thigh, float Bend) Bent(Vector3 way, Vector3 hinge, float outwards)
    {
        var lean = Rotations.AngleAxis(-outwards * (int)side, way).Rotate(Vector3.Cross(way, hinge));
        return BoneFrames.Limb(way, lean, Rig.ThighLength, Rig.CalfLength, jointSide: 1);
    }
}
