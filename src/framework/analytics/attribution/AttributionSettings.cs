namespace QEX.AttributionAnalytics;

/// <summary>How the application presents itself to the attribution service.</summary>
public sealed class AttributionSettings
{
    public const string ResourceName = nameof(AttributionSettings);

    /// <summary>The key on every platform.</summary>
    public string androidKey = "";
    public string iOSKey = "";
    public bool limitUserTracking;
    public bool ignoreConsentFlow;

    /// <summary>Whether revenue is followed impression by impression.</summary>
    public bool isIrldEnabled;
    public bool useCMPConsentFlow;
    public StoreKind appStoreType = StoreKind.Native;
    public AttributionConsentBase consentProvider = new AttributionMediationConsent();

    /// <summary>Set when the mediation starts.</summary>
    public bool IsConsentRequired;
}
