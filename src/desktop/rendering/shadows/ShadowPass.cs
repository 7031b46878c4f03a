/*
 * Renders the sun's shadow map, binds it and fills in the frame uniforms that go with it. Draw
 * lets KeepScenery settle the view first, then has DrawMoving add the moving casters to the shown
 * map. BeginNext queues the fixed casters and ContinueNext works through the queue, swapping the
 * two maps once it is empty. The queue, the stamp and the two views carry that progress from one
 * call of Draw to the next.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The sun's shadows at little cost. Those of the scenery are kept, and when they go stale the next set is drawn a
/// little each frame. What moves is drawn on top, and rubbed out again from a clean copy.
/// </summary>
internal sealed class ShadowPass(Gpu gpu, QualityProfile quality) : IDisposable
{
    private const float WalkBeforeRedraw = 9;
    private const float JumpThatCannotWait = 32;
    private const float SunJumpThatCannotWait = 6;

    /// <summary>
    /// Covers the near cascade alone, since moving casters are drawn nowhere else.
    /// </summary>
    private readonly ShadowMap nearScenery = new(gpu.Gl, quality.ShadowSize, quality.ShadowSize);
    private readonly Queue<MeshView> undrawn = [];
    private readonly List<Rectangle> drawnOver = [];
    /// <summary>
    /// Half as wide again as it is high, to hold both cascades: at a ShadowSize of 2048 it is 3072
    /// by 2048, with the near one in the left 2048 columns and the far one in the other 1024.
    /// </summary>
    private ShadowMap shown = new(gpu.Gl, quality.ShadowSize * 3 / 2, quality.ShadowSize);
    private ShadowMap next = new(gpu.Gl, quality.ShadowSize * 3 / 2, quality.ShadowSize);
    private ShadowView? keptView;
    private ShadowView? nextView;
    private int stamp;

    public QualityProfile Quality => quality;

    public void Draw(VisibleSet visible, ref FrameUniforms frame)
    {
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(factor: 1.6f, units: 3);

        var view = KeepScenery(visible, frame.Eye, frame.SunDirection);
        DrawMoving(visible.MovingCasters, view);

        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        shown.Texture.Bind(TextureSlot.ShadowMap);
        frame.WorldToShadow = view.WorldToNear;
        frame.FarCascade = view.NearToFar;
        frame.ShadowTexel = 1f / quality.ShadowSize;
    }

    public void Dispose()
    {
        shown.Dispose();
        nearScenery.Dispose();
        next.Dispose();
    }

    private ShadowView KeepScenery(VisibleSet visible, Vector3 eye, Vector3 sun)
    {
        // Here the whole set is drawn within the frame. A half-drawn one is dropped, as BeginNext
        // empties the queue and clears the map.
        if (keptView is not { } kept || Strayed(kept, JumpThatCannotWait, SunJumpThatCannotWait))
        {
            var view = BeginNext(visible, eye, sun);
            ContinueNext(view, int.MaxValue);
            return view;
        }

        if (
            nextView is null
            && (stamp != visible.FixedCastersStamp || Strayed(kept, WalkBeforeRedraw, quality.SunStep))
        )
            BeginNext(visible, eye, sun);
        if (nextView is { } started)
            ContinueNext(started, quality.ShadowTriangles);
        return kept;

        bool Strayed(in ShadowView view, float metres, float degrees) =>
            Vector3.Distance(view.Centre, eye) > metres
            || Vector3.Distance(view.SunDirection, sun) > float.DegreesToRadians(degrees);
    }

    private ShadowView BeginNext(VisibleSet visible, Vector3 eye, Vector3 sun)
    {
        // Taken at the start, so that casters which change while the set is being drawn leave the
        // stamps unequal and cause another set after this one.
        stamp = visible.FixedCastersStamp;
        undrawn.Clear();
        foreach (var caster in visible.FixedCasters)
            undrawn.Enqueue(caster);
        next.Clear();
        var view = new ShadowView(eye, sun, quality.ShadowSize);
        nextView = view;
        return view;
    }

    private void ContinueNext(in ShadowView view, int triangles)
    {
        int before = gpu.Drawn.Triangles;
        // The budget is checked between casters, so the last one may overshoot it: with 9,000 of
        // 10,000 triangles spent, a caster of 3,000 is still drawn whole.
        while (gpu.Drawn.Triangles - before < triangles && undrawn.TryDequeue(out var caster))
        {
            DrawCaster(caster, next, view.Near);
            DrawCaster(caster, next, view.Far);
        }
        if (undrawn.Count > 0)
            return;

        (shown, next, keptView, nextView) = (next, shown, view, null);
        // These areas belong to the map that was just swapped out.
        drawnOver.Clear();
        shown.CopyTo(nearScenery, view.Near.Area);
    }

    private void DrawMoving(List<MeshView> casters, in ShadowView view)
    {
        // The areas of the last frame are restored before anything new is drawn, or moving things
        // would leave their old shadows behind.
        foreach (var area in drawnOver)
            nearScenery.CopyTo(shown, area);
        drawnOver.Clear();

        foreach (var caster in casters)
        {
            DrawCaster(caster, shown, view.Near);
            drawnOver.Add(view.AreaOf(caster.WorldBounds));
        }
    }

    private void DrawCaster(MeshView caster, ShadowMap map, (Matrix4x4 Projection, Rectangle Area) cascade)
    {
        if (!new Frustum(cascade.Projection).Touches(caster.WorldBounds))
            return;

        map.DrawInto(cascade.Area);
        gpu.DrawSilhouette(caster, cascade.Projection);
    }
}
