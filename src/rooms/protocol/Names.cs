using System.Globalization;
using System.Text;

namespace Forecourt.Rooms;

/// <summary>
/// Names of players and rooms as everyone is shown them, and when two are the same name. A name that someone else
/// chose may hide characters that cannot be seen or that turn the text around, to pass for another.
/// </summary>
public static class Names
{
    // Greek and Cyrillic letters that our font draws as it draws the Latin letter at the same place below, in capitals
    // or in small letters.
    private const string Lookalikes = "авеёкмнорстухіјѕαβεηικμνορτυχζ";
    private const string Latin = "abeekmhopctyxijsabehikmnoptyxz";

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
            folded[index] = Lookalikes.IndexOf(folded[index]) is var at and >= 0 ? Latin[at] : folded[index];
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
