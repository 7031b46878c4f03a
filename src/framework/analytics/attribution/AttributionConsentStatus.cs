/*
 * Possible answers to a consent check; an unset value is Undefined.
 */
namespace QEX.AttributionAnalytics;

public enum AttributionConsentStatus
{
    Undefined = 0,
    Accepted = 1,
    Denied = 2,
}
