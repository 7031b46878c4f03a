namespace QEX.AppStore;

/// <summary>Picks values out of a web page from the top down. A value that is not there leaves its place unchanged.</summary>
internal sealed class PageReader(string page)
{
    private int position;

    /// <summary>The text that follows the markers, each found after the one before, up to the first of the ends.</summary>
    /// <param name="lookBack">How many characters before the last marker's end the value begins.</param>
    public string? Read(ReadOnlySpan<string> markers, ReadOnlySpan<string> ends, int lookBack = 0)
    {
        int start = position;
        foreach (string marker in markers)
        {
            int found = page.IndexOf(marker, start, StringComparison.Ordinal);
            if (found <= 0)
                return null;

            start = found + marker.Length;
        }

        if (FirstOf(ends, start) is not { } end)
            return null;

        position = end;
        return page[(start - lookBack)..end];
    }

    private int? FirstOf(ReadOnlySpan<string> texts, int start)
    {
        int? first = null;
        foreach (string text in texts)
        {
            if (page.IndexOf(text, start, StringComparison.Ordinal) is >= 0 and var found)
                first = Math.Min(found, first ?? found);
        }
        return first;
    }
}
