namespace Ostrevin.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}

/// <summary>
/// Ray queries against colliders as they stand at the moment of the call. A ray ignores a collider that it starts inside,
/// and hits nothing when its direction or length is zero.
/// </summary>
public static class Rays
{
    /// <summary>The nearest hit.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        return CastAll(origin, direction, length, mask, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns their number.</summary>
    public static int CastAll(Vector3 origin, Vector3 direction, float length, int mask, Span<RayHit> hits)
    {
        if (!(direction.LengthSquared() > 0f && length > 0f))
        {
            return 0;
        }

        direction = Vector3.Normalize(direction);
        var count = 0;
        foreach (var collider in Collider.Live)
        {
            if (!Layers.Includes(mask, collider.SceneObject.Layer) || collider.IsDestroyed)
            {
                continue;
            }

            if (collider.MayMeet(origin, direction, length)
                && collider.Enter(origin, direction, out var distance, out var normal) && distance <= length)
            {
                count = Insert(hits, count, new RayHit(collider, origin + direction * distance, normal, distance));
            }
        }

        return count;
    }

    static int Insert(Span<RayHit> hits, int count, RayHit hit)
    {
        var place = count;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length)
            {
                hits[place] = hits[place - 1];
            }
        }

        if (place < hits.Length)
        {
            hits[place] = hit;
        }

        return Math.Min(count + 1, hits.Length);
    }
}
