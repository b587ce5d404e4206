using Silk.NET.OpenGL;
using SkiaSharp;
using Shader = Ostrevin.Engine.Rendering.Shader;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// The pictures of the renderers that keep one, a picture for each camera that sees them. Each is drawn again only when its mesh or
/// the camera's view has changed, and is laid every time, but only where it may show something: without multisampling before the
/// camera draws, so that nothing is shaded under it.
/// </summary>
sealed class KeptPictures(GL gl, MeshPainter painter)
{
    // Lines are drawn with their colours multiplied by their alpha, over a picture cleared to nothing. Without multisampling each
    // pixel is a line's or empty, so the picture is laid by keeping what was drawn, which software drawing does faster than blending.
    static readonly Material Over = new(Shaders.Copy) { Blending = Blending.Alpha };
    static readonly Material Drawn =
        new(Shader.FullScreen("Drawn part", "void main() { pixel = texture(_MainTex, uv); if (pixel.a == 0.0) discard; }"));

    readonly Dictionary<(Camera, Renderer), Kept> kept = [];
    int frame;

    /// <summary>Call it once a frame, before any camera draws: pictures that no camera laid in the last frame are let go.</summary>
    public void BeginFrame()
    {
        // A dictionary may lose entries while it is walked; this runs every frame, so it makes no list of them.
        foreach (var (owners, picture) in kept)
        {
            if (picture.LaidIn < frame)
            {
                picture.Picture.Dispose();
                kept.Remove(owners);
            }
        }

        frame++;
    }

    /// <summary>Lays the renderers' pictures over what is bound, drawing those that are out of date first.</summary>
    public void Lay(IReadOnlyList<Renderer> renderers, Camera camera, GpuTarget target, SKRectI area) =>
        LayAll(renderers, camera, target, area, marks: false);

    /// <summary>
    /// Lays the pictures before the camera draws, where each pixel of them is a line's or empty and so hides what is under it, and
    /// marks their pixels in the stencil for the camera's drawing to leave alone: the same picture, but nothing is shaded under a
    /// line. False, laying nothing, where pictures are blended, to be laid over what the camera drew.
    /// </summary>
    public bool LayFirst(IReadOnlyList<Renderer> renderers, Camera camera, GpuTarget target, SKRectI area)
    {
        if (painter.IsMultisampled || renderers.Count == 0)
        {
            return false;
        }

        LayAll(renderers, camera, target, area, marks: true);
        painter.SparesLaid = true;
        return true;
    }

    void LayAll(IReadOnlyList<Renderer> renderers, Camera camera, GpuTarget target, SKRectI area, bool marks)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var placed = renderer.MeshFor(camera);
            var toClip = placed.ToWorld * PictureToClip(camera);
            if (!kept.TryGetValue((camera, renderer), out var entry) || entry.Picture.Width != area.Width || entry.Picture.Height != area.Height)
            {
                if (entry is not null)
                {
                    entry.Picture.Dispose();
                }

                entry = kept[(camera, renderer)] = new Kept(new RenderTexture(area.Width, area.Height));

                // Laid pixel for pixel.
                painter.Targets[entry.Picture].Colour.Filter(GLEnum.Nearest);
            }

            entry.LaidIn = frame;
            if (entry.Drawn != (placed.Mesh.Version, toClip))
            {
                Draw(renderer, placed, camera, entry);
            }

            if (entry.Covered.IndexCount > 0)
            {
                target.BindForCamera();
                gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
                if (marks)
                {
                    gl.Enable(EnableCap.StencilTest);
                    gl.StencilFunc(StencilFunction.Always, (int)MeshPainter.Laid, MeshPainter.Laid);
                    gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
                }

                painter.Cover(painter.CopyOf(entry.Picture), painter.IsMultisampled ? Over : Drawn, entry.Covered, flipped: target.IsWindow);
                painter.RestoreStencil();
            }
        }
    }

    /// <summary>Pictures have their top row first, whichever target they are laid on.</summary>
    static Matrix4x4 PictureToClip(Camera camera) => camera.View * camera.Projection * MeshPainter.Flip;

    void Draw(Renderer renderer, PlacedMesh placed, Camera camera, Kept entry)
    {
        var picture = painter.Targets[entry.Picture];
        picture.BindForCamera();
        gl.Viewport(0, 0, (uint)entry.Picture.Width, (uint)entry.Picture.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var toClip = PictureToClip(camera);
        var upright = painter.IsUpright;
        painter.IsUpright = false;
        for (var section = 0; section < renderer.Materials.Length && section <= placed.Mesh.SectionStarts.Length; section++)
        {
            var material = renderer.Materials[section];
            painter.Draw(placed, placed.Mesh.Section(section), material, camera.ReplacementShader ?? material.Shader, toClip);
        }

        painter.IsUpright = upright;
        picture.Resolve(withDepth: false);
        entry.Picture.MarkDrawn();
        entry.Drawn = (placed.Mesh.Version, placed.ToWorld * toClip);
        Cover(entry, placed, camera);
    }

    /// <summary>The parts of the view that the picture is laid over: where its lines may be, or all of it for anything else.</summary>
    static void Cover(Kept entry, PlacedMesh placed, Camera camera)
    {
        (var width, var height) = (entry.Picture.Width, entry.Picture.Height);
        var mesh = placed.Mesh;
        var parts = mesh.IsLines
            ? LineCoverage.Of(mesh.Vertices.AsSpan(0, mesh.VertexCount), mesh.Indices.AsSpan(0, mesh.IndexCount),
                placed.ToWorld * camera.View * camera.Projection, width, height)
            : [new SKRectI(0, 0, width, height)];
        var vertices = new Vertex[parts.Count * 4];
        var indices = new int[parts.Count * 6];
        for (var i = 0; i < parts.Count; i++)
        {
            var (left, top) = ((float)parts[i].Left / width, (float)parts[i].Top / height);
            var (right, bottom) = ((float)parts[i].Right / width, (float)parts[i].Bottom / height);
            (vertices[4 * i], vertices[(4 * i) + 1]) = (MeshPainter.Corner(left, top), MeshPainter.Corner(right, top));
            (vertices[(4 * i) + 2], vertices[(4 * i) + 3]) = (MeshPainter.Corner(right, bottom), MeshPainter.Corner(left, bottom));
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
            for (var corner = 0; corner < 6; corner++)
            {
                indices[(6 * i) + corner] = (4 * i) + corners[corner];
            }
        }

        entry.Covered.Replace(vertices, vertices.Length, indices, indices.Length);
    }

    sealed class Kept(RenderTexture picture)
    {
        public RenderTexture Picture { get; } = picture;

        /// <summary>The parts of the view that the picture is laid over.</summary>
        public Mesh Covered { get; } = new([], []);

        public (int Version, Matrix4x4 ToClip) Drawn { get; set; } = (-1, default);

        public int LaidIn { get; set; }
    }
}
