namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>Talking a decision over, and asking for it to be reviewed.</summary>
public static class Conferring
{
    /// <summary>Makes his point with his right hand, and nods at the answer.</summary>
    public static Clip Talk(Pose rest) => Clip.Looping(4.4f)
        .Key(0, rest)
        .Key(0.5f, rest.RightArm(swing: 18, spread: 16, elbow: 88, roll: -60).Head(lean: 6))
        .Key(0.95f, last => last.RightArm(swing: 24, spread: 28, elbow: 68, twist: -20, roll: -80).Head(lean: -4, tilt: 6))
        .Key(1.4f, last => last.RightArm(swing: 20, spread: 14, elbow: 98, twist: 20, roll: -40).Head(lean: 8))
        .Key(2.1f, last => last.Chest(turn: 14).RightArm(swing: 15, spread: 55, elbow: 35, twist: -30).Head(turn: 45))
        .Key(2.9f, rest)
        .Key(3.25f, rest.Head(lean: 16))
        .Key(3.55f, rest)
        .Key(3.85f, rest.Head(lean: 16));

    /// <summary>The T: a forearm laid across an upright one, or across the top of the bat.</summary>
    /// <param name="withBat">Whether he is a batsman.</param>
    /// <param name="turn">Degrees that he turns round first.</param>
    public static Clip Signal(bool withBat, float turn)
    {
        var rest = withBat ? Poses.WithBat : Poses.Standing;
        var upright = withBat
            ? rest.LeftHand(new(-0.1f, 3.0f, 0.85f)).BatPointing(Vectors.Down, Vectors.Forward)
            : rest.LeftHand(new(-0.05f, 3.2f, 0.72f), Vectors.Right).Fingers(Grip.Fist);
        var top = withBat ? 3.25f : 3.42f;
        var clip = Clip.Lasting(2.6f).Key(0, rest);
        if (turn != 0)
        {
            clip.Key(0.25f, rest.Carried(0, 0, turn / 2));
        }

        return clip.Key(0.55f, Crossed(top + 0.3f))
            .Key(0.8f, Crossed(top))
            .Key(1.05f, Crossed(top + 0.2f))
            .Key(1.3f, Crossed(top))
            .Hold(until: 2.1f)
            .Key(2.6f, rest.Carried(0, 0, turn));

        Pose Crossed(float height) =>
            upright.RightHand(new(-0.25f, height, 0.8f), Vectors.Down, elbowOut: 80).Fingers(Grip.Fist, Grip.Open).Carried(0, 0, turn);
    }
}
