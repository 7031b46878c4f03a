/*
 * Draws the solid and blended lists of a VisibleSet in the order they were sorted. For each view,
 * the material and skeleton choose a variant of the "surface" program, then the material's values
 * are set, and Gpu.Draw adds the placement and issues the mesh. The choice of features and the
 * values set must agree, since both depend on whether the material is flat or textured.
 */
using Silk.NET.OpenGL;
using Texture = Forecourt.Platform.Graphics.Texture;

namespace Forecourt.Desktop.Rendering;

/// <summary>Draws views with their materials.</summary>
internal sealed class SurfacePass(Gpu gpu)
{
    private const float InlayBrightness = 2.2f;

    // Flat colour, added light among it, is cheap to draw and seldom covers much, so one program serves all of it: the
    // few such materials without a texture are drawn with a white one.
    private static readonly Texture white = Texture.Generate(1, 1, (_, _) => Colour.White);

    public void DrawSolid(VisibleSet visible, ShaderFeatures lighting)
    {
        foreach (var (view, _) in visible.Solid)
            Draw(view, visible.Projection, lighting);
    }

    /// <summary>The shaders give premultiplied colour, so one blend serves glass, markers and added light alike.</summary>
    public void DrawBlended(VisibleSet visible, ShaderFeatures lighting)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The source is added whole and its alpha only dims what lies behind. Over 0.4, a source
        // of 0.3 gives 0.7 at alpha 0, which is added light, and 0.5 at alpha 0.5.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Blended views are still hidden by solid ones, but must not hide each other, so only
        // their order, furthest first, layers them.
        gl.DepthMask(false);
        foreach (var (view, _) in visible.Blended)
            Draw(view, visible.Projection, lighting);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private static bool IsFlat(Material material) => material.Shading is Shading.Unlit or Shading.Additive;

    /// <summary>
    /// Flat materials count as textured even without a texture, because Draw binds the white one.
    /// They also drop the lighting features, so a change of quality needs no further programs for
    /// them.
    /// </summary>
    private static ShaderFeatures FeaturesOf(MeshView view, ShaderFeatures lighting) =>
        (view.Material.Texture is null && !IsFlat(view.Material) ? 0 : ShaderFeatures.Textured)
        | (view.Skeleton is null ? 0 : ShaderFeatures.Skinned)
        | view.Material.Shading switch
        {
            Shading.Matte => lighting | ShaderFeatures.Matte,
            Shading.Cutout => lighting | ShaderFeatures.Cutout,
            Shading.Water => lighting | ShaderFeatures.Water,
            Shading.Glass => lighting | ShaderFeatures.Glass,
            Shading.Unlit or Shading.Additive => ShaderFeatures.Unlit,
            _ => lighting,
        };

    private void Draw(MeshView view, in Matrix4x4 projection, ShaderFeatures lighting)
    {
        var material = view.Material;
        var program = gpu.Use("surface", FeaturesOf(view, lighting));
        // Cut-outs show both faces, whatever TwoSided says.
        gpu.Switch(EnableCap.CullFace, !material.TwoSided && material.Shading != Shading.Cutout);
        program.MaterialColour.Set(material.Colour.ToVector());
        program.MaterialFinish.Set(new Vector3(material.Metallic, material.Smoothness, material.Glow));
        if (IsFlat(material))
        {
            gpu.Bind(material.Texture ?? white);
            program.AddsLight.Set(material.Shading == Shading.Additive);
            program.TextureDrift.Set(material.Drift);
        }
        else if (material.Texture is { } texture)
        {
            // Inlay values are set only here, as an untextured material runs a program without the
            // Textured feature.
            var inlay = material.Inlay;
            gpu.Bind(texture);
            program.InlayGloss.Set(new Vector2(inlay.Metallic, inlay.Smoothness));
            program.InlayNightLight.Set(inlay.Colour.ToLinear() * inlay.NightGlow * InlayBrightness);
        }
        gpu.Draw(view, program, projection);
    }
}
