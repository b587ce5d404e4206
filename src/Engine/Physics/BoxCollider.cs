/*
 * A box that may be turned and scaled, tested against points and rays. Both tests bring the input
 * into the box's own axes, relative to its centre, and compare it with half of WorldSize. That
 * size already includes the scale, so the change of axes must not scale again. Ray queries call
 * MayMeet first and Enter only if it passes, both with a unit direction.
 */
namespace Ostrevin.Engine.Physics;

/// <summary>A box in its transform's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 WorldCentre => Transform.ToWorldPoint(Centre);
    /// <summary>
    /// Abs keeps the size positive under a mirrored scale, which would otherwise make Contains fail
    /// everywhere.
    /// </summary>
    public Vector3 WorldSize => Vector3.Abs(Size * Transform.Scale);

    public override bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Transform.ToLocalDirection(point - WorldCentre)), WorldSize / 2f);

    /// <summary>Whether the ray passes within the sphere around the box, with a little to spare for rounding.</summary>
    internal override bool MayMeet(Vector3 origin, Vector3 direction, float length)
    {
        var radius = (WorldSize / 2f).Length() * 1.001f + 1e-4f;
        var toCentre = WorldCentre - origin;
        var along = Vector3.Dot(toCentre, direction);
        return along >= -radius && along <= length + radius && (toCentre - direction * along).LengthSquared() <= radius * radius;
    }

    internal override bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var from = Transform.ToLocalDirection(origin - WorldCentre);
        var along = Transform.ToLocalDirection(direction);
        var half = WorldSize / 2f;
        var exit = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        normal = default;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, and otherwise the axis sets no limit.
            if (along[axis] == 0f)
            {
                if (MathF.Abs(from[axis]) > half[axis])
                {
                    return false;
                }

                continue;
            }

            var sign = Maths.Sign(along[axis]);
            // With half 1, from -5 and along 1, the ray enters at 4 and leaves at 6. The latest
            // entry and the earliest exit over the axes bound the hit.
            var near = (-sign * half[axis] - from[axis]) / along[axis];
            exit = MathF.Min(exit, (sign * half[axis] - from[axis]) / along[axis]);
            if (near > distance)
            {
                distance = near;
                normal = default;
                normal[axis] = -sign;
            }
        }

        normal = Transform.ToWorldDirection(normal);
        // A start inside the box gives a negative entry, and entering after the exit means a miss.
        return distance >= 0f && distance <= exit;
    }
}
