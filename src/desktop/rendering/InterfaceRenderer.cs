using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop.Rendering;

/// <summary>Lets Skia draw the interface over the world, through the same GL context.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private const int StencilBits = 8;

    // The city's interface draws from some 15 MB of cached pictures and masks in every frame, the map's ground among
    // them. A cache too small for that makes and uploads the map again in each frame, which costs more than the rest of
    // the interface together; the limit leaves room for a busier screen.
    private const long MostCached = 32 << 20;

    // The lettering of every screen fits in a page or two of this size, where Skia would start at a page of 4 MB.
    private const int MostGlyphBytes = 2 << 20;

    // Skia would otherwise keep everything that every screen ever drew until the limit is reached.
    private const long UnusedMilliseconds = 3000;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private (RenderTarget Target, SKSurface Surface)? wrapped;

    public InterfaceRenderer(Func<string, nint> findFunction)
    {
        // Given EGL's functions, Skia would ask them about a display that may not be EGL's.
        functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        context =
            GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = MostGlyphBytes })
            ?? throw new DesktopException("The graphics driver lacks something that the interface needs.");
        context.SetResourceCacheLimit(MostCached);
    }

    public void Draw(RenderTarget target)
    {
        context.ResetContext();
        UserInterface.Draw(SurfaceOver(target).Canvas);
        context.Flush();
        context.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        wrapped?.Surface.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    private SKSurface SurfaceOver(RenderTarget target)
    {
        if (wrapped?.Target != target)
        {
            wrapped?.Surface.Dispose();
            var framebuffer = new GRGlFramebufferInfo(target.Handle, (uint)GLEnum.Rgba8);
            using var backing = new GRBackendRenderTarget(target.Width, target.Height, 0, StencilBits, framebuffer);
            wrapped = (target, SKSurface.Create(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }
        return wrapped.Value.Surface;
    }
}
