/*
 * Audience kinds that IAdMediation reports; Mixed is the default value.
 */
namespace Forecourt.Platform.Services;

public enum AdAudience
{
    Mixed,
    Children,
    NotChildren,
}
