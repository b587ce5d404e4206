/*
 * Makes the keeper's clips from a few poses: the crouch, the side step, the catches in front of
 * him and the stumping. HalfRisen is the base that the side step, the poise and the opening of the
 * stumping share, so changing it alters them together. Catches and stumpings are blends whose
 * clips are computed from the place of the ball or the bails, with Takes supplying the body behind
 * the hands.
 */
namespace Ostrevin.Content.Motion.Fielding;

/// <summary>The keeper behind the stumps.</summary>
static class KeeperClips
{
    const float SideStepSeconds = 0.4f;
    const float SideStepSpeed = 6;
    const float StumpingSeconds = 1.25f;

    /// <summary>Seconds of a take, from his crouch to holding the ball.</summary>
    public const float CatchLength = WicketKeeperBehavior.TakeTime + 1.8f;

    static readonly Pose HalfRisen = Poses.Squat
        .LeftFoot(-0.62f, 0, -24, heel: 8, knee: 16).RightFoot(0.62f, 0, 24, heel: 8, knee: 16)
        .Hips(0, 1.5f, -0.42f, lean: 48).Chest(lean: 14)
        .Hands(new(0, 1.05f, 0.8f), apart: 0.24f, palm: new(-0.2f, 0.4f, 1));

    public static Clip Crouch => Clip.Looping(1.6f).Key(0, Poses.Squat).Key(0.8f, Poses.Squat.Shifted(0, 0.04f, 0.02f));

    public static Clip Poised => Clip.Still(HalfRisen.Fingers(Grip.Ball));

    /// <summary>Crabs to his right without crossing his feet.</summary>
    public static Clip SideStep => Clip.Looping(SideStepSeconds).Trace(0, SideStepSeconds, seconds =>
    {
        var phase = MathF.Tau * seconds / SideStepSeconds;
        // The feet go from 0.55 apart at the start to 2.05 half-way and back, so they never meet.
        // The right foot lifts while they part and the left while they close. The pose ends as it
        // began, only 6 * 0.4 = 2.4 further to the right, which lets the clip loop.
        var width = 1.3f - 0.75f * MathF.Cos(phase);
        var pose = HalfRisen.Shifted(0, 0.1f * MathF.Cos(phase), 0)
            .LeftFoot(-width / 2, 0, -15, lift: MathF.Max(FootTarget.Dragged, -0.2f * MathF.Sin(phase)))
            .RightFoot(width / 2, 0, 15, lift: MathF.Max(FootTarget.Dragged, 0.2f * MathF.Sin(phase)));
        return pose.Carried(SideStepSpeed * seconds, 0);
    });

    /// <summary>A positive angle has the stumps to his left.</summary>
    public static Blend1D Stumping => new(WicketKeeperStumpingController.StumpingAngle, [.. new[] { -1, -0.5f, 0, 0.5f, 1 }.Select(angle => (angle, (AnimationClip)Stump(angle)))]);

    /// <summary>He rises with the ball, takes it beside or in front of him, and lets his gloves ride back with it.</summary>
    public static Blend2D Catch(KeeperZone zone) => new(WicketKeeperBehavior.PosX, [-1, 1], WicketKeeperBehavior.PosY, zone.Rows, (left, up) =>
    {
        const float take = WicketKeeperBehavior.TakeTime;
        // A positive blend value lies to his left, where X is negative, hence the minus. Gloves
        // has no height of its own, so height is the zone's centre plus the row: in a low zone 0.9
        // - 0.8 = 0.1 for the bottom row and 0.9 + 1.1 = 2 for the top.
        var ball = zone.Gloves + new Vector3(-left * WicketKeeperCollider.GloveShare, zone.Centre.Y + up, 0);
        var x = ball.X * 0.5f;
        return Clip.Lasting(CatchLength)
            .Key(0, Poses.Squat)
            .Key(0.5f, HalfRisen.Placed(x / 2, 0))
            .Key(take - 0.08f, Takes.TwoHanded(ball))
            .Hold(until: take + 0.05f)
            .Key(take + 0.3f, Takes.Cushioned(ball))
            .Key(take + 0.9f, Takes.Cushioned(new Vector3(ball.X / 2, 1.8f, ball.Z)))
            .Key(CatchLength, Takes.Holding);
    });

    static Clip Stump(float angle)
    {
        var bails = new Vector3(-angle * FieldingConfig.maxKeeperReach, 1.45f, World.KeeperStandingUp.Z - 0.1f);
        var reaching = Takes.TwoHanded(bails).Fingers(Grip.Ball);
        // Half-way to the break the gloves pass well in front of him, with only 0.3 of the
        // sideways reach made.
        var clearOfKnee = HalfRisen.Fingers(Grip.Ball).Hands(new(bails.X * 0.3f, 1.45f, 1.15f), apart: 0.24f, palm: new(-0.2f, 0.4f, 1));
        return Clip.Lasting(StumpingSeconds)
            .Key(0, HalfRisen.Fingers(Grip.Ball))
            .Key(StumpingSeconds * WicketkeeperStumpingBehaviour.BreakPoint / 2, clearOfKnee)
            .Key(StumpingSeconds * WicketkeeperStumpingBehaviour.BreakPoint, reaching)
            .Key(StumpingSeconds, Takes.Cushioned(bails).RootAt(bails.X / 2, bails.Z - 1));
    }
}
