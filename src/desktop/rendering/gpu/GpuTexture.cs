/*
 * Creates two-dimensional textures for surfaces, lamps, off-screen pictures and shadow depths,
 * each through its own factory method. The private constructor makes the texture, binds it to a
 * slot and sets its filters and edges. The factory then fills whatever is bound to the active
 * slot, so nothing else may be bound between the two steps. Each new texture stays bound, in place
 * of what its slot held before.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    private GpuTexture(GL gl, TextureSlot slot, GLEnum shrinking, GLEnum edges)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        // TexParameter acts on the bound texture, so binding comes before the settings.
        Bind(slot);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)edges);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)edges);
    }

    public uint Handle { get; }

    /// <summary>
    /// Takes grey pixels from Channels and others from Colour, as ChannelCount tells.
    /// </summary>
    public static GpuTexture ForSurface(GL gl, int width, int height, SurfacePixels pixels, bool finelyFiltered)
    {
        const float anisotropy = 8;
        var shrinking = finelyFiltered ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        var texture = new GpuTexture(gl, TextureSlot.Surface, shrinking, GLEnum.Repeat);
        if (pixels.ChannelCount == 4)
            texture.Fill(width, height, pixels.Colour);
        else
            texture.FillGrey(width, height, pixels);
        // The smaller levels are worked out from the pixels just filled in. Both shrinking filters
        // read them, and without them the texture would be incomplete.
        gl.GenerateMipmap(Target);
        if (finelyFiltered)
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, anisotropy);
        return texture;
    }

    public static GpuTexture ForLamps(GL gl, int size, uint[] pixels)
    {
        var texture = new GpuTexture(gl, TextureSlot.LampMap, GLEnum.Linear, GLEnum.ClampToEdge);
        texture.Fill(size, size, pixels);
        return texture;
    }

    public static GpuTexture ForDrawingInto(GL gl, int width, int height)
    {
        var texture = new GpuTexture(gl, TextureSlot.Surface, GLEnum.Linear, GLEnum.ClampToEdge);
        // An empty span passes a null pointer, so storage is set aside but its contents are
        // undefined until something is drawn.
        texture.Fill(width, height, pixels: default);
        return texture;
    }

    public static GpuTexture ForShadows(GL gl, uint width, uint height)
    {
        var texture = new GpuTexture(gl, TextureSlot.ShadowMap, GLEnum.Linear, GLEnum.ClampToEdge);
        // A shadow sampler then gets the result of comparing a reference depth with the stored
        // one, and linear filtering blends the results of neighbouring texels.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            width,
            height,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        return texture;
    }

    /// <summary>
    /// Leaves the slot's unit active, so later texture calls act on this texture.
    /// </summary>
    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Target, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    // The card spreads the grey back over red, green and blue as it samples.
    private void FillGrey(int width, int height, SurfacePixels pixels)
    {
        // One channel means opaque, so alpha is fixed at one; with two, the second byte is alpha
        // and arrives as green.
        var (format, layout, alpha) =
            pixels.ChannelCount == 1
                ? (InternalFormat.R8, PixelFormat.Red, GLEnum.One)
                : (InternalFormat.RG8, PixelFormat.RG, GLEnum.Green);
        // Rows of one or two bytes a pixel need not start on a word.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(
            Target,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            layout,
            PixelType.UnsignedByte,
            pixels.Channels
        );
        // Puts back GL's default, which suits the four-byte pixels of Fill.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        ReadOnlySpan<int> swizzle = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)alpha];
        gl.TexParameter(Target, TextureParameterName.TextureSwizzleRgba, swizzle);
    }

    private void Fill(int width, int height, ReadOnlySpan<uint> pixels) =>
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
}
