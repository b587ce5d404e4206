namespace Ostrevin.Game.DevTools.Bench;

/// <summary>What the pointer's ray meets on the bench: renderer boxes, and the handles of the selection on the screen.</summary>
public static class Picking
{
    /// <summary>
    /// The distance along a ray of unit direction at which it meets the box, or null when it misses or the box is behind. From inside
    /// the box, such as a stand's around the whole ground, it meets the far side, so that what stands nearer is picked first.
    /// </summary>
    public static float? Enters(Bounds box, Vector3 origin, Vector3 direction)
    {
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (origin[axis], direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-8f)
            {
                if (start < low || start > high)
                {
                    return null;
                }

                continue;
            }

            var (a, b) = ((low - start) / step, (high - start) / step);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
            {
                return null;
            }
        }

        return near > 0 ? near : far;
    }

    /// <summary>The renderer whose box the ray meets first, among those shown by the camera.</summary>
    public static Renderer? Nearest(IEnumerable<Renderer> renderers, Vector3 origin, Vector3 direction, int layerMask = ~0)
    {
        (Renderer? Renderer, float Distance) best = (null, float.MaxValue);
        foreach (var renderer in renderers)
        {
            if ((layerMask & (1 << renderer.SceneObject.Layer)) != 0 && Enters(renderer.Bounds, origin, direction) is { } distance
                && distance < best.Distance)
            {
                best = (renderer, distance);
            }
        }

        return best.Renderer;
    }

    /// <summary>How far a screen point lies from a segment on the screen, in pixels.</summary>
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = along.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * t);
    }
}
