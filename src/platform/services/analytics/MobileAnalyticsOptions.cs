namespace Forecourt.Platform.Services;

/// <param name="Key">Names the application to the service.</param>
/// <param name="IsLogging">Whether the service tells the log what it is doing.</param>
/// <param name="IsFirstRunAnUpdate">Whether a device that the service has not met counts as an old player's.</param>
public sealed record MobileAnalyticsOptions(string Key, bool IsLogging, bool IsFirstRunAnUpdate);
