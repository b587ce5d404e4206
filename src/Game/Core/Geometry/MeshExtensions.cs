namespace Ostrevin.Game.Core.Geometry;

/// <summary>Meshes made from outlines.</summary>
public static class MeshExtensions
{
    /// <summary>A fan from the first of at least three nodes.</summary>
    public static Mesh CreateMesh(Vector3[] nodes)
    {
        var fan = new MeshBuilder();
        for (var i = 0; i < nodes.Length; i++)
        {
            fan.Add(nodes[i], uv: new(i % 2));
        }

        for (var i = nodes.Length - 1; i >= 2; i--)
        {
            fan.Triangle(0, i, i - 1);
        }

        var mesh = fan.Build("MyMesh");
        mesh.RecalculateNormals();
        return mesh;
    }
}
