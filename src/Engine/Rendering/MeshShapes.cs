namespace Ostrevin.Engine.Rendering;

/// <summary>The everyday solids, added to a <see cref="MeshBuilder"/>.</summary>
public static class MeshShapes
{
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size) =>
        mesh.Box(centre, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ * size.Z / 2);

    /// <summary>A box given by the three vectors from its centre to its right, top and forward faces.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up, Vector3 forward) => mesh
        .Panel(centre - forward, right, up)
        .Panel(centre + forward, -right, up)
        .Panel(centre + right, forward, up)
        .Panel(centre - right, -forward, up)
        .Panel(centre + up, right, forward)
        .Panel(centre - up, right, -forward);

    /// <summary>A rectangle given by the vectors from its centre to its right and top edges, as its viewer sees them.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up) =>
        mesh.Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up);

    /// <summary>A level rectangle facing the sky, the top of its texture towards +z.</summary>
    public static MeshBuilder Floor(this MeshBuilder mesh, Vector3 centre, float width, float length) =>
        mesh.Panel(centre, Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 16) =>
        mesh.Ellipsoid(centre, new(radius), sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 16) =>
        mesh.Surface(sides, Math.Max(2, sides / 2), (u, v) =>
            centre + radii * (Around(u) * MathF.Sin(v * MathF.PI) + Vector3.UnitY * MathF.Cos(v * MathF.PI)));

    /// <summary>A shape turned about the y axis from an outline of (radius, height) points, listed from the top down.</summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, int sides, params Vector2[] outline) =>
        mesh.Surface(sides, outline.Length - 1, (u, v) =>
        {
            var point = outline[(int)MathF.Round(v * (outline.Length - 1))];
            return Around(u) * point.X + Vector3.UnitY * point.Y;
        });

    /// <summary>A rod between two points; with an end radius, a cone.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 12, float? endRadius = null, bool capped = true)
    {
        var along = Vector3.Normalize(to - from);
        var across = Across(along);
        var radiusAtEnd = endRadius ?? radius;
        mesh.Surface(sides, 1, (u, v) => Vector3.Lerp(to, from, v) + Around(u, along, across) * float.Lerp(radiusAtEnd, radius, v));
        return capped ? mesh.Disc(from, -along, radius, sides, across).Disc(to, along, radiusAtEnd, sides, across) : mesh;
    }

    /// <summary>An open-ended pipe through the points.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, int sides = 6)
    {
        var last = path.Count - 1;
        var across = Across(Vector3.Normalize(path[1] - path[0]));
        return mesh.Surface(sides, last, (u, v) =>
        {
            var i = (int)MathF.Round(v * last);
            var along = Vector3.Normalize(path[Math.Max(i - 1, 0)] - path[Math.Min(i + 1, last)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            return path[i] + Around(u, along, across) * radius;
        });
    }

    public static MeshBuilder Disc(
        this MeshBuilder mesh, Vector3 centre, Vector3 normal, float radius, int sides = 24, Vector3? across = null)
    {
        var start = across ?? Across(normal);
        var first = mesh.VertexCount;
        for (var i = 0; i < sides; i++)
        {
            var onMap = Around((float)i / sides);
            mesh.Add(centre + Around((float)i / sides, normal, start) * radius, normal, new Vector2(1 + onMap.X, 1 - onMap.Z) / 2);
            if (i >= 2)
            {
                mesh.Triangle(first, first + i, first + i - 1);
            }
        }

        return mesh;
    }

    /// <summary>The level direction a share of a turn from +x, running rightwards as seen from outside.</summary>
    public static Vector3 Around(float turns) => new(float.CosPi(2 * turns), 0, float.SinPi(2 * turns));

    static Vector3 Around(float turns, Vector3 axis, Vector3 start) =>
        start * float.CosPi(2 * turns) + Vector3.Cross(start, axis) * float.SinPi(2 * turns);

    static Vector3 Across(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));
}
