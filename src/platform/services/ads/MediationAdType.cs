namespace Forecourt.Platform.Services;

/// <summary>The format of an ad. The names are part of preference keys.</summary>
public enum MediationAdType
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
