namespace Ostrevin.Game.Core.Geometry;

/// <summary>Conversions and turns of points. Angles are in degrees.</summary>
public static class TransformExtensions
{
    public static Vector3 TransformPointUnscaled(this Transform transform, Vector3 position) =>
        transform.Position + transform.ToWorldDirection(position);

    public static Vector3 InverseTransformPointUnscaled(this Transform transform, Vector3 position) =>
        transform.ToLocalDirection(position - transform.Position);

    public static void AssignLayer(this SceneObject obj, int layer) => obj.SetLayerWithChildren(layer);

    /// <summary>About the vertical through the pivot.</summary>
    public static Vector3 RotatePointAroundPivot(this Vector3 point, Vector3 pivot, float angle) =>
        pivot + Rotations.Yaw(angle).Rotate(point - pivot);

    /// <summary>Counter-clockwise, with y up.</summary>
    public static Vector2 RotateAroundPivot(this Vector2 aPoint, Vector2 aPivot, float aDegree) =>
        aPivot + Vector2.Transform(aPoint - aPivot, Matrix3x2.CreateRotation(aDegree * Maths.ToRadians));
}

/// <summary>Moves whole models between layers.</summary>
public static class LayerExtensions
{
    public static void SetLayerRecursively(this SceneObject obj, int newLayer) => obj.SetLayerWithChildren(newLayer);
}

/// <summary>Mirrors points, as for a left-hander.</summary>
public static class PlaneExtensions
{
    /// <summary>Across the plane through the origin with the same normal: the plane's distance plays no part.</summary>
    public static Vector3 ReflectionOverPlane(this Vector3 point, Plane plane) => point - 2 * Vectors.Project(point, plane.Normal);
}
