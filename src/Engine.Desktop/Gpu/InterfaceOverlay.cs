using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Ostrevin.Engine.Rendering.Texture;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// The interface as a texture of one size, of which only the changed parts are uploaded and only the covered parts drawn.
/// </summary>
sealed class InterfaceOverlay : IDisposable
{
    static readonly Material Over = new(Shaders.Copy) { Blending = Blending.Alpha };

    readonly GL gl;
    readonly InterfacePainter painter = new();
    readonly SKBitmap bitmap;
    readonly SKCanvas canvas;
    readonly GpuTexture texture;

    public InterfaceOverlay(GL gl, int width, int height)
    {
        this.gl = gl;
        bitmap = new SKBitmap(Texture.Layout(width, height));
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
        texture = new GpuTexture(gl, MemoryUse.Interface);
        texture.Allocate(width, height, bitmap.GetPixels());
        texture.Filter(GLEnum.Nearest);
    }

    public SKRectI Area => new(0, 0, bitmap.Width, bitmap.Height);

    /// <summary>Call it before binding the destination: painting may read a camera's picture.</summary>
    public void Repaint()
    {
        foreach (var patch in painter.Repaint(canvas))
        {
            if (patch.IntersectsWith(Area))
            {
                texture.Patch(bitmap, SKRectI.Intersect(patch, Area));
            }
        }
    }

    public void Draw(MeshPainter meshes, bool flipped)
    {
        gl.Enable(EnableCap.ScissorTest);
        foreach (var patch in painter.Covered)
        {
            gl.Scissor(patch.Left, flipped ? bitmap.Height - patch.Bottom : patch.Top, (uint)patch.Width, (uint)patch.Height);
            meshes.Cover(texture, Over, flipped: flipped);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
        texture.Dispose();
    }
}
