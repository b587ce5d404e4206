namespace Ostrevin.Engine.Animation.Kinematics;

/// <summary>Bends an already posed skeleton towards goals in the world. Each call acts at once; weight 0 changes nothing.</summary>
public readonly struct LimbSolver(Transform[] bones)
{
    const float NeckShare = 0.4f;
    const float WidestLook = 75;

    /// <summary>Brings a hand or foot to a goal, or as near as the limb reaches, keeping the way it points.</summary>
    /// <param name="hint">Where the elbow or knee should lean.</param>
    public void Reach(HumanBone end, Vector3 goal, float weight = 1, Vector3 hint = default, float hintWeight = 0)
    {
        var tip = bones[(int)end];
        var lower = tip.Parent!;
        var upper = lower.Parent!;
        var tipRotation = tip.Rotation;
        var root = upper.Position;
        var toGoal = Vector3.Lerp(tip.Position, goal, Maths.Clamp01(weight)) - root;

        Bend(root, lower, tip.Position, toGoal.Length());
        upper.Rotation = Rotations.FromTo(tip.Position - root, toGoal) * upper.Rotation;
        if (hintWeight > 0)
        {
            var axis = toGoal.Normalized();
            var swivel = Vectors.SignedAngle(TwoBones.Across(lower.Position - root, axis), TwoBones.Across(hint - root, axis), axis);
            upper.Rotation = Rotations.AngleAxis(swivel * Maths.Clamp01(hintWeight), axis) * upper.Rotation;
        }

        tip.Rotation = tipRotation;
    }

    /// <summary>Turns a bone towards a rotation in the world.</summary>
    public void Turn(HumanBone bone, Quaternion goal, float weight = 1) =>
        bones[(int)bone].Rotation = Quaternion.Slerp(bones[(int)bone].Rotation, goal, Maths.Clamp01(weight));

    /// <summary>Turns neck and head towards a point, no further than a neck can.</summary>
    public void LookAt(Vector3 point, float weight = 1)
    {
        var head = bones[(int)HumanBone.Head];
        var neck = bones[(int)HumanBone.Neck];
        var wanted = point - head.Position;
        var share = Maths.Clamp01(weight) * WidestLook / MathF.Max(WidestLook, Vectors.Angle(head.Forward, wanted));
        var turn = Rotations.FromTo(head.Forward, wanted);
        var headRotation = Quaternion.Slerp(Quaternion.Identity, turn, share) * head.Rotation;
        neck.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, share * NeckShare) * neck.Rotation;
        head.Rotation = headRotation;
    }

    /// <summary>Opens or closes the middle joint until the limb spans a distance.</summary>
    static void Bend(Vector3 root, Transform joint, Vector3 tip, float span)
    {
        var upper = joint.Position - root;
        var lower = tip - joint.Position;
        var hinge = Vector3.Cross(upper, lower);
        hinge = hinge.LengthSquared() > 1e-8f ? hinge.Normalized() : joint.Right;
        var change = TwoBones.Flexion(upper.Length(), lower.Length(), span) - Vectors.Angle(upper, lower);
        joint.Rotation = Rotations.AngleAxis(change, hinge) * joint.Rotation;
    }
}
