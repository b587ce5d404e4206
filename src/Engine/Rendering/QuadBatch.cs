namespace Ostrevin.Engine.Rendering;

/// <summary>A mesh of quads in world space that is refilled for every picture without allocating.</summary>
sealed class QuadBatch
{
    readonly Mesh mesh = new([], []);
    Vertex[] vertices = [];
    int[] indices = [];
    int count;

    /// <summary>
    /// Adds a quad that runs from one edge (u = <paramref name="startU"/>) to another, each given by its middle and half its span.
    /// </summary>
    public void Add(Edge start, Edge end, float startU = 0, float endU = 1)
    {
        if (count * 4 == vertices.Length)
        {
            Grow();
        }

        var first = count++ * 4;
        vertices[first] = new(start.Middle + start.Half, Vector3.UnitY, new(startU, 0), start.Color);
        vertices[first + 1] = new(end.Middle + end.Half, Vector3.UnitY, new(endU, 0), end.Color);
        vertices[first + 2] = new(end.Middle - end.Half, Vector3.UnitY, new(endU, 1), end.Color);
        vertices[first + 3] = new(start.Middle - start.Half, Vector3.UnitY, new(startU, 1), start.Color);
    }

    /// <summary>Hands over what was added and starts afresh.</summary>
    public PlacedMesh Finish()
    {
        mesh.Replace(vertices, count * 4, indices, count * 6);
        count = 0;
        return new(mesh, Matrix4x4.Identity);
    }

    void Grow()
    {
        var quads = Math.Max(64, count * 2);
        Array.Resize(ref vertices, quads * 4);
        indices = new int[quads * 6];
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = i / 6 * 4 + corners[i % 6];
        }
    }

    public readonly record struct Edge(Vector3 Middle, Vector3 Half, Color Color);
}
