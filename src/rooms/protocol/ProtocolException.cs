namespace Forecourt.Rooms;

/// <summary>The other side sent something that no honest peer would.</summary>
public sealed class ProtocolException(string message) : Exception(message);
