using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// A vertex stage and a fragment stage joined in a pipeline, with the uniforms that any of ours may have. Each stage is
/// compiled on its own, so that programs with the same vertex code share one: the driver keeps a stage's code, and a
/// copy of it for every draw state it has met, which comes to a fifth of a megabyte or more a stage.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;

    public ShaderProgram(GL gl, uint vertices, uint fragments)
    {
        this.gl = gl;
        Handle = gl.GenProgramPipeline();
        gl.UseProgramStages(Handle, UseProgramStageMask.VertexShaderBit, vertices);
        gl.UseProgramStages(Handle, UseProgramStageMask.FragmentShaderBit, fragments);
        Placements = new Uniform(gl, vertices, fragments, "placements");
        Projection = new Uniform(gl, vertices, fragments, "projection");
        MaterialColour = new Uniform(gl, vertices, fragments, "materialColour");
        MaterialFinish = new Uniform(gl, vertices, fragments, "materialFinish");
        InlayGloss = new Uniform(gl, vertices, fragments, "inlayGloss");
        InlayNightLight = new Uniform(gl, vertices, fragments, "inlayNightLight");
        AddsLight = new Uniform(gl, vertices, fragments, "addsLight");
        TextureDrift = new Uniform(gl, vertices, fragments, "textureDrift");
    }

    public uint Handle { get; }
    public Uniform Placements { get; }
    public Uniform Projection { get; }
    public Uniform MaterialColour { get; }
    public Uniform MaterialFinish { get; }
    public Uniform InlayGloss { get; }
    public Uniform InlayNightLight { get; }
    public Uniform AddsLight { get; }
    public Uniform TextureDrift { get; }

    /// <summary>Compiles one stage, which the caller deletes, and points its samplers at their slots.</summary>
    public static uint CompileStage(GL gl, ShaderType type, string source)
    {
        uint stage = gl.CreateShaderProgram(type, 1, [source]);
        if (gl.GetProgram(stage, ProgramPropertyARB.LinkStatus) == 0)
            throw new DesktopException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(stage)}");

        gl.ProgramUniform1(stage, gl.GetUniformLocation(stage, "surfaceTexture"), (int)TextureSlot.Surface);
        gl.ProgramUniform1(stage, gl.GetUniformLocation(stage, "shadowMap"), (int)TextureSlot.ShadowMap);
        gl.ProgramUniform1(stage, gl.GetUniformLocation(stage, "lampMap"), (int)TextureSlot.LampMap);
        return stage;
    }

    public void Dispose() => gl.DeleteProgramPipeline(Handle);
}
