namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Indexed triangles, shared freely between renderers. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points
/// to: seen from there its corners run clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices) => Replace(vertices, vertices.Length, indices, indices.Length);

    public string Name { get; set; } = "";

    public Vertex[] Vertices { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    /// <summary>How much of <see cref="Vertices"/> is in use: a mesh that is rebuilt every frame keeps spare room.</summary>
    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int TriangleCount => IsLines ? 0 : IndexCount / 3;

    /// <summary>Its indices pair up into lines, a pixel wide, rather than making triangles: for marks drawn by the thousand.</summary>
    public bool IsLines { get; init; }

    /// <summary>Where in <see cref="Indices"/> the triangles of the second, third... material begin.</summary>
    public int[] SectionStarts { get; init; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>One entry a vertex, for a mesh that follows bones.</summary>
    public BoneWeights[] Weights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's: see <see cref="SkinnedRenderer.BindPosesOf"/>.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public List<BlendShape> BlendShapes { get; } = [];

    /// <summary>Counts changes, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Counts changes of the triangles alone: a bent or moved mesh keeps them.</summary>
    public int TrianglesVersion { get; private set; }

    public (int Start, int Count) Section(int index)
    {
        var start = index == 0 ? 0 : SectionStarts[index - 1];
        var end = index < SectionStarts.Length ? SectionStarts[index] : IndexCount;
        return (start, end - start);
    }

    /// <summary>Adds a shape given as the move of each vertex at full weight.</summary>
    public void AddBlendShape(string name, Func<Vertex, Vector3> offset) => BlendShapes.Add(new(name, [.. Vertices.Select(offset)]));

    public void Replace(Vertex[] vertices, int vertexCount, int[] indices, int indexCount)
    {
        (Vertices, VertexCount, Indices, IndexCount) = (vertices, vertexCount, indices, indexCount);
        TrianglesVersion++;
        MarkChanged();
    }

    /// <summary>To be called after writing into <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        var min = VertexCount > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan(0, VertexCount))
        {
            min = Vector3.MinNative(min, vertex.Position);
            max = Vector3.MaxNative(max, vertex.Position);
        }

        Bounds = Bounds.Between(min, max);
        Version++;
    }

    /// <summary>Smooths the shading. Vertices at one place, such as the two sides of a texture seam, get one normal.</summary>
    public void RecalculateNormals()
    {
        Normals.Smooth(Vertices.AsSpan(0, VertexCount), Indices.AsSpan(0, IndexCount), 0);
        Version++;
    }
}
