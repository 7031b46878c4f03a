/*
 * Covers the target with one triangle, giving the shader a matrix from screen to view ray. The
 * camera's position does not enter it, so walking about leaves the sky where it is.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>Fills whatever nothing solid has covered with the sky, its clouds and its sun.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private static readonly Texture clouds = Texture.Generate(256, 256, CloudAt);

    public void Draw(Camera camera)
    {
        float height = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var toRay =
            Matrix4x4.CreateScale(height * Display.Size.X / Display.Size.Y, height, 1)
            * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation);

        var program = gpu.Use("sky", ShaderFeatures.None);
        program.Projection.Set(toRay);
        gpu.Bind(clouds);
        gpu.CoverTarget();
    }

    /// <summary>
    /// Red holds cover and green holds light, which grows where the cloud thins towards the sun and
    /// falls where it is dense: an even density of 0.62 gives 0.62.
    /// </summary>
    private static Colour CloudAt(float u, float v)
    {
        const float towardsSun = 0.012f;
        float density = Density(u, v);
        float sunlit = 0.62f + (density - Density(u - towardsSun, v - towardsSun)) * 5 - (density - 0.62f) * 1.6f;
        return new Colour(Maths.Progress(0.54f, 0.72f, density), sunlit, 0);

        static float Density(float u, float v) => Noise.Layered(u, v, cells: 7, layers: 5, seed: 11);
    }
}
