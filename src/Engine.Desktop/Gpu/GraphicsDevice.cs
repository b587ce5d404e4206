using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Ostrevin.Engine.Rendering.Texture;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>Draws the stage with OpenGL 3.3: every camera with its effects, then the interface.</summary>
public sealed class GraphicsDevice : IGraphicsDevice
{
    static readonly Material Copy = new(Shaders.Copy);

    readonly GL gl;
    readonly PictureQuality quality;
    readonly MeshPainter painter;
    readonly DrawList drawList;
    readonly List<Camera> cameras = [];
    GpuTarget? scene;
    InterfaceOverlay? overlay;

    internal GraphicsDevice(GL gl, WindowPace pace)
    {
        this.gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        var isSoftware = new[] { "llvmpipe", "softpipe", "swiftshader", "software", "basic render" }
            .Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        var isFine = pace == WindowPace.Photographs || (pace == WindowPace.Play && !isSoftware);
        quality = new PictureQuality(isFine, !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"));
        painter = new MeshPainter(gl, quality);
        drawList = new DrawList(new GroundShadows(gl));
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-2, -4);
    }

    public string Name { get; }

    /// <summary>In the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>Draws a frame into the window, ready to be shown.</summary>
    public void DrawFrame()
    {
        DrawStage().CopyToWindow(Display.Width, Display.Height);
        overlay!.Draw(painter, flipped: true);
    }

    /// <summary>Draws a frame and returns it instead of showing it.</summary>
    public SKImage Capture()
    {
        var stage = DrawStage();
        using var picture = new GpuTarget(gl, Display.Width, Display.Height, samples: 0);
        picture.Bind();
        painter.Cover(stage.Colour, Copy);
        overlay!.Draw(painter, flipped: false);
        return picture.Read();
    }

    /// <summary>Fills the window with one texture and nothing else: the frame against which the game's are measured.</summary>
    public void DrawPicture(Texture picture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        painter.Cover(painter.CopyOf(picture), Copy, flipped: true);
    }

    public void Render(Camera camera, RenderTexture target)
    {
        Draw(camera, painter.Targets[target]);
        painter.Targets[target].Resolve(withDepth: false);
        target.MarkDrawn();
    }

    public void Blit(Texture source, RenderTexture destination, Material material, int pass)
    {
        var picture = painter.CopyOf(source);
        painter.Targets[destination].Bind();
        painter.View.SetVector("uTexel", new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        painter.Cover(picture, material, pass);
        destination.MarkDrawn();
    }

    public void Clear(RenderTexture target, Color color)
    {
        painter.Targets[target].Bind();
        Wipe(color);
        target.MarkDrawn();
    }

    public SKImage Read(RenderTexture texture) => painter.Targets[texture].Read();

    public void Prepare(Texture texture) => painter.CopyOf(texture);

    GpuTarget DrawStage()
    {
        painter.Sweep();
        FitToDisplay();
        Triangles = 0;
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            cameras.Add(Camera.All[i]);
        }

        cameras.Sort(static (a, b) =>
            (a.TargetTexture is null, a.DrawOrder, a.SceneObject.Id).CompareTo((b.TargetTexture is null, b.DrawOrder, b.SceneObject.Id)));
        scene!.BindForCamera();
        if (!cameras.Exists(static camera => camera is { TargetTexture: null, Background.A: 1, Viewport: (0, 0, 1, 1) }))
        {
            Wipe(Color.Black);
        }

        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                Render(camera, texture);
            }
            else
            {
                Draw(camera, scene);
            }
        }

        scene.Resolve(withDepth: false);
        overlay!.Repaint();
        return scene;
    }

    void FitToDisplay()
    {
        int width = Math.Max(1, (int)(Display.Width * Display.RenderScale)),
            height = Math.Max(1, (int)(Display.Height * Display.RenderScale));
        if (scene?.Width != width || scene.Height != height)
        {
            scene?.Dispose();
            scene = new GpuTarget(gl, width, height, quality.Samples);
        }

        if (overlay?.Area.Size != new SKSizeI(Display.Width, Display.Height))
        {
            overlay?.Dispose();
            overlay = new InterfaceOverlay(gl, Display.Width, Display.Height);
        }
    }

    void Draw(Camera camera, GpuTarget target)
    {
        camera.onBeforeRender?.Invoke();
        var share = camera.Viewport;
        var area = SKRectI.Round(SKRect.Create(
            share.X * target.Width, (1 - share.Y - share.Height) * target.Height, share.Width * target.Width,
                share.Height * target.Height));
        var reworked = camera.Effects.Count > 0 ? DrawWithEffects(camera, area.Size) : null;
        target.BindForCamera();
        gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        if (reworked is not null)
        {
            painter.Cover(painter.CopyOf(reworked), Copy);
            reworked.Release();
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        Wipe(camera.Background);
        gl.Disable(EnableCap.ScissorTest);
        Triangles += drawList.Draw(camera, painter);
    }

    RenderTexture DrawWithEffects(Camera camera, SKSizeI size)
    {
        RenderTexture original = RenderTexture.Borrow(size.Width, size.Height), picture = original;
        var target = painter.Targets[original];
        target.BindForCamera();
        Wipe(camera.Background ?? Color.Black);
        Triangles += drawList.Draw(camera, painter);
        target.Resolve(withDepth: true);
        foreach (var effect in camera.Effects)
        {
            var next = RenderTexture.Borrow(size.Width, size.Height);
            painter.CameraDepth = target.Depth;
            effect.Apply(picture, next);
            if (picture != original)
            {
                picture.Release();
            }

            picture = next;
        }

        // Kept until now for its depth.
        painter.CameraDepth = null;
        original.Release();
        return picture;
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    void Wipe(Color? background)
    {
        var color = background ?? default;
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(
            ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
