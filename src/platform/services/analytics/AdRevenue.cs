namespace Forecourt.Platform.Services;

/// <summary>What one impression has earned.</summary>
/// <param name="Precision">How the amount was arrived at.</param>
public sealed record AdRevenue(
    double Amount,
    string Currency,
    string Network,
    string UnitId,
    string UnitName,
    MediationAdType Format,
    string Precision
);
