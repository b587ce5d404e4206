namespace Ostrevin.Content.Stadiums.Landscape;

/// <summary>
/// Scenery beyond the stands, cut into slices round the ground. From a seat in the bowl most of it is behind the stands, and each slice
/// is drawn only when some sight line to it runs over or past them.
/// </summary>
public static class Slices
{
    public const int Count = 16;

    public static MeshBuilder[] New() => [.. Enumerable.Range(0, Count).Select(_ => new MeshBuilder())];

    /// <summary>The slice of a bearing in turns, as <see cref="MeshShapes.Around"/> takes it.</summary>
    public static int Of(float turns) => ((int)MathF.Floor(turns * Count) % Count + Count) % Count;

    /// <summary>An object of the given name under the place, with one child for each slice that has anything in it.</summary>
    public static SceneObject Show(SceneObject place, string name, IEnumerable<Mesh> slices, Material material, StandMass mass)
    {
        var all = place.AddChild(name);
        foreach (var (mesh, i) in slices.Select((mesh, i) => (mesh, i)).Where(slice => slice.mesh.VertexCount > 0))
        {
            all.AddChild($"{name} {i}").Show(mesh, material).Occlusion = new Hidden(mass, BoundsOf(mesh));
        }

        return all;
    }

    public static SceneObject Show(SceneObject place, string name, MeshBuilder[] slices, Material material, StandMass mass) =>
        Show(place, name, slices.Select(slice => slice.Build(name)), material, mass);

    /// <summary>Where a mesh lies round the centre of its object, which is the stadium's.</summary>
    public static SliceBounds BoundsOf(Mesh mesh)
    {
        var vertices = mesh.Vertices.AsSpan(0, mesh.VertexCount);
        var middle = Vector2.Zero;
        foreach (var vertex in vertices)
        {
            middle += Vector2.Normalize(Flat(vertex.Position));
        }

        var centre = StandMass.AngleOf(middle);
        var (from, to, furthest, peak) = (float.MaxValue, float.MinValue, 0f, vertices[0].Position);
        foreach (var vertex in vertices)
        {
            var angle = centre + StandMass.Wrap(StandMass.AngleOf(Flat(vertex.Position)) - centre);
            (from, to) = (MathF.Min(from, angle), MathF.Max(to, angle));
            furthest = MathF.Max(furthest, Flat(vertex.Position).Length());
            peak = vertex.Position.Y > peak.Y ? vertex.Position : peak;
        }

        // A triangle's edge passes nearer the centre than its corners do.
        var nearest = float.MaxValue;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (a, b) = (mesh.Indices[i + corner], mesh.Indices[i + (corner + 1) % 3]);
                nearest = MathF.Min(nearest, StandMass.ToSegment(Vector2.Zero, Flat(vertices[a].Position), Flat(vertices[b].Position)));
            }
        }

        return new SliceBounds(from, to, nearest, furthest, peak);
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    sealed class Hidden(StandMass mass, SliceBounds bounds) : IOcclusion
    {
        (Vector3 Eye, bool IsHidden) last = (new(float.NaN), false);

        public bool IsHiddenFrom(Vector3 eye)
        {
            var seen = mass.Look(eye);
            if (seen != last.Eye)
            {
                last = (seen, mass.Hides(bounds, eye));
            }

            return last.IsHidden;
        }
    }
}
