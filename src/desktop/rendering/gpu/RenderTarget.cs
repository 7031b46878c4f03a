/*
 * Wraps a framebuffer with its size, so that drawing, copying and reading back work alike for the
 * window and for off-screen pictures. An off-screen target has a depth and stencil buffer, and its
 * colour goes to a texture, or to a multisampled renderbuffer when samples are asked for. Such a
 * multisampled picture has to pass through StretchOnto to a plain target before it can be sampled
 * or read. Bind, StretchOnto and ReadPixels all change which framebuffer is bound.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop.Rendering;

/// <summary>Somewhere to draw, with depth and stencil: the window, or a picture off screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, Vector2 size, uint samples = 0)
    {
        (this.gl, Size, Handle) = (gl, size, gl.GenFramebuffer());
        // Attachments go to the bound framebuffer, so this comes before them. The new target is
        // still bound when the constructor ends.
        Bind();
        Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
        if (samples > 0)
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        else
        {
            Picture = GpuTexture.ForDrawingInto(gl, Width, Height);
            gl.FramebufferTexture(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                Picture.Handle,
                0
            );
        }
    }

    /// <summary>
    /// Handle stays 0, which is GL's name for the window's own framebuffer.
    /// </summary>
    private RenderTarget(GL gl) => this.gl = gl;

    public uint Handle { get; }

    /// <summary>What has been drawn, unless this is the window or has several samples to a pixel.</summary>
    public GpuTexture? Picture { get; }
    public Vector2 Size { get; private init; }
    /// <summary>
    /// Drops any fraction, so 800.9 becomes 800.
    /// </summary>
    public int Width => (int)Size.X;
    public int Height => (int)Size.Y;

    public static RenderTarget OfWindow(GL gl, Vector2 size) => new(gl) { Size = size };

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Copies colour only, and merges several samples into one. GL refuses to stretch a
    /// multisampled source, so its size must match the other's. The viewport is left alone, so call
    /// Bind on the other before drawing into it.
    /// </summary>
    public void StretchOnto(RenderTarget other)
    {
        var filter = Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>
    /// Needs a target with one sample to a pixel. The caller owns the bitmap.
    /// </summary>
    public SKBitmap ReadPixels()
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Bind();
        // GL counts rows from the bottom and the bitmap from the top, so at a height of 600 row 0
        // is read from 599.
        for (int row = 0; row < Height; row++)
            gl.ReadPixels(
                0,
                Height - 1 - row,
                (uint)Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                picture.GetPixelSpan(0, row)
            );
        return picture;
    }

    /// <summary>
    /// For the window this deletes nothing: GL ignores handle 0, and there are no buffers or
    /// picture.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Picture?.Dispose();
    }

    private void Attach(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        const RenderbufferTarget kind = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(kind, buffer);
        // With samples at 0 this gives ordinary storage of one sample.
        gl.RenderbufferStorageMultisample(kind, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, kind, buffer);
        buffers.Add(buffer);
    }
}
