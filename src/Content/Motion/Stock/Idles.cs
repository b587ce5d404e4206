namespace Ostrevin.Content.Motion.Stock;

/// <summary>Standing about. All loop.</summary>
public static class Idles
{
    public static Clip Standing => Waiting(Poses.Standing);

    /// <summary>Breathes, shifts his weight and glances about, holding a pose otherwise.</summary>
    public static Clip Waiting(Pose pose, float seconds = 6, float glance = 14) => Clip.Looping(seconds)
        .Key(0, pose)
        .Key(seconds * 0.22f, Swayed(pose, 0.05f, breath: 1, glance: 0))
        .Key(seconds * 0.36f, Swayed(pose, 0.06f, breath: 0.3f, glance))
        .Key(seconds * 0.52f, Swayed(pose, 0.01f, breath: 0, glance))
        .Key(seconds * 0.76f, Swayed(pose, -0.05f, breath: 1, -glance / 2));

    /// <summary>One of seven ways of waiting, numbered from 1, so that no two men in a group stand alike.</summary>
    public static Clip Numbered(int number) => number switch
    {
        1 => Waiting(Poses.Standing),
        2 => Waiting(Poses.HandsOnHips, 6.6f),
        3 => Waiting(Poses.Easy, 5.2f, glance: 30),
        4 => Waiting(Poses.ArmsFolded, 7),
        5 => Waiting(Poses.HandsBehindBack, 6.3f, glance: -20),
        6 => Waiting(Poses.Easy.Mirrored() with { Arms = Poses.Easy.Arms with { Right = Poses.HandsOnHips.Arms.Right } }, 5.7f),
        7 => Waiting(Poses.Easy.Mirrored().Head(lean: 16), 4.8f, glance: -25),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };

    static Pose Swayed(Pose pose, float sideways, float breath, float glance) => pose.Shifted(sideways, 0, 0) with
    {
        ChestAngles = new Angles(pose.ChestAngles.Turn + (glance / 5), pose.ChestAngles.Lean - (2 * breath),
            pose.ChestAngles.Tilt - (sideways * 30)),
        HeadAngles = pose.HeadAngles with { Turn = pose.HeadAngles.Turn + glance },
    };
}
