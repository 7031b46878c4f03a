namespace Forecourt.Rooms;

/// <summary>Why a connection ended, or never began.</summary>
public enum Parting : byte
{
    Unreachable,
    Lost,
    WrongVersion,
    ServerFull,
    BrokeProtocol,
}
