using Silk.NET.OpenGL;
using Texture = Forecourt.Platform.Graphics.Texture;

namespace Forecourt.Desktop.Rendering;

/// <summary>What the passes share: the context, the uploaded art and the compiled shaders.</summary>
internal sealed class Gpu : IDisposable
{
    // A district driven through is let go behind the player, and made again on coming back, as on arriving.
    private const double KeptOutOfReach = 5;
    private const double SweepEvery = 1;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];
    private readonly Dictionary<(string, ShaderFeatures), uint> stages = [];
    private readonly Matrix4x4[] joints = new Matrix4x4[Skeleton.MostJoints];
    private readonly Scraps scraps = new();
    private readonly uint noVertices;
    private readonly SoftwarePacing? pacing;
    private ShaderProgram? inUse;
    private double nextSweep;

    public Gpu(GL gl)
    {
        (Gl, noVertices) = (gl, gl.GenVertexArray());

        // On the processor, fine filtering costs more than all the lighting.
        string renderer = gl.GetStringS(StringName.Renderer);
        bool isSoftware = renderer.Contains("llvmpipe") || renderer.Contains("Software");
        bool filtersFinely = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        pacing = isSoftware ? new SoftwarePacing(gl) : null;
        meshes = new(
            mesh =>
            {
                var triangles = mesh.Read();
                return () => new GpuMesh(gl, triangles);
            },
            () => Clock.RealTime,
            scraps
        );
        textures = new(
            texture =>
            {
                var pixels = SurfacePixels.Of(texture.RenderPixels());
                return () => GpuTexture.ForSurface(gl, texture.Width, texture.Height, pixels, filtersFinely);
            },
            () => Clock.RealTime,
            scraps
        );
    }

    public GL Gl { get; }
    public DrawCount Drawn { get; private set; }
    public int Programs => stages.Count;

    /// <summary>Starts from a known state, whatever the interface's drawing has left behind.</summary>
    public void BeginFrame()
    {
        (inUse, Drawn) = (null, default);
        // The interface's own programs would come before our pipelines.
        Gl.UseProgram(0);
        foreach (
            var slot in (ReadOnlySpan<TextureSlot>)[TextureSlot.Surface, TextureSlot.ShadowMap, TextureSlot.LampMap]
        )
            Gl.BindSampler((uint)slot, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Blend);
        // The interface turns dithering off. Left on in the first frame alone, it would have the driver compile a
        // second copy of every program that frame uses, for a state that is never seen again.
        Gl.Disable(EnableCap.Dither);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(0xFF);
        Gl.FrontFace(FrontFaceDirection.CW);
    }

    public void ReleaseArt()
    {
        meshes.ReleaseAll();
        textures.ReleaseAll();
    }

    /// <summary>Lets go of all art, and uploads that of a new scene.</summary>
    public void StartAfresh(List<MeshView> views)
    {
        ReleaseArt();
        // Building the scene has just left its own garbage, which would otherwise pile up with that of its art.
        scraps.Return();
        Prepare(views, outOfSight: []);
        scraps.Return();
    }

    /// <summary>
    /// Uploads what the needed views lack, keeps what those out of sight have, and lets go of what has been out of
    /// reach for a while. Uploading together is much quicker than one by one as they are drawn.
    /// </summary>
    public void Prepare(List<MeshView> needed, List<MeshView> outOfSight)
    {
        foreach (var view in needed)
        {
            meshes.Want(view.Mesh);
            if (view.Material.Texture is { } texture)
                textures.Want(texture);
        }
        foreach (var view in outOfSight)
        {
            meshes.Keep(view.Mesh);
            if (view.Material.Texture is { } texture)
                textures.Keep(texture);
        }
        textures.MakeWanted();
        meshes.MakeWanted();

        // Swept only while views are drawn, so that a game standing covered for a while keeps all its art.
        double now = Clock.RealTime;
        if (now < nextSweep)
            return;

        nextSweep = now + SweepEvery;
        meshes.ReleaseStale(KeptOutOfReach);
        textures.ReleaseStale(KeptOutOfReach);
    }

    public void Dispose()
    {
        ReleaseArt();
        foreach (var program in programs.Values)
            program.Dispose();
        foreach (uint stage in stages.Values)
            Gl.DeleteProgram(stage);
        Gl.DeleteVertexArray(noVertices);
        pacing?.Dispose();
    }

    public ShaderProgram Use(string shader, ShaderFeatures features)
    {
        if (!programs.TryGetValue((shader, features), out var program))
        {
            uint vertices = Stage(ShaderType.VertexShader, $"{shader}.vert", features);
            programs[(shader, features)] = program = new ShaderProgram(
                Gl,
                vertices,
                Stage(ShaderType.FragmentShader, $"{shader}.frag", features)
            );
        }
        if (inUse != program)
            Gl.BindProgramPipeline(program.Handle);
        return inUse = program;
    }

    public void Bind(Texture texture) => textures[texture].Bind(TextureSlot.Surface);

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void Draw(MeshView view, ShaderProgram program, in Matrix4x4 projection)
    {
        if (view.Skeleton is { } skeleton)
        {
            for (int joint = 0; joint < skeleton.Count; joint++)
                joints[joint] = skeleton.MatrixOf(joint);
            program.Placements.Set(joints.AsSpan(0, skeleton.Count));
        }
        else
            program.Placements.Set(view.Owner.Matrix);

        int triangles = meshes[view.Mesh]
            .Draw(view.Skeleton is null ? new Frustum(view.Owner.Matrix * projection) : null);
        Drawn = new DrawCount(Drawn.Meshes + 1, Drawn.Triangles + triangles);
        pacing?.Count(triangles);
    }

    /// <summary>Draws one triangle over the whole target. Its corners come from their indices.</summary>
    public void CoverTarget()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Draws only the shape of a view, with the holes of a cut-out.</summary>
    public void DrawSilhouette(MeshView view, in Matrix4x4 projection, Colour colour = default)
    {
        var holes = view.Material.Shading == Shading.Cutout ? view.Material.Texture : null;
        var program = Use(
            "silhouette",
            (holes is null ? 0 : ShaderFeatures.Textured) | (view.Skeleton is null ? 0 : ShaderFeatures.Skinned)
        );
        if (holes is not null)
            Bind(holes);
        program.Projection.Set(projection);
        program.MaterialColour.Set(colour.ToVector());
        Draw(view, program, projection);
    }

    private uint Stage(ShaderType type, string file, ShaderFeatures features)
    {
        var (source, used) = ShaderSource.Read(file, features);
        if (!stages.TryGetValue((file, used), out uint stage))
            stages[(file, used)] = stage = ShaderProgram.CompileStage(Gl, type, source);
        return stage;
    }
}
