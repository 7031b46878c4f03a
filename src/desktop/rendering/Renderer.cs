using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop.Rendering;

/// <summary>Draws the current engine: the world at the resolution that the settings ask for, and the interface on top.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Gpu gpu;
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer overlay;
    private RenderTarget window;
    private RenderTarget? view;
    private RenderTarget? smoothView;

    /// <param name="findFunction">Looks up a function of the GL context that is current.</param>
    public Renderer(Func<string, nint> findFunction)
    {
        gpu = new Gpu(GL.GetApi(findFunction));
        world = new WorldRenderer(gpu);
        overlay = new InterfaceRenderer(findFunction);
        window = RenderTarget.OfWindow(gpu.Gl, Vector2.Zero);
    }

    public DrawCount Drawn => gpu.Drawn;

    /// <summary>How many shader programs, each a vertex or a fragment stage, are compiled and kept.</summary>
    public int Programs => gpu.Programs;

    public void DrawToWindow()
    {
        if (window.Size != Display.Size)
            window = RenderTarget.OfWindow(gpu.Gl, Display.Size);
        Draw(window);
    }

    /// <summary>Fills the window with black, for a moment when there is nothing to draw.</summary>
    public void DrawBlank()
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Draws a frame off screen, at the display's size, and returns it.</summary>
    public SKBitmap Photograph()
    {
        using var target = new RenderTarget(gpu.Gl, Display.Size);
        Draw(target);
        return target.ReadPixels();
    }

    /// <summary>Waits until everything asked for has really been drawn.</summary>
    public void Finish() => gpu.Gl.Finish();

    /// <summary>Lets go of everything on the graphics card, while the context is still current.</summary>
    public void Dispose()
    {
        overlay.Dispose();
        view?.Dispose();
        smoothView?.Dispose();
        world.Dispose();
        gpu.Dispose();
    }

    private void Draw(RenderTarget target)
    {
        var quality = QualityProfile.Current;
        var size = Vector2.Round(target.Size * (GraphicsSettings.Resolution / GraphicsSettings.NativeResolution));

        // Strict drivers merge samples only into a picture of their own format, which the window's need not be.
        bool drawsStraight = size == target.Size && quality is { SoftensEdges: false, Samples: 0 };
        var scaled = drawsStraight ? target : Fit(ref view, size, samples: 0);
        var first = quality.Samples == 0 ? scaled : Fit(ref smoothView, size, quality.Samples);

        gpu.BeginFrame();
        // A game that is suspended or loading is covered, so its view need not be drawn. The scene that a load is
        // about to replace will not be seen again, so its art can go before the next one's comes.
        if (Stage.IsChanging)
            world.LeaveScene();
        world.Draw(Clock.IsSuspended || Stage.IsChanging ? null : Camera.Main, quality, first);
        if (first != scaled)
            first.StretchOnto(scaled);
        if (scaled != target)
            scaled.StretchOnto(target);
        if (quality.SoftensEdges && scaled.Picture is { } picture)
            EdgePass.Soften(gpu, picture, target);
        overlay.Draw(target);
    }

    private RenderTarget Fit(ref RenderTarget? target, Vector2 size, uint samples)
    {
        if (target?.Size == size)
            return target;

        target?.Dispose();
        return target = new RenderTarget(gpu.Gl, size, samples);
    }
}
