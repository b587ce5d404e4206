/*
 * Builds the clips in which the bat swings across the line: the cut and pull off the back foot,
 * and two sweeps from the knee. Each method shapes the body of frame 30 first, derives the later
 * poses from it, and gets the earlier footwork by passing it to GoingBack and Across, or to
 * Stepping and Landed. The bat is then placed by Swing, or by Bat at an offset from the shoulders.
 */
namespace Ostrevin.Content.Motion.Batting;

/// <summary>Strokes with a level bat: the cut, the pull and hook, and the sweeps.</summary>
static class CrossBatStrokes
{
    /// <summary>Back foot right across, arms thrown out and the blade coming down on the ball.</summary>
    public static Clip Cut(Stroke stroke)
    {
        // A Y of -0.35 against an X of -0.9 points about 21 degrees below level.
        var swing = new Swing(stroke, new Vector3(-0.9f, -0.35f, 0));
        var across = Stance.Poised.RightFoot(0.95f, 0.75f, turn: 15).LeftFoot(-0.5f, 0.1f, turn: -20, heel: 35)
            .Hips(0.5f, 1.82f, 0.3f, turn: 12, lean: 22).Chest(turn: -8, lean: 12, tilt: 4);
        // The chest unwinds steadily: 34 at frame 20, then 18, -8, -34 and -44 at frame 38. The
        // head goes the other way, to 0 and then 15, because it follows the ball square on the off
        // side.
        var through = across.Hips(0.5f, 1.86f, 0.32f, turn: -4, lean: 18).Chest(turn: -34, lean: 8).Head(turn: 0, lean: 14);
        var finish = through.Hips(0.48f, 1.95f, 0.32f, turn: -14, lean: 12).Chest(turn: -44).Head(turn: 15, lean: 6);
        return swing.Play(
            swing.Unwinding(finish, 85),
            (10, Swing.Backlift(BackFootStrokes.GoingBack(across), 0.6f)),
            (20, Swing.Backlift(BackFootStrokes.Across(across).Chest(turn: 34, lean: 6, tilt: -6), 1.3f)),
            (26, swing.Reaching(across.Chest(turn: 18, lean: 10).LookAt(swing.Ball), new Vector3(0.3f, -0.1f, 0.75f), -80, 20)),
            (30, swing.Level(across, topElbowOut: 20)),
            (34, swing.Reaching(through, new Vector3(-0.95f, -0.5f, 0.45f), 78, 20)),
            (38, finish.Bat(finish.Shoulders() + new Vector3(-0.9f, -0.05f, 0), toe: new(-0.6f, 0.35f, -0.7f),
                face: new(0.7f, 0, -0.6f), 20)),
            (45, OverTheShoulder(finish)));
    }

    /// <summary>
    /// Swivels on the back foot; for the hook the ball is higher, and he spins further with the front leg off the ground.
    /// </summary>
    public static Clip Pull(Stroke stroke)
    {
        // A direction of 85 gives 0, a plain pull, and 130 gives 1, a full hook. Half way, at
        // 107.5, the front foot is lifted 0.175 in open and the swing's direction rises by 0.06.
        // The hook terms below scale with this, so both strokes share one set of keys.
        var hook = Maths.InverseLerp(85, 130, Swing.MiddleDirection(stroke));
        var swing = new Swing(stroke, new Vector3(-1, 0.12f * hook, 0));
        var open = Stance.Poised.RightFoot(0.8f, 0.5f, turn: 0).Pivot(Side.Right, -40, heel: 15)
            .LeftFoot(-0.1f, -0.4f, turn: -85, lift: 0.35f * hook, heel: 25)
            .Hips(0.42f, 1.98f + (0.1f * hook), 0.14f, turn: -55, lean: 10 - (8 * hook)).Chest(turn: -8, lean: 10 - (8 * hook), tilt: 6);
        var through = open.Hips(0.45f, 2.04f, 0.12f, turn: -100 - (15 * hook), lean: 6).Chest(turn: -30, lean: 4)
            .Pivot(Side.Right, -80, heel: 30).LeftFoot(0.05f, -0.5f, turn: -125, lift: 0.45f * hook, heel: 15).Head(turn: -135, lean: 4);
        var finish = through.Hips(0.45f, 2.08f, 0.02f, turn: -128 - (30 * hook), lean: 3).Chest(turn: -42)
            .Pivot(Side.Right, -110 - (20 * hook), heel: 45).LeftFoot(0.05f + (0.5f * hook), -0.5f, turn: -150 - (25 * hook))
            .Head(turn: -175 - (40 * hook), lean: -6 * hook);
        // The hips are held back at -16 at frame 20, then run through -55, -100 and -128 for a
        // plain pull, so most of the turn falls within the swing itself.
        return swing.Play(
            swing.Unwinding(finish, 120),
            (10, Swing.Backlift(BackFootStrokes.GoingBack(open), 0.6f)),
            (20, Swing.Backlift(BackFootStrokes.Across(open).Hips(0.4f, 2.0f, 0.14f, turn: -16, lean: 12).Chest(turn: 30, lean: 6), 1.3f)),
            (26, swing.Reaching(open.Chest(turn: 24, lean: 6)
                .LookAt(swing.Ball), new Vector3(-0.15f, -0.25f + (0.3f * hook), 0.8f), -85, 25)),
            (30, swing.Level(open, topElbowOut: 30)),
            (34, swing.Reaching(through, new Vector3(-0.9f, -0.2f + (0.35f * hook), -0.6f), 95, 20)),
            (38, finish.Bat(finish.Shoulders() + new Vector3(0.1f, 0.1f, -0.9f), toe: new(0.6f, 0.35f, -0.7f),
                face: new(0.7f, 0, 0.6f), 20)),
            (45, OverTheShoulder(finish)));
    }

    public static Clip Sweep(Stroke stroke)
    {
        var swing = new Swing(stroke, Stance.ToBowler);
        var down = Kneeling(0.3f);
        var through = down.Chest(turn: -32, lean: 18).Head(turn: -125, lean: 28);
        var finish = down.Hips(-0.95f, 1.14f, 0.25f, turn: -82, lean: 16).Chest(turn: -52, lean: 6).Head(turn: -190, lean: 6);
        // Landed has the hips at 1.74 and Kneeling at 1.12. The shift of -0.28 at frame 19 brings
        // them to 1.46, so he sinks to the knee by stages instead of dropping all at once.
        return swing.Play(
            swing.Unwinding(finish, 110),
            (9, Swing.Backlift(FrontFootStrokes.Stepping(down), 0.6f)),
            (19, Swing.Backlift(FrontFootStrokes.Landed(down).Shifted(-0.05f, -0.28f, 0).Pivot(Side.Right, -40, heel: 35), 1.1f)),
            (26, swing.Reaching(down.Chest(turn: 34, lean: 18).LookAt(swing.Ball), new Vector3(-0.15f, -0.55f, 0.8f), -80, 20)),
            (30, swing.Level(down, topElbowOut: 20)),
            (34, swing.Reaching(through, new Vector3(-0.85f, -0.55f, -0.55f), 95, 15)),
            (42, finish.Bat(finish.Shoulders() + new Vector3(0.05f, 0, -0.9f), toe: new(0.7f, 0.55f, -0.45f),
                face: new(0.5f, 0, 0.85f), 15)));
    }

    /// <summary>The bat is carried over to the leg side and swung back the other way.</summary>
    public static Clip ReverseSweep(Stroke stroke)
    {
        var swing = new Swing(stroke, new Vector3(-1, 0, 0.25f));
        // The line is 0.65 against the sweep's 0.3, so he kneels further to the off side, with the
        // front foot at Z 0.7.
        var down = Kneeling(0.65f).Chest(turn: -5, lean: 20, tilt: 10);
        var rising = FrontFootStrokes.Stepping(down).Chest(turn: -14, lean: 10);
        // The chest turns the opposite way to the sweep's: -45 here, then -32, -5, 24 and 48,
        // where the sweep goes from 34 down to -52.
        var wound = FrontFootStrokes.Landed(down).Hips(-0.8f, 1.45f, 0.4f, turn: -55, lean: 20).Chest(turn: -45, lean: 10)
            .Pivot(Side.Right, -45, heel: 40);
        var through = down.Chest(turn: 24, lean: 16, tilt: 8).Head(turn: -45, lean: 25);
        var finish = down.Hips(-0.95f, 1.14f, 0.6f, turn: -55, lean: 18).Chest(turn: 48, lean: 6).Head(turn: 15, lean: 6);
        // The first keys do without Swing.Backlift, since the bat must cross over first: the hands
        // are at Z 0.7 from the shoulders at frame 9, at -0.3 by frame 19, and swing back to 0.8
        // by frame 34.
        return swing.Play(
            swing.Unwinding(finish, 100),
            (9, rising.Bat(rising.Shoulders() + new Vector3(-0.5f, -0.45f, 0.7f), toe: new(-0.2f, 0.9f, 0.4f),
                face: new(-0.6f, -0.4f, 0.6f))),
            (19, wound.Bat(wound.Shoulders() + new Vector3(-0.85f, -0.2f, -0.3f), toe: new(0.05f, 0.6f, -0.8f),
                face: new(-0.9f, -0.3f, -0.3f), 20)),
            (26, down.Chest(turn: -32, lean: 18).LookAt(swing.Ball)
                .Bat(down.Shoulders() + new Vector3(-0.9f, -0.35f, -0.05f), toe: new(0, -0.25f, -1), face: new(-1, -0.4f, 0), 35)),
            (30, swing.Level(down, topElbowOut: 45)),
            (34, swing.Reaching(through, new Vector3(-0.6f, -0.4f, 0.8f), 85, 35)),
            (43, swing.Reaching(finish, new Vector3(0.1f, 0.2f, 0.85f), 175, 25)));
    }

    /// <summary>Down on the back knee, on a line so far across.</summary>
    static Pose Kneeling(float line) => Stance.Poised
        .LeftFoot(-1.68f, line + 0.05f, turn: -78).Pivot(Side.Right, -75, heel: 72)
        .Hips(-0.95f, 1.12f, line, turn: -62, lean: 30).Chest(turn: 4, lean: 20);

    /// <summary>The bat wrapped round behind the front shoulder, whichever way the chest has come to face.</summary>
    static Pose OverTheShoulder(Pose body)
    {
        // The offsets are written for a chest facing 0 and turned by its yaw, so the same numbers
        // fit the cut and the pull, whose bodies finish far apart. A yaw leaves heights alone, so
        // the hands' offset stays 0.3 up.
        var chest = Rotations.Yaw(body.Facing);
        return body.Bat(body.Shoulders() + chest.Rotate(new(-0.55f, 0.3f, 0.42f)), chest.Rotate(new(-0.1f, 0.3f, -0.95f)),
            chest.Rotate(new(1, -0.3f, 0)), 10, 20);
    }
}
