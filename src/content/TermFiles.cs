using System.Collections.Frozen;

namespace Forecourt.Content;

/// <summary>The terms of all features, each of which has a file in the data folder "terms/".</summary>
public static class TermFiles
{
    private static readonly Lazy<FrozenDictionary<string, TermTexts>> all = new(() => Read().ToFrozenDictionary());

    public static IReadOnlyDictionary<string, TermTexts> All => all.Value;

    /// <summary>Every entry of every file, so that a key that two files define comes twice.</summary>
    public static IEnumerable<KeyValuePair<string, TermTexts>> Read() =>
        DataFiles.In("terms/").SelectMany(DataFiles.Read<Dictionary<string, TermTexts>>);
}
