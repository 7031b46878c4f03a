namespace QEX;

/// <summary>The hub's usual events. Each is sent under the name that it has here.</summary>
public enum AnalyticsEvents
{
    StartApplication = 0,
    CloseApplication = 1,
    LogScreen = 2,
    Promo = 3,
    VersionApplication = 4,
    Custom = 7,
    LevelComplete = 10,
    DownloadFromServer = 11,
    Notification = 12,
}
