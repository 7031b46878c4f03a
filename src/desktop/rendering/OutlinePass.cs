using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>Outlines a thing by masking its shape, then drawing that shape again shifted to each side.</summary>
internal sealed class OutlinePass(Gpu gpu)
{
    private const float ShareOfViewHeight = 0.003f;

    // Towards the camera, in clip space, so that the ground does not cut the line's lower edge.
    private const float Lift = 0.004f;

    // Each draws the whole thing again, and three are the fewest that surround it.
    private static readonly Vector2[] shifts = [new(0, -1.6f), new(-1.4f, 0.8f), new(1.4f, 0.8f)];

    public void Draw(VisibleSet visible, in Matrix4x4 viewProjection)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.StencilTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);

        gl.ColorMask(false, false, false, false);
        DrawShapes(visible, viewProjection, Vector2.Zero);
        gl.ColorMask(true, true, true, true);
        var width = new Vector2(Display.Size.Y / Display.Size.X, 1) * 2 * ShareOfViewHeight;
        foreach (var shift in shifts)
            DrawShapes(visible, viewProjection, shift * width);

        gl.DepthMask(true);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawShapes(VisibleSet visible, in Matrix4x4 viewProjection, Vector2 shift)
    {
        var projection = viewProjection * Matrix4x4.CreateTranslation(new Vector3(shift, -Lift));
        foreach (var outline in Roster<Outline>.Members)
        {
            DrawShapes(visible.Solid, outline, projection);
            DrawShapes(visible.Blended, outline, projection);
        }
    }

    private void DrawShapes(List<(MeshView View, float Order)> views, Outline outline, in Matrix4x4 projection)
    {
        foreach (var (view, _) in views)
        {
            if (view.Material.Shading is not (Shading.Unlit or Shading.Additive) && view.Owner.IsWithin(outline.Owner))
                gpu.DrawSilhouette(view, projection, outline.Colour);
        }
    }
}
