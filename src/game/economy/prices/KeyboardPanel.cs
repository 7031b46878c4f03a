using System.Globalization;

namespace Game.Economy;

/// <summary>The on-screen keypad, which writes into one price field at a time.</summary>
public sealed class KeyboardPanel : Component
{
    /// <summary>Whether the field still holds the proposal, which the first digit replaces.</summary>
    public bool firstUse = true;

    public required Button _closeButton { private get; init; }

    /// <summary>By the change that each makes, such as -10.</summary>
    public required IReadOnlyDictionary<int, Button> PercentKeys { get; init; }

    public TextField? currentInputField
    {
        get;
        set
        {
            field?.Changed -= NoteEdit;
            field = value;
            field?.Changed += NoteEdit;
        }
    }

    private string Text
    {
        get => currentInputField?.Text ?? "";
        set
        {
            currentInputField?.Text = value;
            firstUse = false;
        }
    }

    public void AddNumber(int digit) => Text = (firstUse ? "" : Text) + digit.ToString(CultureInfo.InvariantCulture);

    public void AddPercentage(int percent)
    {
        // Of any length, so that a price which grows too large is shown and refused instead of wrapping round.
        var price = BigInteger.TryParse(Text, CultureInfo.InvariantCulture, out var typed) ? typed : 0;
        Text = (price + percent * price / 100).ToString(CultureInfo.InvariantCulture);
    }

    public void SubtractPercentage(int percent) => AddPercentage(-percent);

    public void DeleteLastNumber()
    {
        if (Text.Length > 0)
            Text = Text[..^1];
    }

    protected override void OnWake() => _closeButton.Clicked += () => Owner.Active = false;

    // What has been typed on the real keyboard is no proposal either.
    private void NoteEdit(string text) => firstUse = false;
}
