/*
 * Holds styled letters, breaks them into lines and paints them. Read fills the letters, Wrap then
 * works out lines, Width and SplitsWord, and Fits, Height and Paint rely on the last Wrap. After a
 * new Read, Wrap must run again, because lines and pieces hold indices into the letters.
 */
namespace Forecourt.Platform.Ui;

/// <summary>Styled text broken into lines. Lengths are in ems, so that one block serves every size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.3f;

    // A text given exactly its own width must not wrap over a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    /// <summary>
    /// Emptied by Wrap and cut again at the next Paint, so trying several widths builds no strings.
    /// </summary>
    private readonly List<Piece> pieces = [];

    public float Width { get; private set; }
    public float Height => lines.Count * LineHeight;

    /// <summary>Whether a word had to be broken because it was longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public string PlainText => Spell(0, letters.Count);

    public void Read(string text, bool isBold, bool isLiteral) => Markup.Read(text, isBold, isLiteral, letters);

    /// <summary>
    /// Room is in ems. The last line's spacing beyond 1 em may stick out: two lines are 2.6 high,
    /// yet fit in 2.3.
    /// </summary>
    public bool Fits(Vector2 room) => !SplitsWord && Width <= room.X + Slack && Height <= room.Y + LineHeight - 1;

    /// <summary>
    /// Runs at least once, so an empty text still has one line and its height. A newline at the
    /// very end adds no further line. An infinite limit breaks only at newlines.
    /// </summary>
    public void Wrap(float limit)
    {
        lines.Clear();
        pieces.Clear();
        (Width, SplitsWord) = (0, false);
        int start = 0;
        do
        {
            var (end, next) = FindBreak(start, limit + Slack);
            lines.Add(new Line(start, end, WidthOf(start, end)));
            Width = Math.Max(Width, lines[^1].Width);
            start = next;
        } while (start < letters.Count);
    }

    public void Paint(Painter painter, Rect room, float size, Align align, Colour colour, bool ignoreTagColours = false)
    {
        if (pieces.Count == 0)
            CutIntoPieces();

        foreach (var piece in pieces)
        {
            var style = letters[piece.Start];
            float lead = Flow.Lead(align, room.Size.X - lines[piece.Line].Width * size);
            var centre =
                room.Position + new Vector2(lead + piece.Middle * size, (piece.Line + 0.5f) * LineHeight * size);
            // The label's alpha also fades tagged colours: 0.5 on 0.5 paints at 0.25.
            var ink = style.Colour is { } tagged && !ignoreTagColours ? tagged.WithAlpha(tagged.A * colour.A) : colour;
            painter.Text(piece.Text, centre, size, ink, style.Face);
        }
    }

    /// <summary>
    /// End is where the line stops, exclusive, and Next is where the following one starts. They
    /// differ by the newline or space that the break swallows.
    /// </summary>
    private (int End, int Next) FindBreak(int start, float limit)
    {
        var (width, lastSpace) = (0f, -1);
        for (int index = start; index < letters.Count; index++)
        {
            if (letters[index].Character == '\n')
                return (index, index + 1);
            // Noted before the width is tested, so a word that just fits stays whole when the
            // space after it is what overflows. A space before '$' is no break, which keeps an
            // amount with its sign.
            if (letters[index].Character == ' ' && !PrecedesCurrency(index))
                lastSpace = index;

            width += letters[index].Width;
            // A line takes its first letter however narrow the limit, or Wrap would never advance.
            if (width <= limit || index == start)
                continue;

            SplitsWord |= lastSpace < 0;
            return lastSpace < 0 ? (index, index) : (lastSpace, lastSpace + 1);
        }
        return (letters.Count, letters.Count);
    }

    private bool PrecedesCurrency(int index) => index + 1 < letters.Count && letters[index + 1].Character == '$';

    private void CutIntoPieces()
    {
        for (int number = 0; number < lines.Count; number++)
        {
            float x = 0;
            for (int start = lines[number].Start, end = start; start < lines[number].End; start = end)
            {
                // Lending both letters the same character makes the record comparison look at
                // style alone. The first letter equals itself, so each piece has at least one.
                while (
                    end < lines[number].End
                    && letters[end] with { Character = letters[start].Character } == letters[start]
                )
                    end++;

                float width = WidthOf(start, end);
                pieces.Add(new Piece(Spell(start, end), start, number, x + width / 2));
                x += width;
            }
        }
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int index = start; index < end; index++)
            width += letters[index].Width;
        return width;
    }

    private string Spell(int start, int end) =>
        string.Create(
            end - start,
            (letters, start),
            static (text, source) =>
            {
                for (int index = 0; index < text.Length; index++)
                    text[index] = source.letters[source.start + index].Character;
            }
        );

    private readonly record struct Line(int Start, int End, float Width);

    /// <summary>A stretch of one line in one style.</summary>
    private readonly record struct Piece(string Text, int Start, int Line, float Middle);
}
