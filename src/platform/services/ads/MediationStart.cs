namespace Forecourt.Platform.Services;

/// <summary>How the start of a manager went.</summary>
public sealed record MediationStart(IAdManager Manager, bool IsConsentRequired, string? Error = null);
