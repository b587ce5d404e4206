using System.Runtime.CompilerServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>The six planes round what a camera sees.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            (planes[2 * axis], planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
        }
    }

    /// <summary>False only for a box that is certainly out of view.</summary>
    public bool Sees(Bounds box)
    {
        foreach (var plane in planes)
        {
            if (Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
