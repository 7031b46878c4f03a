namespace Forecourt.Platform.Storage;

/// <summary>The game must not start on this data folder. The message is written for the player.</summary>
public sealed class SaveUnavailableException(string message) : Exception(message);
