namespace Ostrevin.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> Shown = [];

    Material[] materials = [];
    Material? ownCopy;

    public static IReadOnlyList<Renderer> All => Shown;

    /// <summary>The first material. It may be shared with other renderers: see <see cref="OwnMaterial"/>.</summary>
    public required Material Material
    {
        get => materials[0];
        set => materials = materials.Length > 1 ? [value, .. materials.AsSpan(1)] : [value];
    }

    /// <summary>One material for each section of the mesh.</summary>
    public Material[] Materials
    {
        get => materials;
        set => materials = value;
    }

    /// <summary>The first material, swapped on first use for a copy that only this renderer has.</summary>
    public Material OwnMaterial => Material == ownCopy ? ownCopy : Material = ownCopy = Material.Copy();

    /// <summary>
    /// Drawn after everything else and over it, from a picture of its own that the device draws again only when the mesh or the
    /// camera's view has changed. For thousands of long thin lines, which software drawing takes far longer to draw than to lay over,
    /// seen by a camera that stands still.
    /// </summary>
    public virtual bool KeepsPictureFor(Camera camera) => false;

    /// <summary>
    /// Knows when solid things hide all of it from a camera, which then skips it. Software drawing spends as long testing the depth of a
    /// hidden pixel as shading a plain one, so a large thing behind a wall is worth not drawing at all.
    /// </summary>
    public IOcclusion? Occlusion { get; set; }

    /// <summary>A box in world space around everything that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// Whether making its mesh for this camera and setting that up to draw takes long enough that the device first hands over what
    /// it was given before: software drawing fills that in on its other cores meanwhile.
    /// </summary>
    public virtual bool IsSlowToPrepareFor(Camera camera) => false;

    /// <summary>The triangles as this camera should see them.</summary>
    public abstract PlacedMesh MeshFor(Camera camera);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}

/// <summary>A mesh and where it stands. A mirrored one has its triangles running the other way round.</summary>
public readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 ToWorld, bool IsMirrored = false);
