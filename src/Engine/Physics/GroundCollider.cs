namespace Ostrevin.Engine.Physics;

/// <summary>A level plane without end, at its transform's height. It can only be hit from above.</summary>
public sealed class GroundCollider : Collider
{
    public override bool Contains(Vector3 point) => point.Y < Transform.Position.Y;

    internal override bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = (Transform.Position.Y - origin.Y) / direction.Y;
        normal = Vectors.Up;
        return direction.Y < 0f && distance >= 0f;
    }
}
