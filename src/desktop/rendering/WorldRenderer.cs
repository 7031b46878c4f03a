/*
 * Runs one frame in a fixed order: gather the visible views, ready their art, prepare shadows and
 * lamps, upload the frame's uniforms, then draw solids, sky, blended views and outlines. The
 * passes share one VisibleSet, refilled for each frame. The scene last drawn is remembered, so
 * that a change of scene replaces all art at once, while shadows are also rebuilt when the quality
 * changes.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>Draws what a camera sees, pass by pass.</summary>
internal sealed class WorldRenderer(Gpu gpu) : IDisposable
{
    // Our projections give depth from 0 to 1; GL wants it from -1.
    private static readonly Matrix4x4 toGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly uint frameBuffer = gpu.Gl.GenBuffer();
    private readonly VisibleSet visible = new();
    private readonly LampPass lamps = new(gpu);
    private readonly SurfacePass surfaces = new(gpu);
    private readonly SkyPass sky = new(gpu);
    private readonly OutlinePass outlines = new(gpu);
    private ShadowPass? shadows;
    private Scene? scene;

    public void Draw(Camera? camera, QualityProfile quality, RenderTarget target)
    {
        if (camera is null)
        {
            // With no camera the target turns black, and the scene's art and shadows are kept.
            Clear(target, ClearBufferMask.ColorBufferBit);
            return;
        }

        // This projection has GL's depth, where 0, 0.5 and 1 become -1, 0 and 1. Gather keeps the
        // camera's own in VisibleSet.Projection, which the surface pass uses.
        var frame = new FrameUniforms(Lighting.Current)
        {
            ViewProjection = camera.ViewProjection * toGlDepth,
            Eye = camera.Owner.Position,
        };
        visible.Gather(camera, quality);
        if (scene == Stage.Current)
            gpu.Prepare(visible.Needed, visible.OutOfSight);
        else
            EnterScene();
        // Both calls take the frame by reference and must come before its upload; LampPass, for
        // one, writes the map's area into it at night.
        ShadowsFor(quality)?.Draw(visible, ref frame);
        lamps.Prepare(ref frame);

        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gpu.Gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in frame),
            BufferUsageARB.StreamDraw
        );

        // The sky paints over whatever is left of the last frame.
        Clear(target, ClearBufferMask.DepthBufferBit);
        // Solids fill the depth buffer first, so the sky is spared wherever they cover it, and
        // blended views then find their whole background in place.
        surfaces.DrawSolid(visible, quality.Features);
        sky.Draw(camera);
        surfaces.DrawBlended(visible, quality.Features);
        outlines.Draw(visible, frame.ViewProjection);
    }

    /// <summary>Lets go of the art of the scene last drawn, which will not be drawn again.</summary>
    public void LeaveScene()
    {
        if (scene is null)
            return;

        shadows?.Dispose();
        (scene, shadows) = (null, null);
        gpu.ReleaseArt();
    }

    public void Dispose()
    {
        shadows?.Dispose();
        lamps.Dispose();
        gpu.Gl.DeleteBuffer(frameBuffer);
    }

    /// <summary>
    /// StartAfresh also uploads what the first frame needs, so Draw skips Prepare then.
    /// </summary>
    private void EnterScene()
    {
        LeaveScene();
        scene = Stage.Current;
        gpu.StartAfresh(visible.Needed);
    }

    private void Clear(RenderTarget target, ClearBufferMask buffers)
    {
        target.Bind();
        gpu.Gl.ClearColor(0, 0, 0, 1);
        // The outlines draw only where the stencil is not yet 1, so last frame's marks have to go.
        gpu.Gl.Clear(buffers | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Profiles compare by value. Without shadows the field stays null, so the comparison fails in
    /// each frame and null is returned again.
    /// </summary>
    private ShadowPass? ShadowsFor(QualityProfile quality)
    {
        if (shadows?.Quality == quality)
            return shadows;

        shadows?.Dispose();
        return shadows = quality.ShadowSize > 0 ? new ShadowPass(gpu, quality) : null;
    }
}
