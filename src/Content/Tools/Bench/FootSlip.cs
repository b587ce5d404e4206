namespace Ostrevin.Content.Tools.Bench;

/// <summary>
/// How fast the foot that a walker stands on moves over the ground, frame by frame: the lower of his two, while it stays the
/// lower. Nought for a planted foot that does not slide.
/// </summary>
sealed class FootSlip(Animator walker)
{
    /// <summary>Toes higher than this are off the ground, whichever foot is lower.</summary>
    const float OnGround = 0.1f;

    readonly List<float> speeds = [];
    (HumanBone Foot, Vector3 At)? last;

    public float Worst => speeds.Count == 0 ? 0 : speeds.Max();

    public float Median => speeds.Count == 0 ? 0 : speeds.Order().ElementAt(speeds.Count / 2);

    public float LowestToes { get; private set; } = float.MaxValue;

    public void Sample()
    {
        var (left, right) = (walker.Bone(HumanBone.LeftToes).Position, walker.Bone(HumanBone.RightToes).Position);
        var (foot, at) = left.Y <= right.Y ? (HumanBone.LeftToes, left) : (HumanBone.RightToes, right);
        LowestToes = MathF.Min(LowestToes, at.Y);
        if (at.Y < OnGround && last is { } before && before.Foot == foot && Time.Delta > 0)
        {
            speeds.Add(at.GroundDistanceTo(before.At) / Time.Delta);
        }

        last = at.Y < OnGround ? (foot, at) : null;
    }
}
