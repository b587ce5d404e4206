/*
 * Builds the clips for the drive, defence and glance off the front foot. OverTheBall gives the
 * body that frame 30 starts from, set by a direction and a stride; Stepping and Landed work back
 * from it to the keys before, and the follow-through poses are changed copies of it. Swing places
 * the bat and joins the frames. The sweeps also use Stepping and Landed, so a change to either
 * reaches them.
 */
namespace Ostrevin.Content.Motion.Batting;

/// <summary>Straight-bat strokes played with a stride to the pitch of the ball, head over the front knee and top elbow high.</summary>
static class FrontFootStrokes
{
    public static Clip Drive(Stroke stroke, bool isLofted)
    {
        var direction = Swing.MiddleDirection(stroke);
        var aim = Swing.Towards(direction);
        var swing = new Swing(stroke, Swing.Towards(direction * 0.7f));
        var over = OverTheBall(direction, stride: 1.85f);
        // The hips keep the height and Z they had over the ball, so he turns over the front leg
        // without rising or drifting sideways.
        var through = over.Hips(-1.06f, 1.64f, over.HipsPlace.Z, turn: -48 - (direction * 0.5f), lean: 20, tilt: -10)
            .Chest(turn: -16, lean: 10, tilt: -6).Pivot(Side.Right, -35, heel: 48).LookAt(swing.Ball + (aim * 3));
        var finish = through.Hips(-1.08f, 1.68f, over.HipsPlace.Z, turn: -58 - (direction * 0.6f), lean: 13, tilt: -6)
            .Chest(turn: -24, lean: 2).Pivot(Side.Right, -50, heel: 62).Head(turn: -90 - direction, lean: 4);
        // By now finish has been built from the earlier through, so changing through here does not
        // reach it and finish needs its own changes.
        if (isLofted)
        {
            // He stands up through the ball, chest open to the sky, and watches it go.
            through = through.Shifted(0, 0.08f, 0).Chest(turn: -20, lean: -4).Head(turn: -90 - direction);
            finish = finish.Hips(-1.12f, 1.86f, over.HipsPlace.Z, turn: -72 - (direction * 0.6f), lean: 4).Chest(turn: -32, lean: -14)
                .Pivot(Side.Right, -65, heel: 75).Head(turn: -90 - direction, lean: -22);
        }

        // The straight drive is checked, to show the bowler the maker's name; the others flow on over the shoulder.
        var isChecked = direction == 0 && !isLofted;
        // Only a stroke along the ground with a direction of exactly 0 is checked; even 1 degree
        // off gets the flourish at 215, and a lofted one gets 248.
        var flourish = isChecked
            ? swing.Reaching(finish, (aim * 0.9f) + new Vector3(0, 0.62f, 0.12f), 128, topElbowOut: 55)
            : swing.Flourish(finish, isLofted ? 248 : 215);
        // For a checked drive the bat's angle goes 62, 110 and 128 at frames 34, 38 and 45,
        // gaining less each time, while the others go from 62 to 145 and on into the flourish.
        return swing.Play(
            swing.Unwinding(finish, isChecked ? 70 : 115),
            (10, Swing.Backlift(Stepping(over), 0.3f)),
            (20, Swing.Backlift(Landed(over), isLofted ? 1.15f : 0.45f)),
            (26, swing.Straight(over.Shifted(0.1f, 0.03f, 0), new(0.62f, 0.08f, 0), -68)),
            (30, swing.Straight(over)),
            (34, swing.Reaching(through, (aim * 1.0f) + new Vector3(0, -0.3f, 0.25f), 62).LeftElbow(new(-0.6f, 1, -0.4f))),
            (38, swing.Reaching(finish, (aim * 0.95f) + new Vector3(0, 0.42f, 0.1f), isChecked ? 110 : 145, topElbowOut: 50)),
            (45, flourish));
    }

    /// <summary>Bat and pad together, hands ahead of the blade so that the ball drops dead.</summary>
    public static Clip Defence(Stroke stroke)
    {
        var direction = Swing.MiddleDirection(stroke);
        var swing = new Swing(stroke, Swing.Towards(direction * 0.6f));
        var over = OverTheBall(direction, stride: 1.8f).Chest(turn: 8, lean: 20, tilt: -14).LookAt(swing.Ball);
        // This differs from the bat's place at frame 30 by only 0.1 forward, 0.03 down and 5
        // degrees, so the blade hardly moves after the ball.
        var dead = swing.Straight(over.Shifted(-0.06f, -0.03f, 0), new(-0.3f, -0.03f, 0), -17);
        return swing.Play(
            swing.Unwinding(over, -5),
            (10, Swing.Backlift(Stepping(over), -0.1f)),
            (19, swing.Reaching(Landed(over), new Vector3(0.3f, -0.7f, 0.45f), -90, 25)),
            (25, swing.Straight(over.Shifted(0.08f, 0.03f, 0), new(0.25f, 0.05f, 0), -42)),
            (30, swing.Straight(over, new(-0.2f, 0, 0), -12)),
            (38, dead));
    }

    /// <summary>Met in front of the pad and turned away with the wrists.</summary>
    public static Clip Glance(Stroke stroke)
    {
        var swing = new Swing(stroke, Swing.Towards(35));
        // The body is set for 40 whatever the stroke's direction, on a stride of 1.45 against the
        // drive's 1.85, then moved back and up so that he stays taller.
        var over = OverTheBall(40, stride: 1.45f).Shifted(0.15f, 0.1f, 0);
        var turned = over.Hips(-0.95f, 1.85f, 0.15f, turn: -78, lean: 18, tilt: -6).Chest(turn: -30, lean: 10)
            .Pivot(Side.Right, -55, heel: 50).Head(turn: -150, lean: 20);
        var finish = turned.Chest(turn: -55, lean: 4).Head(turn: -205, lean: 8);
        // Over the last two keys the bat's face goes from pointing mostly to leg, along -Z, to
        // pointing back along X, which is the turn of the wrists.
        return swing.Play(
            swing.Unwinding(finish, 55),
            (10, Swing.Backlift(Stepping(over))),
            (20, Swing.Backlift(Landed(over).Shifted(0.1f, 0.05f, 0), 0.1f)),
            (26, swing.Straight(over, new(0.5f, 0.1f, 0.1f), -55)),
            (30, swing.Straight(over)),
            (35, turned.Bat(turned.Shoulders() + new Vector3(-0.8f, -0.55f, -0.2f), toe: new(-0.5f, -0.6f, -0.6f),
                face: new(0.2f, 0.4f, -1), 50)),
            (43, finish.Bat(finish.Shoulders() + new Vector3(-0.35f, -0.15f, -0.85f), toe: new(0.1f, 0.45f, -0.9f),
                face: new(1, 0.5f, 0), 25)));
    }

    /// <summary>The front foot on its way.</summary>
    public static Pose Stepping(Pose arrived) => Stance.Poised
        .Hips(-0.22f, 1.96f, -0.02f, turn: -4, lean: 20, tilt: -4).Chest(turn: 10, lean: 12, tilt: -10)
        .LeftFoot(-1.15f, (arrived.Feet.Left.Z + 0.1f) / 2, arrived.Feet.Left.Turn * 0.6f, lift: 0.2f, heel: -10);

    /// <summary>The front foot down, the weight still coming forward.</summary>
    public static Pose Landed(Pose arrived) => (Stance.Poised with { Feet = Stance.Poised.Feet with { Left = arrived.Feet.Left } })
        .Hips(-0.72f, 1.74f, arrived.HipsPlace.Z * 0.6f, turn: -14, lean: 20, tilt: -10).Chest(turn: 12, lean: 12, tilt: -14)
        .Pivot(Side.Right, 0, heel: 10).Head(turn: -84, lean: 12);

    /// <summary>
    /// At a direction of 0 the front foot lands at Z 0.5, to the off side, turned -58. At 40 it
    /// lands at 0.22, turned -80, while the hips move only from 0.3 to 0.18.
    /// </summary>
    static Pose OverTheBall(float direction, float stride) => Stance.Poised
        .LeftFoot(-stride, 0.5f - (direction * 0.007f), turn: -58 - (direction * 0.55f))
        .Pivot(Side.Right, -25, heel: 42)
        .Hips(-1.0f, 1.64f, 0.3f - (direction * 0.003f), turn: -30 - (direction * 0.35f), lean: 25, tilt: -14)
        .Chest(turn: 10, lean: 18, tilt: -12);
}
