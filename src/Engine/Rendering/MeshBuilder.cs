using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Collects triangles into a <see cref="Mesh"/>. Like a pen it has a current colour, placement and bones, which apply to whatever is
/// added next. <see cref="MeshShapes"/> adds boxes, spheres, tubes and turned shapes.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<BoneWeights> weights = [];
    readonly List<int> sectionStarts = [];
    bool isMirrored;

    public Color Color { get; set; } = Color.White;

    public BoneWeights Bones { get; set; }

    /// <summary>From the space in which shapes are given to the mesh's. It may mirror: faces stay right side out.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            isMirrored = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    public int VertexCount => vertices.Count;

    public MeshBuilder Tint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        Placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position);
        return this;
    }

    /// <summary>What follows is drawn with the renderer's next material.</summary>
    public MeshBuilder NextMaterial()
    {
        sectionStarts.Add(indices.Count);
        return this;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(Vector3 position, Vector3 normal = default, Vector2 uv = default)
    {
        vertices.Add(new(Vector3.Transform(position, Placement), Normals.Unit(Vector3.TransformNormal(normal, Placement)), uv, Color));
        weights.Add(Bones);
        return vertices.Count - 1;
    }

    /// <summary>Corners clockwise, seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        indices.AddRange(isMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);
        return this;
    }

    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>A flat convex face, corners clockwise seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var first = VertexCount;
        foreach (var corner in corners)
        {
            Add(corner, normal);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A flat face that shows the whole texture, or the part between two texture coordinates.</summary>
    public MeshBuilder Quad(
        Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Vector2 uvFrom = default, Vector2? uvTo = null)
    {
        var to = uvTo ?? Vector2.One;
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        return Quad(
            Add(topLeft, normal, uvFrom),
            Add(topRight, normal, new(to.X, uvFrom.Y)),
            Add(bottomRight, normal, to),
            Add(bottomLeft, normal, new(uvFrom.X, to.Y)));
    }

    /// <summary>
    /// A smooth sheet of cells. Seen from its front, u runs 0 to 1 rightwards and v downwards, and they are its texture coordinates
    /// unless <paramref name="uv"/> gives others. <paramref name="point"/> may set the colour and bones of the vertex it is asked for.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Vector2>? uv = null)
    {
        (var firstVertex, var firstIndex) = (VertexCount, indices.Count);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                (var u, var v) = ((float)column / columns, (float)row / rows);
                var index = Add(point(u, v), default, uv?.Invoke(u, v) ?? new(u, v));
                if (row > 0 && column > 0)
                {
                    TriangleWithArea(index - columns - 2, index - columns - 1, index);
                    TriangleWithArea(index - columns - 2, index, index - 1);
                }
            }
        }

        Normals.Smooth(CollectionsMarshal.AsSpan(vertices)[firstVertex..], CollectionsMarshal.AsSpan(indices)[firstIndex..], firstVertex);
        return this;
    }

    /// <summary>Adds a copy of a mesh at the current placement, keeping its colours.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = VertexCount;
        var pen = Color;
        foreach (var vertex in mesh.Vertices.AsSpan(0, mesh.VertexCount))
        {
            Tint(vertex.Color * pen).Add(vertex.Position, vertex.Normal, vertex.Uv);
        }

        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return Tint(pen);
    }

    public Mesh Build(string name = "") => new([.. vertices], [.. indices])
    {
        Name = name,
        SectionStarts = [.. sectionStarts],
        Weights = weights.Exists(bones => bones != default) ? [.. weights] : [],
    };

    void TriangleWithArea(int a, int b, int c)
    {
        const float Touching = 1e-12f;
        (var p, var q, var r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if ((p - q).LengthSquared() > Touching && (q - r).LengthSquared() > Touching && (r - p).LengthSquared() > Touching)
        {
            Triangle(a, b, c);
        }
    }
}
