namespace Ostrevin.Engine.Animation.Clips;

/// <summary>A move of the whole model, in the axes it had before the move, and a turn to its right in degrees.</summary>
public readonly record struct RootMotion(Vector3 Shift, float Yaw)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    public RootMotion Mirrored => new(Shift with { X = -Shift.X }, -Yaw);

    public static RootMotion operator +(RootMotion a, RootMotion b) => new(a.Shift + b.Shift, a.Yaw + b.Yaw);

    public static RootMotion operator *(RootMotion motion, float weight) => new(motion.Shift * weight, motion.Yaw * weight);

    /// <summary>This move followed by another.</summary>
    public RootMotion Then(RootMotion next) => new(Shift + Vector3.Transform(next.Shift, Rotation), Yaw + next.Yaw);

    /// <summary>The move that leads from an earlier place to this one.</summary>
    public RootMotion Since(RootMotion earlier) =>
        new(Vector3.Transform(Shift - earlier.Shift, Quaternion.Conjugate(earlier.Rotation)), Yaw - earlier.Yaw);
}
