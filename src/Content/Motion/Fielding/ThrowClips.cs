namespace Ostrevin.Content.Motion.Fielding;

/// <summary>The return to the stumps: the throw, its taking, the breaking of the wicket and the appeal.</summary>
static class ThrowClips
{
    const float ReceiveFrames = 55;

    /// <summary>How far behind the place of the take a receiver stands.</summary>
    const float StandBack = 0.9f;

    public static Blend1D Throw => new(FielderThrow.ThrowAngle, [.. new[] { -1, -0.5f, 0, 0.5f, 1 }.Select(angle => (angle, (AnimationClip)Overarm(angle * 180)))]);

    public static Clip Receive => Clip.Lasting(Clip.Frame(ReceiveFrames))
        .Key(0, Takes.Expecting)
        .Key(0.7f, Takes.Expecting.Placed(0, -StandBack))
        .Key(ThrowReceiver.TakeTime - 0.15f, Takes.TwoHanded(FielderThrow.ReceivingPoint))
        .Hold(until: ThrowReceiver.TakeTime + 0.05f)
        .Key(1.58f, Takes.Cushioned(FielderThrow.ReceivingPoint).RootAt(0, -StandBack / 2))
        .Key(Clip.Frame(ReceiveFrames), Takes.Holding.Carried(0, -StandBack));

    static readonly float[] SweepAngles = [-0.5f, -0.25f, 0, 0.25f, 0.5f];

    /// <summary>A positive angle has the stumps to his left.</summary>
    public static Blend1D BreakStump =>
        new(ThrowStateMachine.BreakStumpAngle, [.. SweepAngles.Select(angle => (angle, (AnimationClip)Sweep(angle * -180)))]);

    /// <summary>The same sweep, blended on a float of another controller, calling a receiver of its own as the bails go.</summary>
    public static Blend1D BreakStumpCalling(string angle, string method) => new(angle, [.. SweepAngles.Select(at =>
        (at, (AnimationClip)Sweep(at * -180).Event(SweepToBails, method)))]);

    /// <summary>Down, then up with both arms, and a finger held there for the answer.</summary>
    public static Clip Appeal => AppealTurning(0);

    /// <summary>The appeal blended on another controller's float, turning him that share of a half-turn towards whom he asks.</summary>
    public static Blend1D AppealTowards(string angle) =>
        new(angle, [.. new[] { -1, -0.5f, 0, 0.5f, 1 }.Select(at => (at, (AnimationClip)AppealTurning(at * 180)))]);

    /// <summary>The appeal, with the body carried round by the turn as he goes down; no turn leaves the poses as they are.</summary>
    static Clip AppealTurning(float turn)
    {
        Pose Turned(Pose pose) => turn == 0 ? pose : pose.RootAt(0, 0, turn);
        return Clip.Lasting(2.4f)
            .Key(0, Takes.Expecting)
            .Key(0.25f, Turned(Poses.Standing.FeetApart(1.1f, toesOut: 20).Hips(0, 1.8f, -0.1f, lean: 12).BothArms(swing: 85, spread: 30, elbow: 70)))
            .Key(0.6f, Turned(Poses.ArmsAloft.FeetApart(1.1f, toesOut: 20, heel: 25).Hips(0, 2.05f, 0.12f, lean: -8).Fingers(Grip.Open, Grip.Pointing)))
            .Key(1.2f, last => last.FeetApart(1.1f, toesOut: 20).Hips(0, 1.8f, 0.1f, lean: -10).BothArms(swing: 150, spread: 42, elbow: 18, roll: -30))
            .Key(1.7f, last => last.Hips(0, 1.95f, 0.05f, lean: -4).LeftArm(swing: 70, spread: 45, elbow: 40, roll: -60).RightArm(swing: 165, spread: 20))
            .Key(2.05f, Turned(Poses.Standing.FeetApart(1.1f, toesOut: 20).LeftArm(swing: 20, spread: 25, elbow: 40).RightArm(swing: 75, spread: 25, elbow: 70)))
            .Key(2.4f, Turned(Poses.Standing));
    }

    /// <summary>He turns to the target, skips side-on, points with his front arm and comes over a braced front leg.</summary>
    static Clip Overarm(float turn)
    {
        const float release = FielderThrowBehaviour.throwFrame / Clip.FramesPerSecond;
        var gathering = Takes.Holding.Hips(0, 1.95f, 0, turn: 20, lean: 14).LeftFoot(-0.3f, 0.2f).RightFoot(0.3f, -0.3f, 40);
        var skipping = Poses.Standing.Hips(0, 2.12f, 0, turn: 65, lean: 4).Chest(turn: 15)
            .LeftFoot(-0.15f, 0.45f, 30, lift: 0.4f).RightFoot(0.05f, -0.15f, 80)
            .LeftArm(swing: 40, spread: 55, elbow: 50).RightArm(swing: -15, spread: 50, elbow: 60).Fingers(Grip.Relaxed, Grip.Ball);
        var cocked = skipping.Hips(0, 1.85f, 0.55f, turn: 62, lean: 2, tilt: 8).Chest(turn: 28, tilt: 8).LeftFoot(-0.25f, 1.65f, 15)
            .LeftHand(new(-0.15f, 3.2f, 2), palm: Vectors.Down).RightHand(new(0.35f, 3.45f, -0.75f), palm: Vectors.Right, elbowOut: 45);
        var releasing = cocked.Hips(-0.1f, 1.92f, 1.05f, turn: -5, lean: 14).Chest(turn: -14, lean: 8, tilt: -16).Pivot(Side.Right, 25, heel: 55)
            .LeftArm(swing: -10, spread: 20, elbow: 100).RightHand(new(0.55f, 4.05f, 1.9f), palm: Vectors.Forward, elbowOut: 30);
        var through = releasing.Hips(-0.15f, 1.85f, 1.45f, turn: -28, lean: 36).Chest(turn: -28, lean: 14).RightFoot(0.3f, 0.4f, lift: 0.55f, heel: 70)
            .LeftArm(swing: -35, spread: 25, elbow: 70).RightHand(new(-0.6f, 1.6f, 2.35f)).Fingers(Grip.Relaxed);
        return Clip.Lasting(1.8f)
            .Key(0, Takes.Holding)
            .Key(0.3f, gathering.Carried(0, 0, turn * 0.6f))
            .Key(0.56f, Thrown(skipping, 0))
            .Key(0.82f, Thrown(cocked, 0.5f))
            .Key(release, Thrown(releasing, 1))
            .Key(1.25f, Thrown(through, 1.45f))
            .Key(1.8f, Thrown(Poses.Standing.Placed(0, 1.65f), 1.65f));

        Pose Thrown(Pose pose, float forward) => pose.RootAt(0, forward).Carried(0, 0.5f).Carried(0, 0, turn);
    }

    const float SweepSeconds = 0.7f;

    /// <summary>From the start of the receiver's sweep to the bails coming off.</summary>
    public const float SweepToBails = SweepSeconds * BreakStumpBehaviour.normalizedTriggerPoint;

    static Clip Sweep(float bearing)
    {
        const float length = SweepSeconds;
        var bails = Rotations.Yaw(bearing).Rotate(new Vector3(0, 1.35f, 0.85f));
        return Clip.Lasting(length)
            .Key(0, Takes.TwoHanded(FielderThrow.ReceivingPoint).Fingers(Grip.Ball))
            .Key(SweepToBails, Takes.TwoHanded(bails).Fingers(Grip.Ball))
            .Key(length, Takes.Cushioned(bails));
    }
}
