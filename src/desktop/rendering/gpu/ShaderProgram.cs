using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>A linked pair of shaders, with the places of the uniforms that any of ours may have.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(gl, ShaderType.VertexShader, ShaderSource.Read($"{name}.vert", features));
        Attach(gl, ShaderType.FragmentShader, ShaderSource.Read($"{name}.frag", features));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DesktopException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(Handle)}");

        gl.UseProgram(Handle);
        gl.Uniform1(gl.GetUniformLocation(Handle, "surfaceTexture"), (int)TextureSlot.Surface);
        gl.Uniform1(gl.GetUniformLocation(Handle, "shadowMap"), (int)TextureSlot.ShadowMap);
        gl.Uniform1(gl.GetUniformLocation(Handle, "lampMap"), (int)TextureSlot.LampMap);
        Placements = gl.GetUniformLocation(Handle, "placements");
        Projection = gl.GetUniformLocation(Handle, "projection");
        MaterialColour = gl.GetUniformLocation(Handle, "materialColour");
        MaterialFinish = gl.GetUniformLocation(Handle, "materialFinish");
        InlayGloss = gl.GetUniformLocation(Handle, "inlayGloss");
        InlayNightLight = gl.GetUniformLocation(Handle, "inlayNightLight");
        AddsLight = gl.GetUniformLocation(Handle, "addsLight");
    }

    public uint Handle { get; }
    public int Placements { get; }
    public int Projection { get; }
    public int MaterialColour { get; }
    public int MaterialFinish { get; }
    public int InlayGloss { get; }
    public int InlayNightLight { get; }
    public int AddsLight { get; }

    public void Dispose() => gl.DeleteProgram(Handle);

    private void Attach(GL gl, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DesktopException($"The graphics driver refused a shader: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}
