namespace Forecourt.Platform.Services;

/// <summary>Why the connection to the rooms ended, or never began.</summary>
public enum Disconnection
{
    Requested,
    Unreachable,
    Lost,
    WrongVersion,
    ServerFull,
}
