using System.Globalization;
using System.Text;

namespace Forecourt.Rooms;

/// <summary>
/// Names of players and rooms as everyone is shown them, and when two are the same name. A name that someone else
/// chose may hide characters that cannot be seen or that turn the text around, to pass for another.
/// </summary>
public static class Names
{
    // Letters of the Greek and Cyrillic alphabets that our font draws just as it draws a Latin one.
    private static readonly Dictionary<char, char> lookalikes = new()
    {
        ['а'] = 'a',
        ['в'] = 'b',
        ['е'] = 'e',
        ['ё'] = 'e',
        ['к'] = 'k',
        ['м'] = 'm',
        ['н'] = 'h',
        ['о'] = 'o',
        ['р'] = 'p',
        ['с'] = 'c',
        ['т'] = 't',
        ['у'] = 'y',
        ['х'] = 'x',
        ['і'] = 'i',
        ['ј'] = 'j',
        ['ѕ'] = 's',
        ['α'] = 'a',
        ['β'] = 'b',
        ['ε'] = 'e',
        ['η'] = 'n',
        ['ι'] = 'i',
        ['κ'] = 'k',
        ['ν'] = 'v',
        ['ο'] = 'o',
        ['ρ'] = 'p',
        ['τ'] = 't',
        ['υ'] = 'u',
        ['χ'] = 'x',
        ['ζ'] = 'z',
        ['μ'] = 'u',
    };

    /// <summary>
    /// The name on one line, without invisible or direction-changing characters, its spaces single, and no longer than
    /// the limit. Cleaning a clean name changes nothing.
    /// </summary>
    public static string Clean(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune))
            {
                if (kept.Length > 0 && kept[^1] != ' ')
                    kept.Append(' ');
            }
            else if (IsShown(rune))
                kept.Append(rune.ToString());
        }
        return Limits.Fit(kept.ToString(), Limits.NameLength);
    }

    /// <summary>What a clean name looks like: two names alike in this cannot be told apart on the screen.</summary>
    public static string Likeness(string name)
    {
        var folded = new StringBuilder(name.Normalize(NormalizationForm.FormKC).ToLowerInvariant());
        for (int index = 0; index < folded.Length; index++)
            folded[index] = lookalikes.GetValueOrDefault(folded[index], folded[index]);
        return folded.ToString();
    }

    /// <summary>The clean name, or, if one like it is taken, the first of it with " 2", " 3" and so on that is not.</summary>
    public static string Unique(string name, IEnumerable<string> taken)
    {
        var likenesses = taken.Select(Likeness).ToHashSet();
        if (name.Length == 0 || !likenesses.Contains(Likeness(name)))
            return name;

        for (int number = 2; ; number++)
        {
            string suffix = $" {number}";
            string numbered = Limits.Fit(name, Limits.NameLength - suffix.Length).TrimEnd() + suffix;
            if (!likenesses.Contains(Likeness(numbered)))
                return numbered;
        }
    }

    private static bool IsShown(Rune rune) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control
            or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned => false,
            // Marks that draw nothing, and letters and symbols that are blank.
            _ => rune.Value is not (0x034F or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF))
                && rune.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x180E),
        };
}
