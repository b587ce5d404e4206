using System.Runtime.CompilerServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Draws a mesh bent by bones and blend shapes; with no bones it stands at its object's pose. The bending is done here, and only when
/// a camera sees it, because software OpenGL is several times slower at it.
/// </summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    static readonly ConditionalWeakTable<Mesh, (int Bone, Bounds Part)[]> ReachOfBones = [];

    /// <summary>Hidden bodies that still hold what they last bent, for the next body of the same mesh that is drawn to take over.</summary>
    static readonly List<SkinnedRenderer> Hidden = [];

    readonly Dictionary<string, float> shapeWeights = [];
    Matrix4x4[] skin = [];
    Mesh? shapedFrom;
    int shapedVersion;
    Vertex[] shaped = [];
    Mesh? posed, reachOf, bent;
    int bentForPicture = -1;
    (int Bone, Bounds Part)[] reach = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>The last chance to move bones that merely follow others. One listener, given as the body is built.</summary>
    public Action? onBeforePose;

    public override Bounds Bounds
    {
        get
        {
            if (Bones.Length == 0)
            {
                return base.Bounds;
            }

            if (reachOf != Mesh)
            {
                (reachOf, reach) = (Mesh, ReachOfBones.GetValue(Mesh, Skinning.ReachOfBones));
            }

            if (reach.Length == 0)
            {
                return base.Bounds;
            }

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var (bone, part) in reach)
            {
                var placed = part.Transformed(Bones[bone].LocalToWorld);
                (min, max) = (Vector3.Min(min, placed.Min), Vector3.Max(max, placed.Max));
            }

            return Bounds.Between(min, max);
        }
    }

    /// <summary>The bind poses of a mesh modelled in the space of <paramref name="root"/> around the bones as they stand now.</summary>
    public static Matrix4x4[] BindPosesOf(Transform root, IEnumerable<Transform> bones) =>
        [.. bones.Select(
            bone => Matrix4x4.Invert(bone.LocalToWorld, out var toBone) ? root.LocalToWorld * toBone : Matrix4x4.Identity)];

    /// <summary>Weights run from 0 to 100. A name that the mesh lacks is remembered, for the next mesh may have it.</summary>
    public void SetBlendShapeWeight(string name, float weight)
    {
        shapeWeights[name] = weight;
        shapedFrom = null;
    }

    public void SetBlendShapeWeight(int index, float weight) => SetBlendShapeWeight(Mesh.BlendShapes[index].Name, weight);

    public float GetBlendShapeWeight(string name) => shapeWeights.GetValueOrDefault(name);

    /// <summary>Bent once a picture, however many cameras and passes draw it.</summary>
    public override PlacedMesh MeshFor(Camera camera)
    {
        if (Bones.Length == 0 || bentForPicture != Graphics.Picture || bent?.Indices != Mesh.Indices)
        {
            var placed = Pose();
            bentForPicture = Graphics.Picture;
            return placed;
        }

        return new(bent!, Matrix4x4.Identity, skin[Mesh.Weights[0].Bone0].GetDeterminant() < 0);
    }

    /// <summary>The mesh as it is bent now.</summary>
    public PlacedMesh Pose()
    {
        if (bent is null && Bones.Length > 0)
        {
            TakeOverFromHidden();
        }

        if (shapedFrom != Mesh || shapedVersion != Mesh.Version)
        {
            (shapedFrom, shapedVersion) = (Mesh, Mesh.Version);
            // A posed copy keeps its array, which must not be shaped again under it.
            shaped = Skinning.Shape(Mesh, shapeWeights, Bones.Length == 0 ? [] : shaped);
            posed = Bones.Length == 0 ? new(shaped, Mesh.Indices) { SectionStarts = Mesh.SectionStarts } : null;
        }

        if (Bones.Length == 0)
        {
            return new(posed!, Transform.LocalToWorld, Transform.LocalToWorld.GetDeterminant() < 0);
        }

        onBeforePose?.Invoke();
        if (skin.Length != Bones.Length)
        {
            skin = new Matrix4x4[Bones.Length];
        }

        for (var i = 0; i < Bones.Length; i++)
        {
            skin[i] = Mesh.BindPoses[i] * Bones[i].LocalToWorld;
        }

        bent = Skinning.Bend(Mesh, shaped, skin, bent);
        return new(bent!, Matrix4x4.Identity, skin[Mesh.Weights[0].Bone0].GetDeterminant() < 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hidden.Remove(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (bent is not null)
        {
            Hidden.Add(this);
        }
    }

    protected override void OnDestroy() => Hidden.Remove(this);

    /// <summary>
    /// Each player comes close to the cameras now and then, and a near body that had once been drawn kept its bent and shaped
    /// vertices, half a megabyte, for the rest of the match. A body with none of its own takes over those of a hidden body of the same
    /// mesh, so that there are only as many as have been shown at once.
    /// </summary>
    void TakeOverFromHidden()
    {
        for (var i = Hidden.Count - 1; i >= 0; i--)
        {
            var donor = Hidden[i];
            if (donor.Mesh == Mesh)
            {
                (Hidden[i], Hidden[^1]) = (Hidden[^1], Hidden[i]);
                Hidden.RemoveAt(Hidden.Count - 1);
                (bent, shaped, shapedFrom) = (donor.bent, donor.shaped, null);
                (donor.bent, donor.shaped, donor.shapedFrom) = (null, [], null);
                return;
            }
        }
    }
}
