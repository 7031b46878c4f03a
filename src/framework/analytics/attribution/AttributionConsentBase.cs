namespace QEX.AttributionAnalytics;

/// <summary>Says whether the player has agreed to be tracked.</summary>
public abstract class AttributionConsentBase
{
    public virtual AttributionConsentStatus CheckOptInValue() => AttributionConsentStatus.Undefined;
}
