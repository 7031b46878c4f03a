/*
 * Holds the text, caret and selection of an input line and turns typed letters and keys into
 * edits. KeyRouter sends typed text to Insert and the keys that Takes accepts to Edit, for the
 * field that its Typing property names. Insertions, deletions and assignments to Text all end in
 * Write, which brings the shown line, placeholder and caret into step before it raises Changed.
 */
namespace Forecourt.Platform.Ui;

/// <summary>One line that the player types in.</summary>
public partial class TextField : Control
{
    private string text = "";
    private int caret;

    // The text found on entering the field counts as selected, so that typing replaces it.
    private bool allSelected;

    public TextField()
        : base(name: null)
    {
        (Colour, Radius, MinSize) = (Theme.Raised, Theme.ControlRadius, new Vector2(120, Theme.ControlHeight));
        var window = Add(new Element("Window") { Clips = true }.Pin(Anchors.Whole, x: Margin));
        Placeholder = window.Add(new Label { Colour = Theme.Muted, Wraps = false }.Pin(Anchors.Whole));
        Line = window.Add(
            new Label
            {
                IsLiteral = true,
                Wraps = false,
                FontSize = 18,
            }.Pin(Anchors.Left)
        );
        Pressed += PlaceCaret;
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed. While nothing listens, Enter goes to the button that carries it.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field was clicked, or given the caret.</summary>
    public event Action? Focused;

    /// <summary>Setting it to another value raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        // MaxLength and DigitsOnly are not applied here, only to typing in Insert. The caret goes
        // to the end.
        set => Write(value, value.Length);
    }

    public Label Placeholder { get; }
    public Label Line { get; }
    public int MaxLength { get; set; } = 200;
    public bool DigitsOnly { get; set; }
    public bool IsMasked { get; set; }
    public bool IsFocused => IsRunning && UserInterface.Keys.Typing == this;

    public void Focus()
    {
        if (!IsRunning || !Interactable)
            return;

        UserInterface.Keys.Typing = this;
        allSelected = true;
        MoveCaret(text.Length);
        Focused?.Invoke();
    }

    public void Unfocus()
    {
        // Without the check, a field that is being disabled could take the caret from another one.
        if (UserInterface.Keys.Typing == this)
            UserInterface.Keys.Typing = null;
    }

    internal void Insert(string typed)
    {
        // With "12345", the caret at 2 and MaxLength 6, typing "78" leaves room for one letter,
        // giving "127345" and the caret at 3.
        var (before, after) = allSelected ? ("", "") : (text[..caret], text[caret..]);
        string added = string.Concat(typed.Where(Accepts).Take(MaxLength - before.Length - after.Length));
        // When no letter is accepted, a selected text stays as it is and stays selected.
        if (added.Length > 0)
            Write(before + added + after, before.Length + added.Length);
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Submitted?.Invoke(text);
                break;
            // Must stand before the two single-letter cases, which would otherwise remove one
            // letter of a selected text.
            case Key.Backspace or Key.Delete when allSelected:
                Text = "";
                break;
            case Key.Backspace when caret > 0:
                Write(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Write(text.Remove(caret, 1), caret);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                allSelected = false;
                MoveCaret(
                    key switch
                    {
                        Key.Left => caret - 1,
                        Key.Right => caret + 1,
                        Key.Home => 0,
                        _ => text.Length,
                    }
                );
                break;
        }
    }

    /// <summary>Whether a key is the field's while it has the caret. Any other goes to the button that carries it.</summary>
    protected internal virtual bool Takes(Key key) => key != Key.Enter || Submitted is not null;

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    /// <summary>
    /// Refusing surrogates keeps typed characters one char long, so Backspace and Delete cannot cut
    /// one in half.
    /// </summary>
    private bool Accepts(char letter) =>
        DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter) && !char.IsSurrogate(letter);

    private void Write(string written, int caretAfter)
    {
        // Compared before the text is overwritten. Writing the same text raises nothing, but still
        // drops the selection and moves the caret.
        bool changed = written != text;
        (text, allSelected) = (written, false);
        // One dot for each char, so that the masked line has as many places for the caret as the
        // text.
        Line.Text = IsMasked ? new string('•', text.Length) : text;
        Placeholder.Owner.Active = text.Length == 0;
        MoveCaret(caretAfter);
        if (changed)
            Changed?.Invoke(text);
    }
}
