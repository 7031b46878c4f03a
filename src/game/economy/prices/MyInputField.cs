using System.Globalization;

namespace Game.Economy;

/// <summary>A field for a price. It takes any text, so that "45.50" is refused whole and never read as 4550.</summary>
public sealed class MyInputField : TextField
{
    public MyInputField() => Focused += () => Singleton<MyInputField>.Register(this);

    /// <summary>The field that was last given the caret.</summary>
    public static MyInputField? Selected => Singleton<MyInputField>.Find();

    /// <summary>Null while the text is empty, not a whole number or too large.</summary>
    public int? Price => int.TryParse(Text, CultureInfo.InvariantCulture, out int price) ? price : null;

    public void Propose(int price) => Text = price.ToString(CultureInfo.InvariantCulture);

    // No price has a letter in it, so the buttons round the field keep theirs.
    protected override bool Takes(Key key) => key is not (>= Key.A and <= Key.Z) && base.Takes(key);
}
