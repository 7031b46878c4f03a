/*
 * Numbers the texture units from 0, so that textures and samplers agree.
 */
namespace Forecourt.Desktop.Rendering;

internal enum TextureSlot
{
    Surface,
    ShadowMap,
    LampMap,
}
