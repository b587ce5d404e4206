/*
 * Poses a whole skeleton from one set of channels, each step writing to the same BoneFrames. Solve
 * settles the trunk first, since head, legs and arms measure from it, and takes the root motion
 * out of the hips last, when nothing more needs the clip's space. KeyResolver calls SolveTrunk
 * alone, to learn where the shoulders and head are.
 */
namespace Ostrevin.Content.Motion.Baking;

/// <summary>Solves one frame's channels into bone rotations.</summary>
sealed class BodySolver(Channels channels)
{
    public static readonly Side[] BothSides = [Side.Left, Side.Right];

    const int SpineBones = HumanBone.Ribcage - HumanBone.Hips;
    const float WidestHeadTurn = 88, HighestChin = 60, LowestChin = 55;
    const float NeckShare = 0.45f;

    readonly BoneFrames body = new();

    public BonePose Solve()
    {
        SolveTrunk();
        SolveHead();
        foreach (var side in BothSides)
        {
            new LegSolver(body, channels, side).Solve();
            SolveFingers(side);
        }

        new BatHold(body, channels).SolveArms();

        // The model itself carries the root motion, so the hips keep only what is left.
        var root = channels.Root;
        body.Local.HipsPosition = root.Rotation.Inverse().Rotate(body.Local.HipsPosition - root.Shift);
        body.SetLocal(HumanBone.Hips, root.Rotation.Inverse() * body.Rotation(HumanBone.Hips));
        return body.Local;
    }

    public BoneFrames SolveTrunk()
    {
        body.Local.HipsPosition = channels[Channel.Hips].AsVector3();
        body.SetLocal(HumanBone.Hips, channels.Angles(Channel.HipsAngles).Rotation);
        // Shortfall measures from the hips, so they must be placed and turned by now. The needier
        // leg decides how far they sink.
        var sag = MathF.Max(new LegSolver(body, channels, Side.Left).Shortfall(), new LegSolver(body, channels, Side.Right).Shortfall());
        body.Local.HipsPosition.Y -= sag;

        // Equal turns multiply up to the whole: over three bones, 30 degrees would be 10 each.
        var share = Rotations.Slerp(Quaternion.Identity, channels.Angles(Channel.ChestAngles).Rotation, 1f / SpineBones);
        for (var bone = HumanBone.Spine1; bone <= HumanBone.Ribcage; bone++)
        {
            body.SetLocal(bone, share);
        }

        return body;
    }

    void SolveHead()
    {
        var chest = body.Rotation(HumanBone.Ribcage);
        var wanted = channels.Angles(Channel.HeadAngles).Rotation;
        var way = chest.Inverse().Rotate(wanted.Rotate(Vectors.Forward));
        var turn = Math.Clamp(MathF.Atan2(way.X, way.Z) * Maths.ToDegrees, -WidestHeadTurn, WidestHeadTurn);
        // In the chest's space level is 0 and chin up is negative, so a gaze 75 degrees above
        // level asks for -75 and stops at -60.
        var nod = Math.Clamp(Vectors.Angle(Vectors.Up, way) - 90, -HighestChin, LowestChin);
        var comfortable = chest * Rotations.Euler(nod, turn, 0);

        // The eyes stay nearly level, as a sportsman's do.
        var up = Vector3.Lerp(comfortable.Rotate(Vectors.Up), wanted.Rotate(Vectors.Up), 0.7f);
        var head = Rotations.Look(comfortable.Rotate(Vectors.Forward), up);
        // Set works from the parent's present rotation, so the neck has to be posed before the
        // head.
        body.Set(HumanBone.Neck, Rotations.Slerp(chest, head, NeckShare));
        body.Set(HumanBone.Head, head);
    }

    void SolveFingers(Side side)
    {
        var grip = channels[Channel.LeftGrip, side];
        // Left and right bones alternate in the enum, hence the step of two. The tests below also
        // need thumb, index and other fingers in that order.
        for (var left = HumanBone.LeftThumb1; left <= HumanBone.LeftFingers2; left += 2)
        {
            var amount = left >= HumanBone.LeftFingers1 ? grip.Y : left >= HumanBone.LeftIndex1 ? grip.X : grip.Z;
            body.SetLocal(side.Of(left), Rig.Curl(side.Of(left), amount));
        }
    }
}
