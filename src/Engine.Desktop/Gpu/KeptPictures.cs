using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// The pictures of the renderers that keep one, a picture for each camera that sees them. Each is drawn again only when its mesh or
/// the camera's view has changed, and is laid over the camera's picture every time.
/// </summary>
sealed class KeptPictures(GL gl, MeshPainter painter)
{
    // Lines are drawn with their colours multiplied by their alpha, over a picture cleared to nothing.
    static readonly Material Over = new(Shaders.Copy) { Blending = Blending.Alpha };

    readonly Dictionary<(Camera, Renderer), Kept> kept = [];
    int frame;

    /// <summary>Call it once a frame, before any camera draws: pictures that no camera laid in the last frame are let go.</summary>
    public void BeginFrame()
    {
        foreach (var (owners, picture) in kept.Where(entry => entry.Value.LaidIn < frame).ToList())
        {
            picture.Picture.Dispose();
            kept.Remove(owners);
        }

        frame++;
    }

    /// <summary>Lays the renderers' pictures over what is bound, drawing those that are out of date first.</summary>
    public void Lay(IReadOnlyList<Renderer> renderers, Camera camera, GpuTarget target, SKRectI area)
    {
        foreach (var renderer in renderers)
        {
            var placed = renderer.MeshFor(camera);
            var toClip = placed.ToWorld * painter.ToClip(camera);
            if (!kept.TryGetValue((camera, renderer), out var entry) || entry.Picture.Width != area.Width || entry.Picture.Height != area.Height)
            {
                if (entry is not null)
                {
                    entry.Picture.Dispose();
                }

                entry = kept[(camera, renderer)] = new Kept(new RenderTexture(area.Width, area.Height));
            }

            entry.LaidIn = frame;
            if (entry.Drawn != (placed.Mesh.Version, toClip))
            {
                Draw(renderer, placed, camera, entry);
            }

            target.BindForCamera();
            gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
            painter.Cover(painter.CopyOf(entry.Picture), Over, flipped: target.IsWindow);
        }
    }

    void Draw(Renderer renderer, PlacedMesh placed, Camera camera, Kept entry)
    {
        var picture = painter.Targets[entry.Picture];
        picture.BindForCamera();
        gl.Viewport(0, 0, (uint)entry.Picture.Width, (uint)entry.Picture.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var toClip = painter.ToClip(camera);
        for (var section = 0; section < renderer.Materials.Length && section <= placed.Mesh.SectionStarts.Length; section++)
        {
            var material = renderer.Materials[section];
            painter.Draw(placed, placed.Mesh.Section(section), material, camera.ReplacementShader ?? material.Shader, toClip);
        }

        picture.Resolve(withDepth: false);
        entry.Picture.MarkDrawn();
        entry.Drawn = (placed.Mesh.Version, placed.ToWorld * toClip);
    }

    sealed class Kept(RenderTexture picture)
    {
        public RenderTexture Picture { get; } = picture;

        public (int Version, Matrix4x4 ToClip) Drawn { get; set; } = (-1, default);

        public int LaidIn { get; set; }
    }
}
