using Silk.NET.OpenGL;
using Texture = Ostrevin.Engine.Rendering.Texture;
using SkiaSharp;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// Somewhere to draw: a texture, or the window. Full-screen passes go straight into it; cameras go through a multisampled buffer, if
/// any, which is resolved into it in one step.
/// </summary>
sealed unsafe class GpuTarget : IDisposable
{
    const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    readonly GL gl;
    readonly uint frame, samples;
    readonly GpuTexture? colour;

    /// <summary>Of the multisampled colour, which must be the format of what it is resolved into.</summary>
    readonly InternalFormat colourFormat = InternalFormat.Rgba8;
    uint sampledFrame, sampledColour, sampledDepth;
    long sampledBytes;

    public GpuTarget(GL gl, int width, int height, uint samples)
    {
        (this.gl, Width, Height, this.samples) = (gl, width, height, samples);
        colour = new GpuTexture(gl, MemoryUse.Targets);
        colour.Allocate(width, height);

        // It may be made in the middle of a picture, when a material first shows it.
        var interrupted = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(Both, frame = gl.GenFramebuffer());
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour.Handle, 0);
        gl.ClearBuffer(BufferKind.Color, 0, (ReadOnlySpan<float>)[0, 0, 0, 0]);
        gl.BindFramebuffer(Both, interrupted);
    }

    /// <summary>The window, whose own depth and stencil serve cameras that draw there without multisampling.</summary>
    GpuTarget(GL gl, int width, int height, uint samples, InternalFormat windowFormat) =>
        (this.gl, Width, Height, this.samples, IsWindow, colourFormat) = (gl, width, height, samples, true, windowFormat);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Its row 0 is at the bottom, where a texture has its top row.</summary>
    public bool IsWindow { get; }

    public GpuTexture Colour => colour ?? throw new InvalidOperationException("The window's picture is no texture.");

    /// <summary>None until a camera has drawn here.</summary>
    public GpuTexture? Depth { get; private set; }

    public static GpuTarget Window(GL gl, int width, int height, uint samples)
    {
        gl.BindFramebuffer(Both, 0);
        gl.GetFramebufferAttachmentParameter(
            Both, (FramebufferAttachment)GLEnum.BackLeft, FramebufferAttachmentParameterName.AlphaSize, out var alphaBits);
        return new(gl, width, height, samples, alphaBits > 0 ? InternalFormat.Rgba8 : InternalFormat.Rgb8);
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, frame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Follow the drawing with <see cref="Resolve"/>.</summary>
    public void BindForCamera()
    {
        Bind();
        if (Depth is null && !IsWindow)
        {
            Depth = new GpuTexture(gl, MemoryUse.Targets);
            Depth.AllocateDepth(Width, Height);
            gl.FramebufferTexture2D(Both, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, Depth.Handle, 0);
        }

        if (samples > 0 && sampledFrame == 0)
        {
            gl.BindFramebuffer(Both, sampledFrame = gl.GenFramebuffer());
            sampledColour = AttachSampled(colourFormat, FramebufferAttachment.ColorAttachment0);
            sampledDepth = AttachSampled(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }

        gl.BindFramebuffer(Both, samples > 0 ? sampledFrame : frame);
    }

    public void Resolve(bool withDepth)
    {
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sampledFrame);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frame);
            var buffers = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
        }
    }

    /// <summary>Stretches it over the window, whose row 0 is at the bottom.</summary>
    public void CopyToWindow(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var filter = width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, filter);
    }

    public SKImage Read()
    {
        var bitmap = new SKBitmap(Texture.Layout(Width, Height));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        using (bitmap)
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([frame, sampledFrame]);
        gl.DeleteRenderbuffers([sampledColour, sampledDepth]);
        DeviceMemory.Change(MemoryUse.Multisampled, -sampledBytes);
        colour?.Dispose();
        Depth?.Dispose();
    }

    uint AttachSampled(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
        var bytes = 4L * samples * Width * Height;
        sampledBytes += bytes;
        DeviceMemory.Change(MemoryUse.Multisampled, bytes);
        return buffer;
    }
}
