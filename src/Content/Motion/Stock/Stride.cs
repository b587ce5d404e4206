namespace Ostrevin.Content.Motion.Stock;

/// <summary>
/// Walking and running at any speed, in units a second, as a pose on the spot for each phase of the cycle. The left foot lands at
/// phase 0 and the right at 0.5; a foot on the ground moves back at exactly the speed.
/// </summary>
public static class Stride
{
    // Each is a function of speed: a stroll at 3, a brisk walk at 5, a jog at 7, a run at 11 and a sprint at 16.
    static readonly Curve CycleSeconds = Curve.Linear((0, 1.1f), (3, 1.04f), (5, 0.8f), (7, 0.7f), (11, 0.62f), (16, 0.53f));
    static readonly Curve GroundShare = Curve.Linear((3, 0.6f), (5, 0.54f), (7, 0.37f), (11, 0.29f), (16, 0.24f));
    static readonly Curve Running = Curve.Linear((5, 0), (7, 1));
    static readonly Curve FootLift = Curve.Linear((0, 0), (1, 0.08f), (5, 0.14f), (7, 0.52f), (11, 0.9f), (16, 1.15f));
    static readonly Curve Lean = Curve.Linear((0, 2), (5, 5), (7, 9), (11, 13), (16, 19));
    static readonly Curve ArmSwing = Curve.Linear((0, 0), (3, 17), (5, 26), (7, 30), (11, 44), (16, 60));
    static readonly Curve ElbowBend = Curve.Linear((0, 16), (3, 22), (5, 34), (7, 92), (16, 96));

    public static float Seconds(float speed) => CycleSeconds.Evaluate(speed);

    /// <summary>The ground covered by a cycle of two steps.</summary>
    public static float Length(float speed) => speed * Seconds(speed);

    public static Pose At(float speed, float phase)
    {
        var running = Running.Evaluate(speed);
        var effort = Maths.Clamp01(speed / 3);
        var rightAhead = -MathF.Cos(MathF.Tau * (phase + (0.07f * running)));

        // A walker vaults over his leg and is highest above it; a runner springs off it and is lowest there.
        var overFoot = MathF.Tau * (phase - (GroundShare.Evaluate(speed) / 2));
        var height = float.Lerp(2.15f - (effort * (0.06f - (0.05f * MathF.Cos(2 * overFoot)))),
            2.03f - (0.08f * MathF.Cos(2 * overFoot)), running);
        var sway = MathF.Cos(overFoot) * effort;
        var lean = Lean.Evaluate(speed);
        var swing = ArmSwing.Evaluate(speed) * rightAhead;
        var elbow = ElbowBend.Evaluate(speed);
        var carried = -2 - (8 * running);

        var pose = Poses.Standing
            .Hips(sway * float.Lerp(-0.05f, -0.025f, running), height, 0.02f, turn: -7 * effort * rightAhead,
                lean: lean * 0.75f, tilt: 2.5f * sway)
            .Chest(turn: (7 * effort * rightAhead) + (swing * 0.24f), lean: lean * 0.4f, tilt: -3.5f * sway)
            .Head(lean: 3)
            .LeftArm(carried + swing, 10 + (7 * running), elbow + (swing * 0.35f), twist: 6 * running, roll: 15)
            .RightArm(carried - swing, 10 + (7 * running), elbow - (swing * 0.35f), twist: 6 * running, roll: 15)
            .Fingers(running > 0.5f ? Grip.Ball : Grip.Relaxed);
        return pose with { Feet = new(Foot(speed, phase).Mirrored, Foot(speed, phase + 0.5f)) };
    }

    /// <summary>A right foot that lands at phase 0.</summary>
    static FootTarget Foot(float speed, float phase)
    {
        phase = Maths.Repeat(phase, 1);
        var running = Running.Evaluate(speed);
        var effort = Maths.Clamp01(speed / 3);
        var share = GroundShare.Evaluate(speed);
        var sweep = Length(speed) * share;
        var landing = sweep * float.Lerp(0.45f, 0.33f, running);
        var landingHeel = float.Lerp(-16, -5, running) * effort;
        var leavingHeel = float.Lerp(46, 52, running) * effort;
        var foot = new FootTarget(float.Lerp(0.31f, 0.19f - (0.04f * running), effort), 0, Turn: float.Lerp(10, 5, effort));
        if (phase < share)
        {
            var through = phase / share;
            var push = Maths.InverseLerp(0.5f, 1, through);
            return foot with
            {
                Z = landing - (sweep * through),
                Heel = Maths.SmoothStep(landingHeel, 0, through / 0.2f) + (leavingHeel * push * push)
            };
        }

        // In the air the foot first trails on behind, then reaches past its landing place and paws back to it.
        var t = (phase - share) / (1 - share);
        var trail = sweep * float.Lerp(0.6f, 1.7f, running) * t * (1 - t) * (1 - (2 * t));
        var kick = MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
        return foot with
        {
            Z = Maths.SmoothStep(landing - sweep, landing, t) - trail,
            Lift = MathF.Max(FootTarget.Dragged, FootLift.Evaluate(speed) * kick),
            Heel = Maths.SmoothStep(leavingHeel, landingHeel, t) + (55 * running * kick * (1 - t)),
        };
    }
}
