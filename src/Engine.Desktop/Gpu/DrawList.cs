namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>What one camera sees, in the order to draw it: solid things from the nearest, then see-through ones from the furthest.</summary>
sealed class DrawList
{
    readonly List<Entry> entries = [];

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(Camera camera, MeshPainter painter)
    {
        Matrix4x4 toClip = camera.View * camera.Projection * MeshPainter.Flip;
        Gather(camera, toClip);
        Describe(camera, painter.View);
        int triangles = 0;
        Renderer? last = null;
        PlacedMesh placed = default;
        foreach (Entry entry in entries)
        {
            placed = entry.Renderer == last ? placed : entry.Renderer.MeshFor(camera);
            last = entry.Renderer;
            if (entry.Section <= placed.Mesh.SectionStarts.Length)
            {
                painter.Draw(placed, entry.Section, entry.Material, camera.ReplacementShader ?? entry.Material.Shader, toClip);
                triangles += placed.Mesh.Section(entry.Section).Count / 3;
            }
        }

        entries.Clear();
        return triangles;
    }

    static void Describe(Camera camera, ShaderProperties view)
    {
        Lighting light = camera.Lighting ?? SceneLight.Current;
        view.SetVector("uEye", camera.Transform.Position.AsVector4());
        view.SetVector("uToSun", light.ToSun.Normalized().AsVector4());
        view.SetVector("uSun", light.Sun.AsVector4());
        view.SetVector("uSky", light.Sky.AsVector4());
        view.SetVector("uGround", light.Ground.AsVector4());
        view.SetVector("uHaze", new Vector4(light.Haze.R, light.Haze.G, light.Haze.B, light.HazeDensity));
        view.SetVector("uClip", new Vector4(camera.Near, camera.Far, 0, 0));
        view.SetFloat("uTime", Time.RealNow);
    }

    static bool IsInView(Bounds box, in Matrix4x4 toClip)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(toClip);
        for (int side = 0; side < 6; side++)
        {
            Vector4 plane = columns.GetRow(3) + (columns.GetRow(side / 2) * ((side % 2 * 2) - 1));
            if (Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    void Gather(Camera camera, in Matrix4x4 toClip)
    {
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            Renderer renderer = Renderer.All[i];
            if (!renderer.IsLive || (camera.LayerMask & (1 << renderer.SceneObject.Layer)) == 0 || renderer.Bounds is var box && !IsInView(box, toClip))
            {
                continue;
            }

            // By its far side, so that the ground and the sky come after all that stands in front of them.
            float distance = Vector3.Distance(camera.Transform.Position, box.Center);
            for (int section = 0; section < renderer.Materials.Length; section++)
            {
                Material material = renderer.Materials[section];
                entries.Add(new Entry(renderer, section, material, material.IsSeeThrough ? -distance : distance + box.Extents.Length(), entries.Count));
            }
        }

        entries.Sort(static (a, b) =>
            (a.Material.IsSeeThrough, a.Material.Queue, a.Depth, a.Serial).CompareTo((b.Material.IsSeeThrough, b.Material.Queue, b.Depth, b.Serial)));
    }

    readonly record struct Entry(Renderer Renderer, int Section, Material Material, float Depth, int Serial);
}
