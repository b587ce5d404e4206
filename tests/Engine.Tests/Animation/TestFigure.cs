namespace Ostrevin.Engine.Tests.Animation;

/// <summary>
/// A clip whose hips stand at x = <c>mark</c> (negated when mirrored) and rise from y = 0 to 1, so a pose tells what plays.
/// </summary>
sealed class TestClip(float mark, float length = 1, bool loops = false, RootMotion perSecond = default, Quaternion? spine = null)
    : AnimationClip
{
    public override float Length => length;
    public override bool Loops => loops;
    public override float Stride => 0;
    public override List<ClipEvent> Events { get; } = [];
    public override List<ClipCurve> Curves { get; } = [];

    /// <summary>The spine, when given, is turned so at the start and by the same turn written negated at the end.</summary>
    protected override BonePose[] Bake(bool mirrored) => [At(mirrored ? -mark : mark, 0, 1), At(mirrored ? -mark : mark, 1, -1)];

    protected override RootMotion RootAt(float seconds) => perSecond * seconds;

    BonePose At(float x, float y, float sign)
    {
        var pose = new BonePose { HipsPosition = new Vector3(x, y, 0) };
        Array.Fill(pose.Rotations, Quaternion.Identity);
        pose.Rotations[(int)HumanBone.Spine1] = (spine ?? Quaternion.Identity) * sign;
        return pose;
    }
}

static class TestFigure
{
    public static Animator Make(AnimatorController? controller)
    {
        var root = new SceneObject("figure");
        Transform[] bones = [.. Enum.GetNames<HumanBone>().Select(name => root.AddChild(name).Transform)];
        return root.Add(new Animator { bones = bones, Controller = controller });
    }

    public static Vector3 Hips(this Animator animator) => animator.Bone(HumanBone.Hips).LocalPosition;
}
