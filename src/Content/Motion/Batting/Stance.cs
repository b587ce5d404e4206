namespace Ostrevin.Content.Motion.Batting;

/// <summary>
/// The striker before the ball reaches him. He stands side-on, so in his clips the bowler is towards -x and the keeper towards +x,
/// the off side is +z, and middle stump is on the line z = 0.9.
/// </summary>
public static class Stance
{
    public static readonly Vector3 ToBowler = Vectors.Left;

    /// <summary>Bat grounded behind the back toe.</summary>
    public static Pose Guard { get; } = new Pose()
        .LeftFoot(-0.62f, 0.1f, turn: -18).RightFoot(0.45f, 0.12f, turn: 4)
        .Hips(-0.08f, 1.98f, -0.14f, turn: -8, lean: 25).Chest(turn: -10, lean: 18, tilt: -4).Head(turn: -86)
        .Bat(new(-0.27f, 1.62f, 0.6f), toe: new(0.46f, -0.87f, 0.13f), face: ToBowler, topElbowOut: 30);

    /// <summary>Bat raised, as the bowler lets go. Every stroke starts here.</summary>
    public static Pose Poised { get; } = Guard
        .Hips(-0.06f, 1.97f, -0.1f, turn: -6, lean: 21).Chest(turn: -2, lean: 13, tilt: -6)
        .Bat(new(0.18f, 2.12f, 0.62f), toe: new(0.93f, 0.22f, 0.28f), face: new(0, -0.75f, 0.65f), topElbowOut: 20);

    /// <summary>Upright after a stroke, the bat still in both hands.</summary>
    public static Pose Relaxed { get; } = Guard
        .Hips(-0.1f, 2.08f, 0.02f, turn: -20, lean: 9).Chest(turn: -16, lean: 8)
        .Bat(new(-0.42f, 2.15f, 0.52f), toe: new(-0.25f, -0.8f, 0.55f), face: ToBowler, topElbowOut: 15);

    public static Clip Idle => Clip.Looping(1.6f)
        .Key(0, Guard).Hold(until: 0.3f)
        .Key(0.55f, Tapping(14)).Key(0.75f, Guard)
        .Key(1.0f, Tapping(22)).Key(1.22f, Guard);

    /// <summary>Bounces on his knees to stay loose.</summary>
    public static Clip IdleBounce => Clip.Looping(2.2f)
        .Key(0, Guard)
        .Key(0.5f, Guard.Shifted(0, 0.07f, 0.03f).Bat(new(-0.1f, 1.9f, 0.62f), new(0.85f, -0.45f, 0.2f), new(-0.4f, -0.9f, 0.2f), 25))
        .Key(0.85f, last => last.Shifted(0, -0.13f, -0.04f))
        .Key(1.2f, last => last.Shifted(0, 0.11f, 0.03f))
        .Key(1.75f, Guard);

    /// <summary>A last look at the off-side field.</summary>
    public static Clip IdleLook => Clip.Looping(2.4f)
        .Key(0, Guard)
        .Key(0.6f, Tapping(10).Chest(turn: -2, lean: 10).Head(turn: -25)).Hold(until: 1.1f)
        .Key(1.7f, Tapping(16))
        .Key(1.95f, Guard);

    /// <summary>Picks the bat up as the bowler gathers, waits, and lowers it again if he plays no stroke.</summary>
    public static Clip PickUp => Clip.Lasting(3.6f)
        .Key(0, Guard)
        .Key(0.7f, Poised.Shifted(0.04f, 0.04f, 0))
        .Key(1.0f, Poised).Hold(until: 2.4f)
        .Key(3.0f, Relaxed.Head(turn: 20, lean: 15))
        .Key(3.6f, Relaxed.Head(turn: -40));

    public static Clip AfterStroke => Idles.Waiting(Relaxed.Head(turn: -60), 4);

    /// <summary>From the world's axes into a right-hander's own.</summary>
    public static Vector3 Own(Vector3 world) => Rotations.Yaw(90).Rotate(world);

    static Pose Tapping(float degrees) =>
        Guard.Bat(new(-0.25f, 1.62f + (degrees / 250), 0.6f), Rotations.AngleAxis(degrees, Vectors.Forward)
            .Rotate(new(0.46f, -0.87f, 0.13f)), ToBowler, 30);
}
