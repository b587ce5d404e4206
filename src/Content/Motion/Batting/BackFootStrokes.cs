/*
 * Builds the clips for the drive, defence and glance off the back foot. Each method fixes the body
 * in a few poses, then gives Swing a list of rising frames with the body and bat at each. Tall is
 * the body at frame 30, and GoingBack and Across work back from it to the footwork of the keys
 * before, so moving its back foot moves the approach too. The cut and pull borrow those two.
 */
namespace Ostrevin.Content.Motion.Batting;

/// <summary>Straight-bat strokes played back and across, standing tall to get on top of the bounce.</summary>
static class BackFootStrokes
{
    /// <summary>A punch up on the toes, or a full swing if it is lofted.</summary>
    public static Clip Drive(Stroke stroke, bool isLofted)
    {
        // The direction is in degrees, 0 being straight at the bowler and higher values going
        // round to leg. At 30 the swing is built on 21, while aim, which places the hands after
        // frame 30, keeps the full 30.
        var direction = Swing.MiddleDirection(stroke);
        var aim = Swing.Towards(direction);
        var swing = new Swing(stroke, Swing.Towards(direction * 0.7f));
        var tall = Tall(direction);
        var through = tall.Hips(0.5f, 2.22f, tall.HipsPlace.Z, turn: -38 - (direction * 0.6f), lean: 7).Chest(turn: -18, lean: 4, tilt: -4)
            .Pivot(Side.Right, -12, heel: 30).LookAt(swing.Ball + (aim * 4));
        // Starts from through, so the hips and feet carry over. A head turn of -90 faces the
        // bowler, so a direction of 30 gives -120 and he watches the ball go.
        var finish = through.Chest(turn: isLofted ? -48 : -30, lean: isLofted ? -16 : -3)
            .Head(turn: -90 - direction, lean: isLofted ? -22 : 6);
        return swing.Play(
            swing.Unwinding(finish, isLofted ? 115 : 65),
            (10, Swing.Backlift(GoingBack(tall), 0.4f)),
            (20, Swing.Backlift(Across(tall), isLofted ? 1.2f : 0.75f)),
            (26, swing.Straight(tall, new(0.6f, 0, 0), -70)),
            (30, swing.Straight(tall)),
            (35, swing.Reaching(through, (aim * 0.95f) + new Vector3(0, 0.08f, 0.25f), 58).LeftElbow(new(-0.5f, 1, -0.4f))),
            (39, swing.Reaching(finish, (aim * 0.9f) + new Vector3(0, 0.55f, 0.1f), isLofted ? 145 : 105, topElbowOut: 55)),
            (45, isLofted ? swing.Flourish(finish, 240) : swing.Reaching(finish, (aim * 0.8f) + (Vectors.Up * 0.7f), 125, 55)));
    }

    public static Clip Defence(Stroke stroke)
    {
        // With no follow-through, the body of frame 30 is also the one to unwind from. The bat's
        // offset runs from 0.25 behind to 0.16 in front, then gains only 0.02 by frame 38, so the
        // blade comes to rest.
        var direction = Swing.MiddleDirection(stroke);
        var swing = new Swing(stroke, Swing.Towards(direction * 0.6f));
        var tall = Tall(direction).LookAt(swing.Ball);
        return swing.Play(
            swing.Unwinding(tall, -5),
            (10, Swing.Backlift(GoingBack(tall), 0.1f)),
            (19, swing.Reaching(Across(tall), new Vector3(0.35f, -0.45f, 0.5f), -95, 30)),
            (25, swing.Straight(tall, new(0.25f, -0.05f, 0), -42)),
            (30, swing.Straight(tall, new(-0.16f, 0, 0), -10)),
            (38, swing.Straight(tall.Shifted(-0.04f, 0, 0), new(-0.18f, -0.04f, 0), -16)));
    }

    /// <summary>Tucked off the hip.</summary>
    public static Clip Glance(Stroke stroke)
    {
        // The stroke's own direction is not read here: the swing is set at 35 and the body at 55,
        // so the body moves alike for each stroke.
        var swing = new Swing(stroke, Swing.Towards(35));
        var tall = Tall(55);
        var turned = tall.Hips(0.6f, 2.15f, 0.2f, turn: -75, lean: 10).Chest(turn: -32, lean: 8)
            .Pivot(Side.Right, -45, heel: 20).Head(turn: -150, lean: 22);
        var finish = turned.Chest(turn: -58, lean: 4).Head(turn: -210, lean: 10);
        return swing.Play(
            swing.Unwinding(finish, 50),
            (10, Swing.Backlift(GoingBack(tall), 0.2f)),
            (20, Swing.Backlift(Across(tall), 0.4f)),
            (26, swing.Straight(tall, new(0.5f, 0, 0.15f), -55)),
            (30, swing.Straight(tall)),
            (35, turned.Bat(turned.Shoulders() + new Vector3(-0.8f, -0.4f, -0.2f), toe: new(-0.45f, -0.7f, -0.55f),
                face: new(0.2f, 0.4f, -1), 60)),
            (43, finish.Bat(finish.Shoulders() + new Vector3(-0.3f, -0.3f, -0.85f), toe: new(0.15f, 0.1f, -1), face: new(1, 0.5f, 0), 30)));
    }

    /// <summary>The back foot on its way.</summary>
    public static Pose GoingBack(Pose arrived) => Stance.Poised
        .Hips(0.08f, 2.0f, 0.02f, turn: 0, lean: 17).Chest(turn: 10, lean: 10, tilt: -8)
        .RightFoot((arrived.Feet.Right.X + 0.45f) / 2, (arrived.Feet.Right.Z + 0.12f) / 2, turn: 6, lift: 0.14f);

    /// <summary>The back foot down, the front one being drawn after it.</summary>
    public static Pose Across(Pose arrived) =>
        (Stance.Poised with { Feet = Stance.Poised.Feet with { Right = arrived.Feet.Right.Pivoted(6) } })
        .Hips(0.48f, 2.02f, arrived.HipsPlace.Z * 0.8f, turn: -2, lean: 14, tilt: -4).Chest(turn: 14, lean: 8, tilt: -8)
        .LeftFoot(-0.42f, 0.12f, turn: -28, lift: 0.06f, heel: 25);

    /// <summary>
    /// At 55, as the glance asks, the front foot's Z goes from 0.2 to -0.13 and the hips turn from
    /// -20 to about -45, which opens him towards leg.
    /// </summary>
    static Pose Tall(float direction) => Stance.Poised
        .RightFoot(0.95f, 0.45f - (direction * 0.002f), turn: 4, heel: 14)
        .LeftFoot(-0.05f, 0.2f - (direction * 0.006f), turn: -45 - (direction * 0.5f), heel: 35)
        .Hips(0.58f, 2.14f, 0.26f - (direction * 0.002f), turn: -20 - (direction * 0.45f), lean: 12, tilt: -6)
        .Chest(turn: 4, lean: 12, tilt: -6);
}
