namespace Forecourt.Platform.Services;

/// <summary>Whether the player agreed to ads that are chosen by what is known of them.</summary>
public enum AdConsent
{
    Undefined,
    Accepted,
    Denied,
}
