namespace Forecourt.Platform.Services;

/// <summary>A room as the lobby lists it. A player chose its name.</summary>
public readonly record struct RoomListing(string Name, int Players, int Capacity);
