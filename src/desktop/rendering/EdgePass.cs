using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>Blurs a finished picture along its edges, so that they lose their steps.</summary>
internal static class EdgePass
{
    /// <summary>The target must hold the picture already. A cheap look marks the edges, and only they are drawn again.</summary>
    public static void Soften(Gpu gpu, GpuTexture picture, RenderTarget target)
    {
        var gl = gpu.Gl;
        target.Bind();
        picture.Bind(TextureSlot.Surface);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        gl.ColorMask(false, false, false, false);
        gpu.Use("edges", ShaderFeatures.Cutout);
        gpu.CoverTarget();

        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Equal);
        gpu.Use("edges", ShaderFeatures.None);
        gpu.CoverTarget();
    }
}
