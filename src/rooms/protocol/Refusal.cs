namespace Forecourt.Rooms;

/// <summary>Why the server turned a request down. The connection stands.</summary>
public enum Refusal : byte
{
    RoomFull,
    NoSuchRoom,
    NameTaken,
    NameEmpty,
    TooManyRooms,
    TooFast,
}
