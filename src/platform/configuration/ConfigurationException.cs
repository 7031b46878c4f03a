namespace Forecourt.Platform;

/// <summary>The configuration cannot be used. The message is one sentence for the player.</summary>
public sealed class ConfigurationException(string message) : Exception(message);
