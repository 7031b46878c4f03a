namespace Forecourt.Desktop.Rendering;

/// <summary>What a shader is compiled with. A software renderer pays for every branch, so none is left to run time.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Skinned = 2,
    Shadows = 4,
    SoftShadows = 8,
    Night = 16,
    Matte = 32,
    Cutout = 64,
    Water = 128,
    Glass = 256,
    Unlit = 512,
    Additive = 1024,
}
