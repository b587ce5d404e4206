namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Works out smooth normals from the triangles that meet at each place, each weighed by its angle there. Weighed by area, a normal
/// would depend on which way the quads round it were split: where the split turns, as it does down the middle of a face whose two
/// halves mirror each other, a line of vertices leans towards the row above and shows as a seam.
/// </summary>
static class Normals
{
    const float PlacesPerUnit = 5000;

    /// <param name="firstVertex">The index by which the triangles know the first of <paramref name="vertices"/>.</param>
    public static void Smooth(Span<Vertex> vertices, ReadOnlySpan<int> indices, int firstVertex)
    {
        var places = new Dictionary<Vector3, int>(vertices.Length);
        var placeOf = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Adding zero turns -0 into 0, which must be the same key.
            var key = Vector3.Round(vertices[i].Position * PlacesPerUnit) + Vector3.Zero;
            placeOf[i] = places.TryAdd(key, i) ? i : places[key];
        }

        var sums = new Vector3[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            (var a, var b, var c) = (indices[i] - firstVertex, indices[i + 1] - firstVertex, indices[i + 2] - firstVertex);
            (var pa, var pb, var pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var face = Vector3.Cross(pb - pa, pc - pa);
            var twiceArea = face.Length();
            if (twiceArea == 0)
            {
                continue;
            }

            face /= twiceArea;
            sums[placeOf[a]] += face * Angle(pb - pa, pc - pa, twiceArea);
            sums[placeOf[b]] += face * Angle(pc - pb, pa - pb, twiceArea);
            sums[placeOf[c]] += face * Angle(pa - pc, pb - pc, twiceArea);
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Normal = Unit(sums[placeOf[i]]);
        }
    }

    /// <summary>The angle between two edges of a triangle whose cross product has length <paramref name="twiceArea"/>.</summary>
    static float Angle(Vector3 one, Vector3 other, float twiceArea) => MathF.Atan2(twiceArea, Vector3.Dot(one, other));

    /// <summary>Copes with the very short cross products of tiny triangles.</summary>
    public static Vector3 Unit(Vector3 direction) => direction.Length() is > 0 and var length ? direction / length : Vector3.UnitY;
}
