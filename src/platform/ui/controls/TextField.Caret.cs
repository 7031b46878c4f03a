/*
 * Shows the caret of a text field and moves it to where the player presses. Each frame shifts the
 * line so that the caret stays within the margins, and Paint adds that same shift when it places
 * the caret or the selection. Moving the caret restarts its blink, so it is lit at once.
 */
namespace Forecourt.Platform.Ui;

public partial class TextField
{
    private const float Margin = 14;
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.53f;

    private float sinceCaretMoved;

    private bool CaretIsLit => sinceCaretMoved % (2 * BlinkSeconds) < BlinkSeconds;

    protected override void OnFrame()
    {
        sinceCaretMoved += Clock.RealDelta;
        float overshoot = IsFocused ? WidthUpTo(caret) - (Extent.X - 2 * Margin) : 0;
        Line.Offset = new Vector2(-Math.Max(0, overshoot), 0);
    }

    protected override void Paint(Painter painter)
    {
        PaintBox(painter, Colour);
        painter.Outline(Box, IsFocused ? Theme.Accent : InState(Theme.Edge), width: 2, Radius);
        if (!IsFocused)
            return;

        float x = Margin + Line.Offset.X + WidthUpTo(caret);
        float height = Line.FontSize * TextBlock.LineHeight;
        float top = (Box.Size.Y - height) / 2;
        if (allSelected && text.Length > 0)
            painter.Fill(new Rect(Margin, top, x - Margin, height), Theme.Information.WithAlpha(0.4f), radius: 3);
        else if (CaretIsLit)
            painter.Fill(new Rect(x, top, CaretWidth, height), Theme.Accent);
    }

    private void PlaceCaret(PointerEvent pointer)
    {
        // Read before Focus changes it: the press that gives focus leaves the caret alone.
        bool wasFocused = IsFocused;
        Focus();
        if (!wasFocused)
            return;

        float x = Line.ToLocal(pointer.Position).X;
        allSelected = false;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(WidthUpTo(index) - x)));
    }

    private void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, text.Length);
        sinceCaretMoved = 0;
    }

    /// <summary>
    /// Line.Text must have at least index characters, or AsSpan throws.
    /// </summary>
    private float WidthUpTo(int index) =>
        (Line.IsBold ? Typeface.Bold : Typeface.Body).Width(Line.Text.AsSpan(0, index)) * Line.FontSize;
}
