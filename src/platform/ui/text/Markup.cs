/*
 * Turns tagged text into a flat list of letters that each carry their own style, so that later
 * steps need not know about tags. Read walks the text once, keeping a depth for bold and a stack
 * for colours, and refills the list its caller passes in.
 */
namespace Forecourt.Platform.Ui;

/// <summary>Reads the tags &lt;b&gt; and &lt;color=…&gt;. A tag left open holds to the end; anything else is text.</summary>
public static class Markup
{
    private const string ColourTag = "color=";
    private const string LessThanTag = "lt";

    /// <summary>Makes a text safe to put between tags: it is shown as it is written.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{LessThanTag}>");

    internal static void Read(string text, bool isBold, bool isLiteral, List<Letter> letters)
    {
        letters.Clear();
        int boldDepth = 0;
        Stack<Colour>? colours = null;
        for (int index = 0; index < text.Length; index++)
        {
            var tag = isLiteral ? [] : TagAt(text, index);
            // The depth stops at 0, so a stray closing tag cannot cancel a later opening one. Nor
            // can it end boldness that came in through isBold.
            if (tag is "b" or "/b")
                boldDepth = Math.Max(0, boldDepth + (tag is "b" ? 1 : -1));
            else if (tag is LessThanTag)
                Add('<');
            else if (tag is "/color")
                colours?.TryPop(out _);
            else if (tag.StartsWith(ColourTag) && ColourNamed(tag[ColourTag.Length..]) is { } colour)
                (colours ??= []).Push(colour);
            else
            {
                if (text[index] != '\r')
                    Add(text[index]);
                // An unknown tag gives up only its '<' here; the rest of it is then read as
                // ordinary characters.
                continue;
            }
            // Moves to the '>', which the loop then steps over: for a "b" tag at 0, index becomes
            // 2 and then 3.
            index += tag.Length + 1;
        }

        void Add(char letter) =>
            letters.Add(new Letter(letter, isBold || boldDepth > 0, colours?.Count > 0 ? colours.Peek() : null));
    }

    /// <summary>
    /// Gives what stands between the brackets, or an empty span if there is no tag, which matches
    /// none of the cases in Read.
    /// </summary>
    private static ReadOnlySpan<char> TagAt(string text, int index) =>
        text[index] == '<' && text.IndexOf('>', index) is > 0 and var end ? text.AsSpan()[(index + 1)..end] : [];

    private static Colour? ColourNamed(ReadOnlySpan<char> name) =>
        name switch
        {
            "yellow" or "orange" => Theme.Accent,
            "lime" or "green" => Theme.Money,
            "red" => Theme.Danger,
            "blue" => Theme.Information,
            "grey" => Theme.Muted,
            "white" => Theme.Text,
            _ => Colour.TryParse(name, out var colour) ? colour : null,
        };
}
