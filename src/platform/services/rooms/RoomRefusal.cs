namespace Forecourt.Platform.Services;

/// <summary>Why a request was turned down. The connection stands.</summary>
public enum RoomRefusal
{
    RoomFull,
    NoSuchRoom,
    NameTaken,
    NameEmpty,
    TooManyRooms,
    TooFast,
}
