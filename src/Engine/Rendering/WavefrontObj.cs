using System.Globalization;
using System.Text;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// A mesh as Wavefront OBJ text, for other modelling programs: positions, texture coordinates, normals and one face a triangle.
/// OBJ counts from 1 and its texture rows from the bottom, so both are converted here.
/// </summary>
public static class WavefrontObj
{
    public static string Write(Mesh mesh)
    {
        var text = new StringBuilder($"# {mesh.VertexCount} vertices, {mesh.TriangleCount} faces\n");
        text.Append(CultureInfo.InvariantCulture, $"o {(mesh.Name.Length > 0 ? mesh.Name : "Mesh")}\n");
        var vertices = mesh.Vertices.AsSpan(0, mesh.VertexCount);
        foreach (var vertex in vertices)
        {
            text.Append(CultureInfo.InvariantCulture, $"v {vertex.Position.X:R} {vertex.Position.Y:R} {vertex.Position.Z:R}\n");
        }

        foreach (var vertex in vertices)
        {
            text.Append(CultureInfo.InvariantCulture, $"vt {vertex.Uv.X:R} {1 - vertex.Uv.Y:R}\n");
        }

        foreach (var vertex in vertices)
        {
            text.Append(CultureInfo.InvariantCulture, $"vn {vertex.Normal.X:R} {vertex.Normal.Y:R} {vertex.Normal.Z:R}\n");
        }

        var indices = mesh.Indices.AsSpan(0, mesh.IndexCount);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            text.Append('f');
            for (var corner = 0; corner < 3; corner++)
            {
                var index = indices[i + corner] + 1;
                text.Append(CultureInfo.InvariantCulture, $" {index}/{index}/{index}");
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The positions and the triangles of OBJ text, counting from 0; a face of more corners comes back as a fan.</summary>
    public static (List<Vector3> Positions, List<int[]> Faces) Read(string text)
    {
        var positions = new List<Vector3>();
        var faces = new List<int[]>();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts[0] == "v" && parts.Length >= 4)
            {
                positions.Add(new Vector3(Number(parts[1]), Number(parts[2]), Number(parts[3])));
            }
            else if (parts[0] == "f" && parts.Length >= 4)
            {
                var corners = parts.Skip(1).Select(corner => Corner(corner, positions.Count)).ToArray();
                for (var i = 1; i + 1 < corners.Length; i++)
                {
                    faces.Add([corners[0], corners[i], corners[i + 1]]);
                }
            }
        }

        return (positions, faces);
    }

    static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>A corner's position index; a negative one counts back from the last position read.</summary>
    static int Corner(string corner, int positionsSoFar)
    {
        var index = int.Parse(corner.Split('/')[0], CultureInfo.InvariantCulture);
        var zeroBased = index < 0 ? positionsSoFar + index : index - 1;
        return zeroBased >= 0 && zeroBased < positionsSoFar ? zeroBased : throw new FormatException($"The face corner \"{corner}\" names no position");
    }
}
