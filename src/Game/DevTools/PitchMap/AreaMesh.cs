namespace Ostrevin.Game.DevTools.PitchMap;

/// <summary>The flat mesh of a landing area: its corners as they are, and a fan of triangles from the first.</summary>
public static class AreaMesh
{
    public static Mesh Fan(IReadOnlyList<Vector3> corners, bool reversed)
    {
        var vertices = corners.Select((corner, i) => new Vertex(corner, Vectors.Up, i % 2 == 1 ? Vector2.One : Vector2.Zero, Color.White)).ToArray();
        var indices = new List<int>();
        for (var i = 1; i + 1 < corners.Count; i++)
        {
            // Reversed, the fan runs from the far end back towards corner 1.
            var (b, c) = reversed ? (corners.Count - i, corners.Count - i - 1) : (i, i + 1);
            indices.AddRange([0, b, c]);
        }

        var mesh = new Mesh(vertices, [.. indices]) { Name = "MyMesh" };
        mesh.RecalculateNormals();
        return mesh;
    }
}
