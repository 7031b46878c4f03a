namespace Forecourt.Platform;

/// <summary>The kind of device that the host says it is.</summary>
public enum DevicePlatform
{
    Android,
    IOS,
    Windows,
    MacOS,
    Linux,
}
