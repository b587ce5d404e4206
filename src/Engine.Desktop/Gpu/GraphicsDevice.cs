using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Ostrevin.Engine.Rendering.Texture;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>Draws the stage with OpenGL 3.3: every camera with its effects, then the interface.</summary>
public sealed class GraphicsDevice : IGraphicsDevice
{
    static readonly Material Copy = new(Shaders.Copy);

    /// <summary>Of 4, 8, 16 and 64, four left software drawing keeping least: 1.2 MB, against 1.7, 3.2 and 8.2.</summary>
    const int EmptyPictures = 4;

    readonly GL gl;
    readonly bool isSoftware;
    readonly PictureQuality quality;
    readonly MeshPainter painter;
    readonly DrawList drawList;
    readonly KeptPictures keptPictures;
    readonly List<Camera> cameras = [];
    GpuTarget? window, offscreen;
    InterfaceOverlay? overlay;

    /// <summary>Whether the cameras lay the interface's opaque tiles on the window before they draw, in the frame being drawn.</summary>
    bool layingInterfaceFirst;

    internal GraphicsDevice(GL gl, WindowPace pace)
    {
        this.gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        isSoftware = new[] { "llvmpipe", "softpipe", "swiftshader", "software", "basic render" }
            .Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        var isFine = pace == WindowPace.Photographs || (pace == WindowPace.Play && !isSoftware);
        quality = new PictureQuality(isFine, !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"),
            gl.IsExtensionPresent("EXT_texture_compression_s3tc"));
        painter = new MeshPainter(gl, quality);
        Phases = new FramePhases(gl);
        drawList = new DrawList(new GroundShadows(gl), Phases);
        keptPictures = new KeptPictures(gl, painter);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-2, -4);
    }

    public string Name { get; }

    /// <summary>In the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>What each part of a frame costs, while they are switched on.</summary>
    public FramePhases Phases { get; }

    public IDisposable? Pack(Texture texture, SKImage painted) =>
        PackedPicture.From(painted, GpuTexture.HalvingsFor(texture), quality.BlocksFor(texture));

    /// <summary>
    /// Draws a frame into the window, ready to be shown. At full size the cameras draw there themselves, or resolve into it in one step
    /// when multisampled; only a scaled-down picture is drawn aside and stretched over it.
    /// </summary>
    public void DrawFrame()
    {
        Phases.Begin();
        FitToDisplay();

        // The card is idle now, just after the last frame was shown, so the upload waits for nothing. A camera's picture on the
        // interface is the one from the last frame.
        overlay!.Repaint();
        Phases.End(FramePhase.Interface);
        var isScaled = Display.RenderScale < 1;
        var stage = DrawStage(isScaled ? Offscreen(ScaledWidth, ScaledHeight) : window!, interfaceIsPainted: true);
        if (isScaled)
        {
            stage.CopyToWindow(Display.Width, Display.Height);
            Phases.End(FramePhase.Resolve);
        }

        window!.Bind();
        overlay.Draw(painter, flipped: true, wasLaidFirst: layingInterfaceFirst && !painter.HasIgnoredDepth);
        Phases.End(FramePhase.Overlay);
    }

    /// <summary>Draws a frame and returns it instead of showing it.</summary>
    public SKImage Capture()
    {
        FitToDisplay();
        var stage = DrawStage(Offscreen(Display.Width, Display.Height), interfaceIsPainted: false);
        overlay!.Repaint();
        stage.Bind();
        overlay.Draw(painter, flipped: false);
        return stage.Read();
    }

    /// <summary>
    /// Software drawing was measured to keep 6 to 15 MB of what it had drawn earlier pictures in, at a break with all of them finished,
    /// and about 1 MB once it had been handed a long picture and then a few empty ones while the long one was drawn. It takes that
    /// memory up again in play, so this lowers what a break holds and not the peak. The window is drawn afresh in the next frame.
    /// </summary>
    public void LetGoOfWorkingMemory()
    {
        if (!isSoftware || window is null)
        {
            return;
        }

        gl.Finish();
        window.Bind();
        var picture = painter.CopyOf(Textures.SoftSpot);
        painter.Cover(picture, Copy);
        painter.Cover(picture, Copy);
        painter.Flush();
        for (var i = 0; i < EmptyPictures; i++)
        {
            Wipe(Color.Black);
            painter.Flush();
        }

        gl.Finish();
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
        Graphics.BeginPicture();
        DrawInto(target, camera);
    }

    void DrawInto(RenderTexture target, Camera camera)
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

    int ScaledWidth => Math.Max(1, (int)(Display.Width * Display.RenderScale));

    int ScaledHeight => Math.Max(1, (int)(Display.Height * Display.RenderScale));

    /// <param name="interfaceIsPainted">Whether the interface was painted for this frame already, and may be laid first.</param>
    GpuTarget DrawStage(GpuTarget stage, bool interfaceIsPainted)
    {
        Graphics.BeginPicture();
        painter.Sweep();
        keptPictures.BeginFrame();
        painter.HasIgnoredDepth = false;
        Triangles = 0;
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            cameras.Add(Camera.All[i]);
        }

        // Cameras that draw into textures come first, for those that draw into the stage may show their pictures.
        cameras.Sort(static (a, b) =>
            (a.TargetTexture is null, a.DrawOrder, a.SceneObject.Id).CompareTo((b.TargetTexture is null, b.DrawOrder, b.SceneObject.Id)));
        var onStage = cameras.FindIndex(static camera => camera.TargetTexture is null) is var index and >= 0 ? index : cameras.Count;
        layingInterfaceFirst = interfaceIsPainted && stage.IsWindow && !painter.IsMultisampled && CanLayInterfaceUnder(onStage);
        for (var i = 0; i < onStage; i++)
        {
            DrawInto(cameras[i].TargetTexture!, cameras[i]);
        }

        stage.BindForCamera();
        if (!cameras.Exists(static camera => camera is { TargetTexture: null, Background.A: 1, Viewport: (0, 0, 1, 1) }))
        {
            Wipe(Color.Black);
        }

        for (var i = onStage; i < cameras.Count; i++)
        {
            Draw(cameras[i], stage);
        }

        Phases.End(FramePhase.Setup);
        stage.Resolve(withDepth: false);
        Phases.End(FramePhase.Resolve);
        return stage;
    }

    /// <summary>A picture drawn aside, at one size, for captures and for a scaled-down stage.</summary>
    GpuTarget Offscreen(int width, int height)
    {
        if (offscreen?.Width != width || offscreen.Height != height)
        {
            offscreen?.Dispose();
            offscreen = new GpuTarget(gl, width, height, quality.Samples);
        }

        return offscreen;
    }

    void FitToDisplay()
    {
        if (window?.Width != Display.Width || window.Height != Display.Height)
        {
            window?.Dispose();
            window = GpuTarget.Window(gl, Display.Width, Display.Height, quality.Samples);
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
        // A viewport's share is measured from the bottom of the screen; the rows of a texture run from its top.
        var share = camera.Viewport;
        var area = SKRectI.Round(SKRect.Create(
            share.X * target.Width, (target.IsWindow ? share.Y : 1 - share.Y - share.Height) * target.Height, share.Width * target.Width,
                share.Height * target.Height));
        var reworked = camera.Effects.Count > 0 ? DrawWithEffects(camera, area.Size) : null;
        target.BindForCamera();
        gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        if (reworked is not null)
        {
            painter.Cover(painter.CopyOf(reworked), Copy, flipped: target.IsWindow);
            reworked.Release();
            keptPictures.Lay(drawList.KeptPictures, camera, target, area);
            Phases.End(FramePhase.Effects);
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        Wipe(camera.Background);
        gl.Disable(EnableCap.ScissorTest);
        Phases.End(FramePhase.Setup);
        painter.IsUpright = target.IsWindow;
        drawList.See(camera, painter);
        var laidFirst = keptPictures.LayFirst(drawList.KeptPictures, camera, target, area);
        if (layingInterfaceFirst && target.IsWindow)
        {
            // Over the kept pictures, as the interface is laid over everything.
            overlay!.LayFirst(painter, area);
        }

        Triangles += drawList.Draw(camera, painter);
        (painter.IsUpright, painter.SparesLaid) = (false, false);
        if (!laidFirst)
        {
            keptPictures.Lay(drawList.KeptPictures, camera, target, area);
        }

        Phases.End(FramePhase.SeeThrough);
    }

    RenderTexture DrawWithEffects(Camera camera, SKSizeI size)
    {
        RenderTexture original = RenderTexture.Borrow(size.Width, size.Height), picture = original;
        var target = painter.Targets[original];
        target.BindForCamera();
        Wipe(camera.Background ?? Color.Black);
        Phases.End(FramePhase.Setup);
        drawList.See(camera, painter);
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

    /// <summary>
    /// Whether the first camera that draws into the window covers it, so that laying the interface there lays it all, and none covers
    /// its part with a finished picture, which would cover the interface too: the cameras with effects.
    /// </summary>
    bool CanLayInterfaceUnder(int firstOnStage)
    {
        if (firstOnStage == cameras.Count || cameras[firstOnStage] is not { Viewport: (0, 0, 1, 1) })
        {
            return false;
        }

        for (var i = firstOnStage; i < cameras.Count; i++)
        {
            if (cameras[i].Effects.Count > 0)
            {
                return false;
            }
        }

        return true;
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
