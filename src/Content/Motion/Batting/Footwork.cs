namespace Ostrevin.Content.Motion.Batting;

/// <summary>What the striker does at the crease other than hit the ball.</summary>
public static class Footwork
{
    /// <summary>Shuffles play at double speed while code slides him two units a second.</summary>
    const float ShuffleSeconds = 1.6f, ShuffleSpeed = 1;

    /// <summary>The speed at which code draws him back when "AvoidStumpingSpeed" is 1, after the usual charge down the pitch.</summary>
    const float ReturnSpeed = 3.05f;

    static Pose LookingBack => Stance.Relaxed.Hips(0, 1.85f, 0, turn: 10, lean: 20).Chest(turn: 22, lean: 8).Head(turn: 90, lean: 12)
        .LeftArm(swing: 45, spread: 5, elbow: 30, twist: 25).RightArm(swing: 15, spread: 25, elbow: 45)
        .BatPointing(toe: new(0.45f, -0.65f, 0.6f), face: Vectors.Up);

    /// <summary>Shoulders arms.</summary>
    public static Clip Leave
    {
        get
        {
            var forward = Stance.Poised.LeftFoot(-1.5f, 0.6f, turn: -45).Pivot(Side.Right, -10, heel: 25)
                .Hips(-0.8f, 1.85f, 0.25f, turn: -22, lean: 12, tilt: -6).Chest(turn: -8, lean: -2).Head(turn: -70, lean: 18);
            var aloft = forward.Bat(forward.Shoulders() + new Vector3(0.1f, 0.95f, 0.5f), toe: new(0.45f, 0.8f, -0.4f),
                face: new(0.3f, 0.2f, 1), 30, 20);
            return Clip.Lasting(Clip.Frame(80)).Key(0, Stance.Poised)
                .Key(Clip.Frame(11), Swing.Backlift(FrontFootStrokes.Stepping(forward), 0.4f))
                .Key(Clip.Frame(25), aloft)
                .Key(Clip.Frame(36), aloft.Chest(turn: 10).Head(turn: 55, lean: 18)).Hold(until: Clip.Frame(51))
                .Key(Clip.Frame(66), Swing.Backlift(forward.Shifted(0.4f, 0.12f, -0.1f).Chest(turn: 15, lean: 10)))
                .Key(Clip.Frame(80), Stance.Relaxed);
        }
    }

    /// <summary>Drops his hands and arches out of the way of a bouncer, watching it past.</summary>
    public static Clip Sway
    {
        get
        {
            var arched = Stance.Poised.Hips(0.05f, 1.78f, 0.22f, turn: -12, lean: -14).Chest(turn: -6, lean: -22).Head(turn: -55, lean: -8)
                .Pivot(Side.Left, -18, heel: 22).Pivot(Side.Right, 4, heel: 22)
                .Bat(new(0.05f, 2.0f, 0.62f), toe: new(0.6f, -0.7f, 0.35f), face: Stance.ToBowler, 20);
            return Clip.Lasting(Clip.Frame(70)).Key(0, Stance.Poised)
                .Key(Clip.Frame(12), Swing.Backlift(Stance.Poised.Shifted(0.1f, 0.06f, 0.05f)))
                .Key(Clip.Frame(28), arched)
                .Key(Clip.Frame(41), arched.Head(turn: 55))
                .Key(Clip.Frame(70), Stance.Relaxed);
        }
    }

    /// <summary>Down the pitch: a stride, the back foot skips up behind it, and another stride.</summary>
    public static Clip StepOut => Clip.Lasting(Clip.Frame(60))
        .Key(0, Stance.Guard)
        .Key(Clip.Frame(16), Stance.Poised.Carried(-0.5f, 0).LeftFoot(-1.65f, 0.12f, turn: -30).RightFoot(0.45f, 0.12f, turn: 4, heel: 25))
        .Key(Clip.Frame(28), Stance.Poised.Carried(-1.45f, 0).Shifted(0, 0.12f, 0).LeftFoot(-1.65f, 0.12f, turn: -30, heel: 25)
            .RightFoot(-1.1f, -0.15f, lift: 0.25f))
        .Key(Clip.Frame(39), Stance.Poised.Carried(-2.35f, 0).Shifted(0, 0.05f, 0).LeftFoot(-2.7f, 0.3f, turn: -25, lift: 0.22f)
            .RightFoot(-2.55f, 0.12f, turn: 4))
        .Key(Clip.Frame(52), Stance.Poised.Carried(-2.95f, 0).LeftFoot(-3.62f, 0.1f, turn: -18).RightFoot(-2.55f, 0.12f, turn: 4))
        .Key(Clip.Frame(60), Stance.Poised.Carried(-3, 0));

    /// <summary>Beaten, and looking round to see who has the ball.</summary>
    public static Clip Stranded => Clip.Lasting(0.7f)
        .Key(0, Stance.Relaxed.Shifted(-0.25f, -0.2f, 0))
        .Key(0.55f, LookingBack);

    /// <summary>Lunges back and grounds the bat, which is home two fifths of the way through.</summary>
    public static Clip Scramble
    {
        get
        {
            var lunge = Poses.Standing.Hips(0, 1.45f, 0, lean: 48).Chest(turn: 25, lean: 16).Head(lean: 20)
                .LeftFoot(-0.25f, -1.35f, turn: -20, heel: 50).RightFoot(0.3f, 0.75f, turn: 5)
                .LeftArm(swing: 112, spread: 14, elbow: 8).RightArm(swing: -35, spread: 35, elbow: 30)
                .BatPointing(toe: new(0, -0.66f, 0.75f), face: Vectors.Up);
            return Clip.Lasting(1.33f)
                .Key(0, LookingBack)
                .Key(0.25f, lunge.LeftArm(swing: 70, elbow: 50).BatPointing(toe: new(0.2f, 0.25f, 1), face: Vectors.Up)
                    .Shifted(0, 0.3f, -0.1f).LeftFoot(-0.1f, -1.1f, turn: -50, heel: 35)
                    .RightFoot(0.2f, 0.3f, lift: 0.25f).Placed(0.5f, 0, 75).RootAt(0.5f, 0))
                .Key(0.5f, lunge.Placed(1.5f, 0, 90).RootAt(1.5f, 0))
                .Key(0.85f, lunge.Shifted(0, 0.35f, 0).LeftArm(swing: 85).LeftFoot(-0.3f, -0.1f, turn: -40)
                    .RightFoot(0.3f, -0.1f, turn: 5).Placed(2.35f, 0, 90).RootAt(2.35f, 0))
                .Key(1.33f, Stance.Relaxed.Head(turn: 60).Carried(2.9f, 0))
                .SpeedCurve(ShotAnimatorPOC.AvoidStumpingSpeed, ReturnSpeed);
        }
    }

    /// <param name="way">1 towards the off side, -1 away from it.</param>
    public static Clip Shuffle(float way) => Clip.Lasting(ShuffleSeconds).Trace(0, ShuffleSeconds, seconds =>
    {
        const int Steps = 2;
        var cycle = seconds / ShuffleSeconds * Steps;
        return Stance.Poised.Shifted(0, 0.03f * MathF.Abs(MathF.Sin(MathF.Tau * cycle)), 0) with
        {
            Feet = new(Step(Stance.Guard.Feet.Left, cycle + 0.75f), Step(Stance.Guard.Feet.Right, cycle + 0.25f)),
        };

        FootTarget Step(FootTarget rest, float phase)
        {
            phase = Maths.Repeat(phase, 1);
            var ahead = (Maths.SmoothStep(0, 1, phase * 2) - phase - 0.25f) * way * ShuffleSpeed * ShuffleSeconds / Steps;
            return rest with { Z = rest.Z + ahead, Lift = 0.12f * MathF.Sin(MathF.PI * Maths.Clamp01(phase * 2)) };
        }
    });
}
