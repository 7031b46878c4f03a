namespace Forecourt.Rooms;

/// <summary>A line of the lobby's list.</summary>
public readonly record struct RoomSummary(string Name, int Players, int Capacity);
