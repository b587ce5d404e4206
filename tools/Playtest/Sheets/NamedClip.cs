namespace Ostrevin.Playtest.Sheets;

/// <summary>A clip and where it was found, which also tells who plays it.</summary>
public sealed record NamedClip(string Name, AnimationClip Clip)
{
    static readonly string[] Batting = ["Stance", "Footwork", "Batsman", "Striker", "Runner"];

    public bool HasBat => Batting.Any(Name.StartsWith);

    /// <summary>Poses a skeleton, and puts its model where root motion has taken it by then.</summary>
    public void PoseAt(float seconds, Transform[] bones, bool mirrored)
    {
        var time = MathF.Min(seconds / Clip.Length, 0.9999f);
        var pose = new BonePose();
        Clip.AddPose(pose, time, mirrored, 1);
        pose.WriteTo(bones);
        var root = Clip.RootMotionBetween(0, time);
        root = mirrored ? root.Mirrored : root;
        bones[0].Parent!.SetLocalPose(root.Shift, root.Rotation);
    }
}
