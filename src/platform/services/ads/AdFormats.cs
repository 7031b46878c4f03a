namespace Forecourt.Platform.Services;

/// <summary>A set of ad formats.</summary>
[Flags]
public enum AdFormats
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
    AppOpen = 8,
}
