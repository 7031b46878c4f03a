namespace Forecourt.Platform.Services;

/// <summary>Which of the preset's managers to start, and how.</summary>
public sealed record AdManagerOptions(int Index = 0, AdFormats Formats = AdFormats.None)
{
    /// <summary>Settings that the mediation hands on to its networks.</summary>
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}
