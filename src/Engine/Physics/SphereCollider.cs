/*
 * A sphere tested against points and rays by its world centre and radius. It keeps the base
 * MayMeet, so a ray query goes straight to Enter, which needs a unit direction.
 */
namespace Ostrevin.Engine.Physics;

/// <summary>A sphere, scaled by the largest axis of its transform.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCentre => Transform.ToWorldPoint(Centre);

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override bool Contains(Vector3 point) => Vector3.Distance(point, WorldCentre) <= WorldRadius;

    internal override bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toCentre = WorldCentre - origin;
        float radius = WorldRadius, nearest = Vector3.Dot(toCentre, direction);
        // With radius 1 and a ray passing 0.6 from a centre 5 ahead, this is 0.64, so the hit is
        // at 5 - 0.8 = 4.2.
        var halfChordSquared = radius * radius - (toCentre - direction * nearest).LengthSquared();
        // A miss makes the value negative; the clamp avoids the root's NaN, and the return rejects
        // it.
        distance = nearest - MathF.Sqrt(MathF.Max(halfChordSquared, 0f));
        normal = (direction * distance - toCentre).Normalized();
        return halfChordSquared >= 0f && distance >= 0f;
    }
}
