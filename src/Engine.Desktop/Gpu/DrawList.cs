namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// What one camera sees, in the order to draw it: solid things from the nearest, shadows, then see-through things from the furthest.
/// </summary>
sealed class DrawList(GroundShadows shadows, FramePhases phases)
{
    /// <summary>
    /// Software drawing starts on what it is given only once that is handed over. Handed over only at the end, its other cores would
    /// wait while this one bends the bodies and sets up every draw. So the first run of this many draws is handed over as soon as it
    /// is set up, and each run after it is twice as long as the one before. Those cores take several times as long to fill in a run
    /// as this one takes to set it up, so longer runs keep them as busy; and over a long match the driver was measured to hold more
    /// memory the more runs each frame came in.
    /// </summary>
    const int FirstRun = 16;

    readonly List<Entry> solid = [], seeThrough = [];

    /// <summary>What the camera sees of the renderers that keep a picture, which the device lays over the rest.</summary>
    public List<Renderer> KeptPictures { get; } = [];

    /// <summary>Gathers what the camera sees, <see cref="KeptPictures"/> among it, and describes its view to the shaders.</summary>
    public void See(Camera camera, MeshPainter painter)
    {
        var light = camera.Lighting ?? SceneLight.Current;
        Describe(camera, light, painter.View);
        shadows.Begin(camera, light);
        Gather(camera, new Frustum(painter.ToClip(camera)));
    }

    /// <summary>Draws what <see cref="See"/> gathered. Returns the number of triangles drawn.</summary>
    public int Draw(Camera camera, MeshPainter painter)
    {
        var toClip = painter.ToClip(camera);
        var triangles = Draw(solid, camera, painter, toClip);
        phases.End(FramePhase.Solid);
        triangles += shadows.Draw(camera, painter, toClip);
        phases.End(FramePhase.Shadows);
        triangles += Draw(seeThrough, camera, painter, toClip);
        phases.End(FramePhase.SeeThrough);
        return triangles;
    }

    static int Draw(List<Entry> entries, Camera camera, MeshPainter painter, in Matrix4x4 toClip)
    {
        entries.Sort(static (a, b) => (a.Material.Queue, a.Depth, a.Serial).CompareTo((b.Material.Queue, b.Depth, b.Serial)));
        var triangles = 0;
        Renderer? last = null;
        PlacedMesh placed = default;
        var handOver = FirstRun;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (i == handOver)
            {
                painter.Flush();
                handOver = 2 * handOver + FirstRun;
            }
            else if (entry.Renderer != last && entry.Renderer.IsSlowToPrepareFor(camera))
            {
                painter.Flush();
            }

            placed = entry.Renderer == last ? placed : entry.Renderer.MeshFor(camera);
            last = entry.Renderer;
            if (entry.Section <= placed.Mesh.SectionStarts.Length)
            {
                var indices = placed.Mesh.Section(entry.Section);
                painter.Draw(placed, indices, entry.Material, camera.ReplacementShader ?? entry.Material.Shader, toClip);
                triangles += indices.Count / 3;
            }
        }

        entries.Clear();
        return triangles;
    }

    static void Describe(Camera camera, Lighting light, ShaderProperties view)
    {
        view.SetVector("uEye", camera.Transform.Position.AsVector4());
        view.SetVector("uToSun", light.ToSun.Normalized().AsVector4());
        view.SetVector("uSun", light.Sun.AsVector4());
        view.SetVector("uSky", light.Sky.AsVector4());
        view.SetVector("uGround", light.Ground.AsVector4());
        view.SetColor("uHaze", light.Haze.WithAlpha(light.HazeDensity));
        view.SetVector("uClip", new Vector4(camera.Near, camera.Far, 0, 0));
        view.SetFloat("uTime", Time.RealNow);
    }

    void Gather(Camera camera, in Frustum view)
    {
        KeptPictures.Clear();
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (renderer.IsLive && Layers.Includes(camera.LayerMask, renderer.SceneObject.Layer))
            {
                var box = renderer.Bounds;
                shadows.Offer(renderer, box, view);
                if (!view.Sees(box) || IsHidden(renderer, camera))
                {
                    continue;
                }

                if (renderer.KeepsPictureFor(camera))
                {
                    KeptPictures.Add(renderer);
                }
                else
                {
                    Add(renderer, Vector3.Distance(camera.Transform.Position, box.Center), box.Extents.Length());
                }
            }
        }
    }

    /// <summary>An orthographic view has no eye to be hidden from.</summary>
    static bool IsHidden(Renderer renderer, Camera camera) =>
        renderer.Occlusion is { } occlusion && !camera.IsOrthographic && occlusion.IsHiddenFrom(camera.Transform.Position);

    void Add(Renderer renderer, float distance, float radius)
    {
        for (var section = 0; section < renderer.Materials.Length; section++)
        {
            // A solid thing goes by its far side, so that a large one comes after all that stands in front of it.
            var material = renderer.Materials[section];
            (var entries, var depth) = material.IsSeeThrough ? (seeThrough, -distance) : (solid, distance + radius);
            entries.Add(new Entry(renderer, section, material, depth, entries.Count));
        }
    }

    readonly record struct Entry(Renderer Renderer, int Section, Material Material, float Depth, int Serial);
}
