namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>On a single crowd billboard: hides it while it is tiny, and picks the picture taken from its side of the ground.</summary>
public sealed class CrowdBillBoardRenderer : Component
{
    const float SectorDegrees = 60;

    /// <summary>One for each sector.</summary>
    public required Texture[] r_textures;

    /// <summary>The width in pixels above which it is drawn.</summary>
    public required int level;

    MeshRenderer Renderer => SceneObject.Get<MeshRenderer>();

    public void SetCrowdProjection() =>
        Renderer.Material.MainTexture =
            r_textures[(int)(Maths.Repeat(Transform.Root.LocalEulerAngles.Y - 180, 360) / SectorDegrees) % r_textures.Length];

    protected override void OnPhysicsStep() => Renderer.Enabled = CrowdSight.IsWiderThan(level, Renderer) ?? Renderer.Enabled;
}

/// <summary>On a camera that films spectators for the billboards: runs it only while some stand is in close view.</summary>
public sealed class RenderRecorder : Component
{
    public required RenderTexture rt;
    public required StandSpawner spawner;

    public bool isRendering { get; private set; }

    protected override void OnStart() => SceneObject.Get<Camera>().onBeforeRender += () => Graphics.Clear(rt, Color.Clear);

    protected override void OnPhysicsStep() => SceneObject.Get<Camera>().Enabled = isRendering = spawner.IsCrowdRenderingNeeded();
}
