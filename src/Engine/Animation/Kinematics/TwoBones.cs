namespace Ostrevin.Engine.Animation.Kinematics;

/// <summary>The geometry of an arm or a leg.</summary>
public static class TwoBones
{
    /// <summary>Degrees by which the joint bends from straight when the limb spans a distance.</summary>
    public static float Flexion(float upper, float lower, float span)
    {
        var cosine = ((span * span) - (upper * upper) - (lower * lower)) / (2 * upper * lower);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }

    /// <summary>The part of a vector that lies across a unit axis.</summary>
    public static Vector3 Across(Vector3 vector, Vector3 axis) => vector - (axis * Vector3.Dot(vector, axis));
}
