namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>
/// Aims a camera that stands still so that a set of points is in the picture. The aim eases from one moment to the next, and the
/// zoom is worked out around the aim as it is, so that nothing asked for is ever out of frame.
/// </summary>
public sealed class ShotFraming
{
    /// <summary>Of the picture's half-height, kept clear round the points.</summary>
    const float Margin = 1.25f;

    /// <summary>World units; one player, however far off, fills no more than about two thirds of the picture.</summary>
    const float LeastHalfHeight = 3.2f;

    /// <summary>The share of the way to the new aim closed in a second, and the same for zooming in. Zooming out is at once.</summary>
    const float AimRate = 4f, ZoomInRate = 1.5f;

    Vector3 forward;
    float tanHalfHeight;
    bool isAimed;

    public void Forget() => isAimed = false;

    /// <returns>The way to look, and the vertical field of view in degrees.</returns>
    public (Vector3 Forward, float FieldOfView) Frame(Vector3 eye, IReadOnlyList<Vector3> points, float aspect, float seconds)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var centre = (min + max) / 2f;
        var wanted = (centre - eye).Normalized();
        var ease = isAimed ? 1f - MathF.Exp(-AimRate * seconds) : 1f;
        forward = isAimed ? Vectors.Slerp(forward, wanted, ease) : wanted;

        var needed = MathF.Max(Needed(eye, points, aspect), LeastHalfHeight / Vector3.Distance(eye, centre));
        tanHalfHeight = !isAimed || needed > tanHalfHeight ? needed
            : float.Lerp(tanHalfHeight, needed, 1f - MathF.Exp(-ZoomInRate * seconds));
        isAimed = true;
        return (forward, 2f * MathF.Atan(tanHalfHeight) * Maths.ToDegrees);
    }

    float Needed(Vector3 eye, IReadOnlyList<Vector3> points, float aspect)
    {
        var across = Vector3.Cross(Vectors.Up, forward).Normalized();
        var up = Vector3.Cross(forward, across);
        var needed = 0f;
        foreach (var point in points)
        {
            var offset = point - eye;
            var depth = MathF.Max(Vector3.Dot(offset, forward), 1f);
            needed = MathF.Max(needed, MathF.Max(MathF.Abs(Vector3.Dot(offset, up)), MathF.Abs(Vector3.Dot(offset, across)) / aspect) / depth);
        }

        return needed * Margin;
    }
}
