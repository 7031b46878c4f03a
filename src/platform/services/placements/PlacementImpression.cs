namespace Forecourt.Platform.Services;

/// <summary>An ad within the world that has been seen.</summary>
public sealed record PlacementImpression(string PlacementId, string Currency, double NetRevenue);
