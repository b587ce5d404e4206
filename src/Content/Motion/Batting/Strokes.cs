/*
 * Holds the table of strokes and turns a row of it into motion. All gives the timing, the geometry
 * of the bat and the directions; MovementOf picks a builder by the stroke's name, then by its
 * defensive flag, and hands it the whole row. Names in the table and in the switch must therefore
 * agree, since a name that no longer matches falls through to the defence or the drive without an
 * error.
 */
namespace Ostrevin.Content.Motion.Batting;

/// <summary>The batsman's repertoire.</summary>
public static class Strokes
{
    const bool Front = true, Back = false;

    /// <summary>
    /// Bat angles are reckoned from the rest angle: the sweep's -8 and 14 about -58 cover -66 to
    /// -44. A clip made by Swing.Play holds its finish to frame 45 for 65 frames and release 51, as
    /// release + 8 is capped at frames - 20.
    /// </summary>
    public static IReadOnlyList<Stroke> All { get; } =
    [
        // Name, frames, release frame, foot, pivot, rest angle, reach, bat angles, directions.
        new("straight-drive-ff", 90, 55, Front, new(-0.2f, 2.3f, -4.0f), 0, 0.7f, 2.4f, -40, 35, -20, 20),
        new("cover-drive-ff", 75, 46, Front, new(-0.3f, 2.3f, -4.0f), -20, 0.7f, 2.5f, -35, 45, -75, -20),
        new("on-drive-ff", 80, 56, Front, new(0, 2.3f, -4.0f), 0, 0.7f, 2.4f, -35, 40, 20, 75),
        new("glance-ff", 65, 51, Front, new(0.1f, 2.3f, -3.8f), 10, 0.7f, 2.4f, -35, 35, 100, 170),
        new("sweep", 65, 43, Front, new(0.7f, 1.5f, -4.3f), -58, 0.5f, 2.4f, -8, 14, 70, 140),
        new("reverse-sweep", 70, 45, Front, new(-0.9f, 1.7f, -4.3f), 40, 0.5f, 2.2f, -8, 12, -150, -90),
        new("straight-drive-bf", 80, 46, Back, new(-0.2f, 3.4f, -2.2f), 0, 0.5f, 2.2f, -55, 55, -20, 20),
        new("cover-drive-bf", 80, 61, Back, new(-0.2f, 3.4f, -2.2f), -20, 0.5f, 2.3f, -50, 55, -75, -20),
        new("on-drive-bf", 80, 46, Back, new(0, 3.4f, -2.2f), 0, 0.5f, 2.2f, -45, 55, 20, 75),
        new("glance-bf", 80, 46, Back, new(0.1f, 3.4f, -2.2f), 10, 0.5f, 2.2f, -40, 45, 100, 170),
        new("square-cut", 80, 51, Back, new(0.4f, 2.8f, -1.9f), -65, 0.7f, 2.9f, -45, 52, -170, -70),
        new("pull", 90, 46, Back, new(0.7f, 2.8f, -2.85f), -65, 0.5f, 2.1f, -45, 62, 55, 115),
        new("hook", 90, 46, Back, new(0.7f, 3.2f, -2.7f), -90, 0.5f, 2.3f, -35, 35, 100, 160),
        new("straight-drive-ff-defence", 80, 46, Front, new(-0.2f, 2.3f, -4.0f), 0, 0.5f, 2.4f, -35, 35, -15, 15, IsDefensive: true),
        new("cover-drive-ff-defence", 80, 46, Front, new(-0.3f, 2.3f, -4.0f), -20, 0.5f, 2.5f, -40, 20, -60, -20, IsDefensive: true),
        new("on-drive-ff-defence", 80, 46, Front, new(0, 2.3f, -4.0f), 10, 0.5f, 2.4f, -15, 40, 20, 60, IsDefensive: true),
        new("straight-drive-bf-defence", 80, 51, Back, new(-0.2f, 3.6f, -2.2f), 0, 0.3f, 2.5f, -40, 40, -15, 15, IsDefensive: true),
        new("cover-drive-bf-defence", 80, 51, Back, new(-0.2f, 3.6f, -2.2f), -20, 0.3f, 2.6f, -45, 20, -60, -20, IsDefensive: true),
        new("on-drive-bf-defence", 80, 51, Back, new(0, 3.6f, -2.2f), 10, 0.3f, 2.5f, -15, 45, 20, 60, IsDefensive: true),
    ];

    /// <summary>
    /// The arms run from particular to general. "cover-drive-ff" matches no name and is not
    /// defensive, so it becomes a blend on Loft between a drive along the ground at 0 and a lofted
    /// one at 1. Pull and hook share a builder and differ by their rows alone.
    /// </summary>
    public static Movement MovementOf(Stroke stroke) => stroke.Name switch
    {
        "sweep" => CrossBatStrokes.Sweep(stroke),
        "reverse-sweep" => CrossBatStrokes.ReverseSweep(stroke),
        "square-cut" => CrossBatStrokes.Cut(stroke),
        "pull" or "hook" => CrossBatStrokes.Pull(stroke),
        "glance-ff" => FrontFootStrokes.Glance(stroke),
        "glance-bf" => BackFootStrokes.Glance(stroke),
        _ when stroke.IsDefensive => stroke.IsFrontFoot ? FrontFootStrokes.Defence(stroke) : BackFootStrokes.Defence(stroke),
        _ => new Blend1D(ShotController.Loft, (0, Drive(stroke, isLofted: false)), (1, Drive(stroke, isLofted: true))),
    };

    static Clip Drive(Stroke stroke, bool isLofted) =>
        stroke.IsFrontFoot ? FrontFootStrokes.Drive(stroke, isLofted) : BackFootStrokes.Drive(stroke, isLofted);
}
