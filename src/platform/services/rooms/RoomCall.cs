namespace Forecourt.Platform.Services;

/// <summary>A call that has come from the room. The server vouches for its sender, and for nothing else in it.</summary>
public sealed record RoomCall(string Method, string Argument, RoomPlayer? Sender);
