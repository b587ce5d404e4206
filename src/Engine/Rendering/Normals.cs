namespace Ostrevin.Engine.Rendering;

/// <summary>Works out smooth normals from the triangles that meet at each place.</summary>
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
            var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            sums[placeOf[a]] += face;
            sums[placeOf[b]] += face;
            sums[placeOf[c]] += face;
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Normal = Unit(sums[placeOf[i]]);
        }
    }

    /// <summary>Copes with the very short cross products of tiny triangles.</summary>
    public static Vector3 Unit(Vector3 direction) => direction.Length() is > 0 and var length ? direction / length : Vector3.UnitY;
}
