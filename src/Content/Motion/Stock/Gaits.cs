namespace Ostrevin.Content.Motion.Stock;

/// <summary>
/// Ready-made ways of getting about, on the spot: an agent or code moves the model, and a state that is
/// <see cref="AnimatorState.PacedByGround"/> keeps the feet in time with it. Every use makes new clips, free to be given curves.
/// </summary>
public static class Gaits
{
    const float TurnStepSeconds = 0.47f;
    const float TurnStepDegrees = 98;

    /// <summary>Degrees a second of turn for each degree that a runner is off course.</summary>
    const float SteeringGain = 6;

    static readonly float[] Speeds = [0.8f, 3, 5, 7, 11, 16];

    public static Clip Walk => At(3);

    public static Clip Jog => At(7);

    public static Clip Sprint => At(16);

    /// <summary>Steps round on the spot, for ever, at about 210° a second of root yaw.</summary>
    public static Clip TurnRight => Clip.Looping(TurnStepSeconds).Trace(0, TurnStepSeconds, seconds => Turning(seconds / TurnStepSeconds));

    public static Clip TurnLeft => TurnRight.Mirrored();

    /// <param name="style">Changes each pose, given the phase from 0 to 1: to hang the head, say, or carry a bat.</param>
    public static Clip At(float speed, Func<Pose, float, Pose>? style = null)
    {
        var cycle = Stride.Seconds(speed);
        return Clip.Looping(cycle).Covering(Stride.Length(speed)).Trace(0, cycle, seconds =>
        {
            var pose = Stride.At(speed, seconds / cycle);
            return style?.Invoke(pose, seconds / cycle) ?? pose;
        });
    }

    /// <summary>From a shuffle to a sprint, by how fast the model is really going.</summary>
    public static Blend1D AnySpeed(Func<Pose, float, Pose>? style = null) =>
        new(Animator.GroundSpeed, [.. Speeds.Select(speed => (speed, (AnimationClip)At(speed, style)))]);

    /// <summary>
    /// Like <see cref="AnySpeed"/>, but its root yaw steers by a float of degrees off course, and it holds "RunSpeed" at 1.
    /// </summary>
    public static Blend2D Steered(string direction) => new(Animator.GroundSpeed, Speeds, direction, [-140, 0, 140], (speed, offCourse) =>
    {
        var bank = offCourse / 140 * speed;
        var yawPerCycle = offCourse * SteeringGain * Stride.Seconds(speed);
        return At(speed, (pose, phase) => Banked(pose, bank).Carried(0, 0, yawPerCycle * phase)).Curve(RunningPOC.RunSpeed, (0, 1));
    });

    static Pose Banked(Pose pose, float degrees) =>
        (pose with { HipsAngles = pose.HipsAngles with { Tilt = pose.HipsAngles.Tilt + degrees } }).Head(turn: degrees * 2)
            .Shifted(degrees / 70, 0, 0);

    static Pose Turning(float phase)
    {
        // The right foot opens the way during the first half of the cycle, and the left follows in the second.
        var body = Poses.Standing.Hips(-0.07f * MathF.Sin(MathF.Tau * phase), 2.08f, 0, lean: 5).Chest(turn: 14).Head(turn: 35)
            .BothArms(swing: 0, spread: 14, elbow: 32).Carried(0, 0, TurnStepDegrees * phase);
        return body with { Feet = new(Step(Side.Left, (phase - 0.5f) * 2), Step(Side.Right, phase * 2)) };

        static FootTarget Step(Side side, float progress)
        {
            var turn = TurnStepDegrees * Maths.SmoothStep(0, 1, progress);
            var lift = MathF.Max(FootTarget.Dragged, 0.16f * MathF.Sin(MathF.PI * Maths.Clamp01(progress)));
            return new FootTarget(0.3f * (int)side, 0, 8 * (int)side, lift).Moved(new RootMotion(Vector3.Zero, turn));
        }
    }
}
