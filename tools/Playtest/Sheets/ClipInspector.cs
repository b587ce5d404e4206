/*
 * Poses a temporary rig at each frame of a clip and collects faults as text. Snaps come from
 * comparing a joint's rotation with the frame before; intrusions come from measuring points on the
 * limbs and bat against the ground and simple body solids. A dictionary keyed by the fault's text
 * keeps the earliest time of each.
 */
namespace Ostrevin.Playtest.Sheets;

/// <summary>
/// Looks through every frame of a clip for what a sheet of ten can miss: limbs in the ground or the body, and joints that snap.
/// </summary>
public static class ClipInspector
{
    const float SnapDegrees = 85;
    const float Tolerance = 0.06f;

    static readonly HumanBone[] Extremities =
    [
        HumanBone.Head, HumanBone.LeftProp, HumanBone.RightProp, HumanBone.LeftLowerArm, HumanBone.RightLowerArm,
        HumanBone.LeftLowerLeg, HumanBone.RightLowerLeg, HumanBone.LeftToes, HumanBone.RightToes,
    ];

    /// <summary>
    /// Each solid is a segment between two bones with a radius around it; Head to Head has no
    /// length and so is a sphere.
    /// </summary>
    static readonly (HumanBone From, HumanBone To, float Radius)[] Solids =
    [
        (HumanBone.Hips, HumanBone.Ribcage, 0.26f), (HumanBone.Head, HumanBone.Head, 0.22f),
        (HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, 0.17f), (HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, 0.17f),
        (HumanBone.LeftLowerLeg, HumanBone.LeftFoot, 0.15f), (HumanBone.RightLowerLeg, HumanBone.RightFoot, 0.15f),
    ];

    /// <summary>The first moment of each kind of fault.</summary>
    public static IEnumerable<string> Faults(NamedClip entry)
    {
        var model = new SceneObject("model");
        var bones = RigBuilder.Build(model.Transform);
        Dictionary<string, float> faults = [];
        // The last frame is included: a length of 30 frames is posed 31 times, from 0 to 30.
        var last = Maths.RoundToInt(entry.Clip.Length * Clip.FramesPerSecond);
        for (var frame = 0; frame <= last; frame++)
        {
            // Copied before PoseAt overwrites the bones. At frame 0 this is the rig's built pose,
            // not part of the clip, so snaps are not sought there.
            Quaternion[] before = [.. bones.Select(bone => bone.Rotation)];
            entry.PoseAt(Clip.Frame(frame), bones, mirrored: false);
            // TakeWhile stops at the first finger, so a bone placed after it in HumanBone is not
            // checked.
            var snapped = Enum.GetValues<HumanBone>().TakeWhile(bone => frame > 0 && !Rig.IsFinger(bone))
                .Where(bone => Rotations.Angle(before[(int)bone], bones[(int)bone].Rotation) > SnapDegrees).Select(bone => $"{bone} snaps");
            foreach (var fault in snapped.Concat(Intrusions(bones, entry.HasBat)))
            {
                faults.TryAdd(fault, Clip.Frame(frame));
            }
        }

        model.Destroy();
        return faults.Select(fault => $"{entry.Name} at {fault.Value:0.00}: {fault.Key}");
    }

    static IEnumerable<string> Intrusions(Transform[] bones, bool hasBat)
    {
        Vector3 At(HumanBone bone) => bones[(int)bone].ToWorldPoint(bone == HumanBone.Head ? new Vector3(0, 0.17f, 0) : Vector3.Zero);

        var points = Extremities.Select(bone => (Name: bone.ToString(), Place: At(bone))).ToList();
        // The ground is at height 0 with half the tolerance allowed: -0.02 passes and -0.04 is a
        // fault.
        foreach (var point in points.Where(point => point.Place.Y < -Tolerance / 2))
        {
            yield return $"{point.Name} in the ground";
        }

        // Points lie 0.21 apart down LeftProp's own axis, the third at 0.63; without a bat the
        // range is empty.
        var blade = Enumerable.Range(1, hasBat ? 8 : 0)
            .Select(i => (Name: "bat", Place: bones[(int)HumanBone.LeftProp].ToWorldPoint(Vectors.Down * 0.21f * i)));
        // The names select props and lower arms. Legs, toes and head are tested against the ground
        // alone.
        foreach (var (name, place) in points.Where(point => point.Name.Contains("Prop") || point.Name.Contains("Arm")).Concat(blade))
        {
            // A point must be deeper than the tolerance: for the trunk's radius of 0.26, nearer
            // than 0.20 to its segment.
            foreach (var solid in Solids.Where(solid => DistanceTo(place, At(solid.From), At(solid.To)) < solid.Radius - Tolerance))
            {
                yield return $"{name} in {solid.From}";
            }
        }
    }

    /// <summary>
    /// The dot product over the squared length says how far along the segment the point falls, 0.5
    /// being halfway. The floor of 1e-6 avoids dividing zero by zero for the head, whose ends
    /// coincide.
    /// </summary>
    static float DistanceTo(Vector3 point, Vector3 start, Vector3 end) =>
        Vector3.Distance(point,
            Vectors.Lerp(start, end, Vector3.Dot(point - start, end - start) / MathF.Max(1e-6f, (end - start).LengthSquared())));
}
