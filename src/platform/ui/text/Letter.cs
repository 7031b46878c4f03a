namespace Forecourt.Platform.Ui;

/// <summary>A character with the style that the tags round it gave it. Without a colour it takes its label's.</summary>
internal readonly record struct Letter(char Character, bool IsBold, Colour? Colour)
{
    public Typeface Face => IsBold ? Typeface.Bold : Typeface.Body;

    /// <summary>In ems.</summary>
    public float Width => Character == '\n' ? 0 : Face.Width(Character);
}
