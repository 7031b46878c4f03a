namespace Forecourt.Platform.Storage;

/// <summary>A stored value that the game could not use, or could use only in part.</summary>
/// <param name="Key">As its store knows it.</param>
/// <param name="Value">As it was stored: a record as a <see cref="System.Text.Json.JsonElement"/>.</param>
/// <param name="IsMended">Whether the game went on with what it could use of it, rather than without it.</param>
public readonly record struct UnusableValue(string Key, object? Value, bool IsMended);
