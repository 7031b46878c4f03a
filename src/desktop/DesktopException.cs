namespace Forecourt.Desktop;

/// <summary>This machine cannot run the game. The message is one sentence for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
