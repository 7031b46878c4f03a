namespace QEX.AttributionAnalytics;

/// <summary>Goes by what the player told the ads mediation. Only a refusal counts against tracking.</summary>
public sealed class AttributionMediationConsent : AttributionConsentBase
{
    public override AttributionConsentStatus CheckOptInValue() =>
        AdsManager.Mediation.Consent == AdConsent.Denied
            ? AttributionConsentStatus.Denied
            : AttributionConsentStatus.Accepted;
}
