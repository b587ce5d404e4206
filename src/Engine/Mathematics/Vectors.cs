/*
 * Stateless vector helpers in which a vector too short to have a direction becomes zero instead of
 * being divided by its length. Length limits, stepping and projection go through Normalized and
 * take that rule from it. Blends hold their share to 0..1 through Maths, and Slerp leaves the
 * turning to Rotations. The 2D angles are worked out by the 3D ones, with both vectors laid in the
 * xy plane.
 */
namespace Ostrevin.Engine.Mathematics;

/// <summary>Vector sums for a left-handed world with y up. A zero vector never gives NaN.</summary>
public static class Vectors
{
    /// <summary>
    /// A length, so tests on squared distance must square it too.
    /// </summary>
    const float Tiny = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>
    /// A NaN length fails the comparison as well and gives zero.
    /// </summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

    /// <summary>The vector's shadow on the ground.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0f };

    public static bool Approximately(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tiny * Tiny;

    /// <summary>
    /// One sum tests all three: NaN and infinity survive addition, and opposite infinities add up
    /// to NaN.
    /// </summary>
    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    public static Vector3 ClampLength(this Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    /// <summary>
    /// Comparing squares spares the root for vectors within the limit. (3, 4) with max 2: 25 &gt;
    /// 4, so (1.2, 1.6).
    /// </summary>
    public static Vector2 ClampLength(this Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Returning the target itself prevents overshoot: from 0 to 10 in steps of 4 goes 4, 8, 10.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Turns one direction into the other at an even rate while blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        float fromLength = from.Length(), toLength = to.Length();
        // Without a direction there is no turn to make, and the division below could be by zero.
        if (fromLength < Tiny || toLength < Tiny)
        {
            return Lerp(from, to, t);
        }

        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        // Halfway from (2, 0, 0) to (0, 0, 4) is 45° round with length 3.
        return turn.Rotate(from / fromLength) * Maths.Lerp(fromLength, toLength, t);
    }

    /// <summary>
    /// Each axis is damped alone; the caller keeps velocity between calls, as each call reads and
    /// updates it.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta) => new(
        Maths.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
        Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta),
        Maths.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, delta));

    public static Vector3 Project(Vector3 v, Vector3 onto)
    {
        var direction = onto.Normalized();
        return direction * Vector3.Dot(v, direction);
    }

    /// <summary>
    /// A zero normal projects to zero, so v comes back unchanged.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>Degrees between two vectors, 0..180.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero ? 0f : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

    /// <summary>The whole angle between two vectors, negative when a × b points against the axis.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) => Angle(a, b) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(a, b)));

    public static float Angle(Vector2 a, Vector2 b) => MathF.Abs(SignedAngle(a, b));

    /// <summary>Counter-clockwise is positive, with y up.</summary>
    public static float SignedAngle(Vector2 a, Vector2 b) => SignedAngle(new Vector3(a, 0f), new Vector3(b, 0f), Vector3.UnitZ);
}
