/*
 * Pairs a depth texture with a framebuffer that has no colour, so that depths can be drawn,
 * cleared, copied to another map and sampled. DrawInto picks the area that later draw calls land
 * in, and Clear goes through it to reach the whole map. The methods leave their framebuffer bound,
 * so a caller must bind its own target again afterwards.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>A depth texture to draw casters into.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;

    public ShadowMap(GL gl, int width, int height)
    {
        this.gl = gl;
        Whole = new Rectangle(0, 0, width, height);
        Texture = GpuTexture.ForShadows(gl, (uint)Whole.Width, (uint)Whole.Height);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture.Handle, 0);
        // With no colour attached, drawing and reading colour must be off for the framebuffer to
        // be complete. The setting belongs to the framebuffer bound above.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public GpuTexture Texture { get; }
    private Rectangle Whole { get; }

    public void Clear()
    {
        DrawInto(Whole);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Sets the viewport in pixels from the lower left corner, and clears nothing.
    /// </summary>
    public void DrawInto(Rectangle area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>
    /// Copies an area to the same place in the other map, which is left bound for drawing with the
    /// viewport unchanged.
    /// </summary>
    public void CopyTo(ShadowMap other, Rectangle area)
    {
        var (left, top, right, bottom) = (area.Left, area.Top, area.Right, area.Bottom);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // GL allows depth to be copied only with the nearest filter and between equal formats,
        // which ForShadows gives both maps.
        gl.BlitFramebuffer(
            left,
            top,
            right,
            bottom,
            left,
            top,
            right,
            bottom,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        Texture.Dispose();
    }
}
