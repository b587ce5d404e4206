namespace Ostrevin.Content.Motion.Bowling;

/// <summary>
/// A right-armer's whole action as one clip, from his mark to a standstill: approach, gather, bound, back foot, braced front leg,
/// straight arm and follow-through. Its keys are reckoned from the spot where the front foot lands.
/// </summary>
sealed class Delivery(BowlingAction action)
{
    static readonly Pose Base = Poses.Standing.Fingers(Grip.Ball).Head(lean: 4);

    readonly float leap = action.Leap, effort = action.Effort, sideOn = action.SideOn, pivot = action.Pivot;

    /// <summary>Ball in both hands at the top of his mark.</summary>
    public static Clip AtTheMark => Idles.Waiting(Base.Hands(new(0.05f, 2.62f, 0.55f), apart: 0.14f, elbowOut: 15), 4, glance: 8);

    float BackFootZ => -1.75f - (0.8f * effort);

    Pose TakeOff => Base.Hips(0, 2.15f, -leap * 0.79f, turn: 8, lean: 6).Chest(turn: 10, lean: -2)
        .LeftFoot(-0.16f, -leap + Stride.At(action.Speed, 0).Feet.Left.Z, turn: -5, heel: 50)
        .RightFoot(0.2f, (-leap * 0.79f) + 0.35f, turn: 15, lift: 0.35f + action.Bound, heel: 25)
        .LeftArm(swing: 65, spread: 10, elbow: 85, twist: 20).RightArm(swing: 50, spread: 10, elbow: 115, twist: 20);

    /// <summary>At the top of the jump, ball by the cheek and front arm climbing.</summary>
    Pose Bound => Base.Hips(0, 2.1f + action.Bound, -leap * 0.56f, turn: sideOn * 0.7f, lean: -2, tilt: 5)
        .Chest(turn: sideOn * 0.25f, lean: -6, tilt: 8)
        .LeftFoot(-0.2f, (-leap * 0.56f) - 0.75f, turn: sideOn * 0.4f, lift: 0.3f + (action.Bound * 1.3f), heel: 55)
        .RightFoot(0.15f, (-leap * 0.56f) + 0.6f, turn: sideOn * 0.8f, lift: action.Bound + 0.15f, heel: 10)
        .LeftArm(swing: 120, spread: 6, elbow: 62, twist: 15).RightArm(swing: 62, spread: 8, elbow: 128, twist: 30);

    /// <summary>Coiled on the back foot, looking past the front arm.</summary>
    Pose BackFoot => Base.Hips(0, 2.02f, BackFootZ - 0.1f, turn: sideOn * 0.85f, lean: -4, tilt: 10)
        .Chest(turn: sideOn * 0.3f, lean: -6, tilt: 12)
        .RightFoot(0.05f, BackFootZ, turn: sideOn, heel: 6)
        .LeftFoot(-0.15f, BackFootZ + 0.85f, turn: sideOn * 0.4f, lift: 0.45f + (0.45f * effort), heel: 10)
        .LeftArm(swing: 146, spread: 8, elbow: 60 - (38 * effort), roll: 50, wrist: 25)
        .RightArm(swing: 8, spread: 10, elbow: 30, twist: 40);

    Pose FrontFoot => BackFoot.Hips(0, 1.9f, (BackFootZ * 0.25f) - 0.5f, turn: sideOn * 0.45f, lean: -2)
        .Chest(turn: sideOn * 0.4f, lean: -10, tilt: -4)
        .LeftFoot(-0.12f, 0, turn: 12, heel: -16).Pivot(Side.Right, sideOn * 0.6f, heel: 48)
        .LeftArm(swing: 50, spread: 42, elbow: 45, roll: 40).RightArm(swing: -78, spread: 38, elbow: 4, roll: 40, wrist: -25);

    /// <summary>Tall over a straight front leg, the arm brushing the ear.</summary>
    Pose Release => Base.Hips(0, 2.12f + (pivot / 400), -0.3f, turn: -8, lean: 10 + (8 * effort), tilt: -8)
        .Chest(turn: -10, lean: 4 + (10 * effort), tilt: -16)
        .LeftFoot(-0.12f, 0, turn: 12).Pivot(Side.Left, 12 - (pivot * 0.4f), heel: pivot * 0.6f)
        .RightFoot(0.25f, -1.75f + (pivot / 50), turn: 10, lift: 0.18f + (pivot / 120), heel: 70)
        .LeftArm(swing: -25, spread: 20, elbow: 85).RightArm(swing: -160 + (10 * effort), spread: 26, elbow: 2, roll: 80)
        .Head(lean: 6, tilt: -10);

    Pose Whip => Release.Hips(-0.05f, 2.08f, 0.35f + (0.25f * effort), turn: -24 - (pivot * 0.5f), lean: 18 + (24 * effort), tilt: -8)
        .Chest(turn: -32, lean: 12 + (16 * effort), tilt: -10).Pivot(Side.Left, 8 - pivot, heel: 14 + (pivot * 0.5f))
        .RightFoot(0.25f, -0.55f + (pivot / 45), lift: 0.65f, heel: 75 - pivot)
        .LeftArm(swing: -55, spread: 25, elbow: 45).RightArm(swing: -268, spread: 6, elbow: 6, roll: 80, wrist: 35).Fingers(Grip.Relaxed);

    /// <summary>The bowling arm has swept past the left hip and the other is flung up behind.</summary>
    Pose Landing => Whip.Hips(-0.08f, 1.95f, LandingZ, turn: -26 - (pivot * 0.7f), lean: 16 + (22 * effort))
        .Chest(turn: -40, lean: 10 + (16 * effort))
        .RightFoot(0.08f, LandingZ + 0.55f, turn: -8 - (pivot * 0.5f))
        .LeftFoot(-0.2f, LandingZ - 1.25f, turn: -10 - (pivot * 0.7f), lift: 0.12f + (0.55f * effort), heel: 75)
        .LeftArm(swing: -40 - (35 * effort), spread: 28, elbow: 25).RightArm(swing: 35, spread: -26, elbow: 22, roll: 60).Head(lean: 2);

    float LandingZ => 0.7f + (1.25f * effort);

    public Clip Clip()
    {
        // He gathers pace so as to cover the approach in just the time that it has.
        var approach = action.RunUp - leap;
        var keenness = approach / ((action.Speed * action.Gather) - approach);
        var runIn = new Dash(seconds => action.Speed * (1 - MathF.Pow(Maths.Clamp01(1 - (seconds / action.Gather)), keenness)),
            action.Gather, approach);
        var slowing = Curve.Linear((action.At(0.26f), action.Speed * 0.66f), (action.Seconds, 0));
        var runOut = new Dash(slowing.Evaluate, action.At(0.26f), action.RunUp + LandingZ, anchorPhase: 0.5f);

        var clip = Posing.Clip.Lasting(action.Seconds).Trace(0, action.Gather, seconds => runIn.At(seconds, Approaching));
        (float Moment, Pose Pose)[] keys =
            [(-0.62f, TakeOff), (-0.44f, Bound), (-0.25f, BackFoot), (-0.11f, FrontFoot), (0, Release), (0.11f, Whip), (0.26f, Landing)];
        foreach ((var moment, var pose) in keys)
        {
            clip.Key(action.At(moment), pose.RootAt(0, pose.HipsPlace.Z).Carried(0, action.RunUp));
        }

        return clip.Trace(action.At(0.56f), action.Seconds, seconds => runOut.At(seconds, pose => Straightening(pose, seconds)))
            .SpeedCurve(RunningPOC.RunSpeed, action.SpeedUnit);
    }

    /// <summary>A spinner walks in with the ball held up in front of him; the others pump their arms.</summary>
    Pose Approaching(Pose pose) => pivot > 0
        ? pose.LeftArm(22 + (pose.Arms.Left.Swing * 0.3f), 12, 95, twist: 38)
            .RightArm(22 + (pose.Arms.Right.Swing * 0.3f), 12, 100, twist: 38).Fingers(Grip.Ball)
        : pose.Fingers(Grip.Ball);

    Pose Straightening(Pose pose, float seconds)
    {
        var bent = 1 - Maths.InverseLerp(action.At(0.4f), action.At(1.1f), seconds);
        return pose.Chest(pose.ChestAngles.Turn - (15 * bent), pose.ChestAngles.Lean + (28 * effort * bent));
    }
}
