namespace Forecourt.Desktop.Rendering;

/// <summary>
/// What a shader is compiled with. A software renderer pays for every branch, so none is left to run time. The night's
/// lamps and stars are not among them: every program has them, faded by the frame's night, as a second set of
/// programs for the dark would hold more memory than the lamp map's one look-up costs.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Skinned = 2,
    Shadows = 4,
    SoftShadows = 8,
    Matte = 16,
    Cutout = 32,
    Water = 64,
    Glass = 128,
    Unlit = 256,
}
