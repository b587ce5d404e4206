namespace Ostrevin.Engine.Rendering;

/// <summary>The sums behind <see cref="SkinnedRenderer"/>.</summary>
static class Skinning
{
    /// <summary>
    /// The mesh's vertices with its blend shapes applied: its own array when none has weight, else <paramref name="spare"/> when that is
    /// the right size and not the mesh's own. A player's body is reshaped whenever he is dressed, and each new array would be a large one.
    /// </summary>
    public static Vertex[] Shape(Mesh mesh, Dictionary<string, float> weights, Vertex[] spare)
    {
        Vertex[]? shaped = null;
        foreach (var shape in mesh.BlendShapes)
        {
            var share = weights.GetValueOrDefault(shape.Name) / BlendShape.FullWeight;
            if (share == 0)
            {
                continue;
            }

            if (shaped is null)
            {
                shaped = spare.Length == mesh.Vertices.Length && spare != mesh.Vertices ? spare : new Vertex[mesh.Vertices.Length];
                mesh.Vertices.CopyTo(shaped);
            }
            for (var i = 0; i < shaped.Length; i++)
            {
                shaped[i].Position += shape.Offsets[i] * share;
            }
        }

        return shaped ?? mesh.Vertices;
    }

    /// <summary>The bent mesh in world space, written into <paramref name="spare"/> when that was bent from the same mesh.</summary>
    public static Mesh Bend(Mesh mesh, Vertex[] shaped, Matrix4x4[] skin, Mesh? spare)
    {
        var bent = spare is not null && spare.Indices == mesh.Indices && spare.VertexCount == mesh.VertexCount ? spare
            : new([.. mesh.Vertices], mesh.Indices) { SectionStarts = mesh.SectionStarts };
        var vertices = bent.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var bones = ref mesh.Weights[i];
            var blend = skin[bones.Bone0] * bones.Weight0 + skin[bones.Bone1] * bones.Weight1;
            if (bones.Weight2 + bones.Weight3 > 0)
            {
                blend += skin[bones.Bone2] * bones.Weight2 + skin[bones.Bone3] * bones.Weight3;
            }

            vertices[i].Position = Vector3.Transform(shaped[i].Position, blend);
            vertices[i].Normal = Vector3.TransformNormal(shaped[i].Normal, blend);
        }

        bent.MarkChanged();
        return bent;
    }

    /// <summary>For each bone that moves any vertex, the box in its own space around the vertices that it moves.</summary>
    public static (int Bone, Bounds Part)[] ReachOfBones(Mesh mesh)
    {
        var reach = new Bounds?[mesh.BindPoses.Length];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var bones = mesh.Weights[i];
            Include(bones.Bone0, bones.Weight0, i);
            Include(bones.Bone1, bones.Weight1, i);
            Include(bones.Bone2, bones.Weight2, i);
            Include(bones.Bone3, bones.Weight3, i);
        }

        return [.. reach.Select((part, bone) => (bone, part)).Where(entry => entry.part is not null).Select(entry => (entry.bone, entry.part!.Value))];

        void Include(int bone, float weight, int vertex)
        {
            if (weight > 0)
            {
                var point = Vector3.Transform(mesh.Vertices[vertex].Position, mesh.BindPoses[bone]);
                var dot = Bounds.Between(point, point);
                reach[bone] = reach[bone]?.Including(dot) ?? dot;
            }
        }
    }
}
