namespace Ostrevin.Content.Motion.Batting;

/// <summary>
/// Running between the wickets. Code moves the runner by "RunSpeed", which each clip takes from its own root motion; the endings are
/// laid out from the distances at which the runner asks for them, so that the bat crosses the crease as the event fires.
/// </summary>
public static class RunnerClips
{
    public const float Speed = 8.7f;

    /// <summary>Out of a turn he is going for another with the ball on its way back, and runs harder than on the first.</summary>
    public const float RunOnSpeed = 11;
    public const float SlideSeconds = 2.2f, DiveSeconds = 4;

    const float SpeedUnit = 6;
    const float SetOffSeconds = 0.7f;

    /// <summary>A turn's push-off has him up to speed sooner than a start from the crease.</summary>
    const float PushOffSeconds = 0.55f;

    /// <summary>The first stride of a start, at the end of which he is going at 6.</summary>
    const float FirstStride = 0.25f;

    public static Clip BackingUp => Idles.Waiting(Poses.WithBat.Hips(0, 2.08f, 0, lean: 8).Chest(lean: 6).FeetApart(0.8f), 5, glance: 10);

    public static Clip SetOff => Clip.Lasting(SetOffSeconds)
        .Trace(0, SetOffSeconds, seconds => Accelerating(from: 0, SetOffSeconds, Speed)
            .At(seconds, pose => Carrying(Driving(pose, 1 - (seconds / SetOffSeconds)))))
        .SpeedCurve(RunningPOC.RunSpeed, SpeedUnit);

    public static Clip Run => Gait(Speed);

    /// <summary>The leg after a turn.</summary>
    public static Clip RunOn => Gait(RunOnSpeed);

    /// <summary>The ball is dead in mid-run.</summary>
    public static Clip PullUp =>
        Clip.Lasting(1).Trace(0, 1, seconds => new Dash(Curve.Linear((0, 7), (1, 0)).Evaluate).At(seconds, Carrying));

    /// <summary>From 10 out: runs the bat in along the ground and carries on through the crease.</summary>
    public static Clip Slide
    {
        get
        {
            var dash = new Dash(Curve.Linear((0.9f, Speed), (SlideSeconds, 0)).Evaluate);
            var reach = Curve.Eased((0.2f, 0), (0.68f, 1), (1.02f, 1), (1.6f, 0));
            return Clip.Lasting(SlideSeconds).Trace(0, SlideSeconds, seconds => dash.At(seconds, pose => Reaching(pose, reach.Evaluate(seconds))))
                .SpeedCurve(RunningPOC.RunSpeed, SpeedUnit).Event(0.75f, nameof(RunningPOC.OnCompleteRunAnimation));
        }
    }

    /// <summary>From 12 out: full length, and up again.</summary>
    public static Clip Dive
    {
        get
        {
            const float Drag = FootTarget.Dragged;
            var dash = new Dash(_ => 9, anchorSeconds: 0.45f, anchorZ: 4.05f, anchorPhase: 0.1f);
            var flat = Poses.Standing.Hips(0, 0.3f, 0, lean: 88).Chest(turn: 8, lean: -14).Head(lean: 15)
                .LeftFoot(-0.3f, -2.3f, lift: Drag, heel: 85).RightFoot(0.35f, -2.28f, turn: 10, lift: 0.15f, heel: 95)
                .LeftArm(swing: 160, spread: 6, elbow: 8).RightArm(swing: 95, spread: 55, elbow: 100, roll: 70)
                .BatPointing(toe: new(0, -0.14f, 1), face: Vectors.Up);
            var launch = Reaching(Stride.At(9, 0.3f), 1).Hips(0, 1.6f, 0, lean: 58).LeftFoot(-0.18f, -1.4f, heel: 58)
                .RightFoot(0.2f, -0.3f, lift: 0.5f, heel: 50);
            var flying = flat.Hips(0, 1.15f, 0, lean: 86).LeftFoot(-0.25f, -2.3f, lift: 0.7f, heel: 110)
                .RightFoot(0.3f, -2.1f, lift: 0.9f, heel: 120)
                .RightArm(swing: 115, spread: 25, elbow: 45, roll: 70);
            var kneeling = Poses.Standing.Hips(0, 1.15f, -0.35f, lean: 58).Chest(lean: 15).Head(lean: 20)
                .LeftFoot(-0.3f, -1.5f, heel: 72).RightFoot(0.32f, -1.5f, heel: 72).BothArms(swing: 82, spread: 12, elbow: 10, roll: 70)
                .BatPointing(toe: new(-0.3f, -0.15f, 1), face: Vectors.Up);
            return Clip.Lasting(DiveSeconds).Trace(0, 0.45f, seconds => dash.At(seconds, pose => Reaching(pose, seconds)))
                .Key(0.6f, launch.Carried(0, 5.4f))
                .Key(0.76f, flying.Carried(0, 6.84f))
                .Key(0.95f, flat.Carried(0, 8.55f))
                .Key(1.25f, flat.Carried(0, 10.9f))
                .Key(1.75f, flat.Carried(0, 12.4f)).Hold(until: 2.2f)
                .Key(2.5f, kneeling.Hips(0, 0.9f, -0.1f, lean: 70).LeftFoot(-0.3f, -2, heel: 75).RightFoot(0.32f, -2, heel: 75)
                    .BothArms(swing: 85, spread: 30, elbow: 80, roll: 70).Carried(0, 12.4f))
                .Key(2.85f, kneeling.Carried(0, 12.4f))
                .Key(3.3f, kneeling.Hips(0, 1.3f, -0.3f, lean: 32).RightFoot(0.31f, 0, turn: 10)
                    .BothArms(swing: 35, spread: 18, elbow: 35).Carried(0, 12.4f))
                .Key(DiveSeconds, Poses.WithBat.Carried(0, 12.4f))
                .SpeedCurve(RunningPOC.RunSpeed, SpeedUnit).Event(0.88f, nameof(RunningPOC.OnCompleteRunAnimation));
        }
    }

    /// <summary>From 7 out: brakes side-on, stretches the bat over the line and pushes off for another.</summary>
    public static Clip TouchAndTurn =>
        Turn(braking: 0.8f, distance: 3.75f, stretch: 1, pace: RunOnSpeed).Event(0.72f, nameof(RunningPOC.OnCompleteRunAnimation));

    /// <summary>Sent back.</summary>
    public static Clip TurnBack => Turn(braking: 0.55f, distance: 2.6f, stretch: 0, pace: Speed);

    /// <param name="pace">The speed at which he runs the leg that follows.</param>
    static Clip Turn(float braking, float distance, float stretch, float pace)
    {
        const float BrakingStep = 0.32f, Swivel = 0.2f;
        float turned = braking + Swivel, away = turned + 0.2f, end = turned + PushOffSeconds;
        var lastStep = braking - BrakingStep;
        var approach = new Dash(Curve.Linear((0, Speed), (lastStep, 5)).Evaluate, anchorPhase: 0.7f - (lastStep / 0.72f));
        var low = Poses.Standing.Hips(0, 1.6f - (0.15f * stretch), 0.1f, turn: 100, lean: 30, tilt: -24 * stretch)
            .Chest(lean: 10, tilt: -22 * stretch)
            .Head(turn: 165).LeftFoot(0.15f, 0.85f, turn: 75).RightFoot(0.2f, -0.95f, turn: 135, heel: 15)
            .LeftArm(swing: 35, spread: 30 + (55 * stretch), elbow: 10).RightArm(swing: 20, spread: 40, elbow: 60)
            .BatPointing(toe: new(0.2f, -0.62f, 0.76f), face: Vectors.Right);
        var pushing = low.Hips(0.1f, 1.62f, -0.2f, turn: 140, lean: 34).Chest(turn: 8, lean: 10).Pivot(Side.Left, 120, heel: 30)
            .LeftArm(swing: -10, spread: 30, elbow: 40).BatPointing(toe: new(0.8f, -0.55f, 0.1f), face: Vectors.Up);
        return Clip.Lasting(end).Trace(0, lastStep, seconds => approach.At(seconds, Carrying))
            .Key(braking - 0.06f, low.Placed(0, distance).RootAt(0, distance, 100))
            .Key(turned, pushing.Placed(0, distance).RootAt(0, distance, 180))
            .Trace(away, end, seconds => Accelerating(turned, PushOffSeconds, pace)
                .At(seconds, pose => Carrying(Driving(pose, (end - seconds) / PushOffSeconds))).Carried(0, distance, 180))
            .SpeedCurve(RunningPOC.RunSpeed, SpeedUnit).Event(turned, nameof(RunningPOC.SwitchTarget)).Event(turned, nameof(RunningPOC.ResetFlagVariables));
    }

    static Clip Gait(float speed) => Gaits.At(speed, (pose, _) => Carrying(pose)).Curve(RunningPOC.RunSpeed, (0, speed / SpeedUnit));

    /// <summary>Reaches <paramref name="pace"/> as the left foot lands, where the run's cycle begins.</summary>
    static Dash Accelerating(float from, float seconds, float pace)
    {
        var speed = Curve.Linear((from, 0), (from + FirstStride, 6), (from + seconds, pace));
        return new Dash(speed.Evaluate, from + seconds, anchorZ: (FirstStride * 3) + ((seconds - FirstStride) * (6 + pace) / 2));
    }

    static Pose Driving(Pose pose, float amount) => pose.Shifted(0, -0.2f * amount, 0.1f * amount) with
    {
        HipsAngles = pose.HipsAngles with { Lean = pose.HipsAngles.Lean + (24 * amount) },
    };

    static Pose Carrying(Pose pose) => Reaching(pose, 0);

    /// <summary>From the bat carried ahead of him in the top hand (0) to its toe sliding along the ground at full stretch (1).</summary>
    static Pose Reaching(Pose pose, float amount)
    {
        var pump = pose.Arms.Left.Swing * 0.55f;
        var hips = pose.HipsAngles;
        var bent = pose.Shifted(0, -0.3f * amount, 0) with { HipsAngles = hips with { Lean = float.Lerp(hips.Lean, 42, amount) } };
        return bent.Chest(float.Lerp(pose.ChestAngles.Turn, 28, amount), float.Lerp(pose.ChestAngles.Lean, 20, amount))
            .LeftArm(float.Lerp(pump, 100, amount), spread: 20, elbow: float.Lerp(pose.Arms.Left.Elbow * 0.6f, 6, amount))
            .BatPointing(Vector3.Lerp(new(-0.08f, -0.5f + (pump / 70), 0.85f), new(0, -0.68f, 0.73f), amount), face: Vectors.Up);
    }
}
