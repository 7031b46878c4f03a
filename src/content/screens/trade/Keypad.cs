/*
 * Builds a numeric keypad and binds it to a text field through a KeyboardActivator. For reserves a
 * fixed-width room, puts the hidden keypad inside it and returns the room for the caller to lay
 * out. Build makes the keys, joins their clicks to a KeyboardPanel, and gives the same keys to the
 * analytics component.
 */
using System.Globalization;
using Game.Analytics;
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The number keys beside a price field.</summary>
internal static class Keypad
{
    private const float Width = 264;

    /// <summary>
    /// The order here is the order of the keys in the top row, and the sign decides whether a key
    /// adds or subtracts.
    /// </summary>
    private static readonly int[] percents = [-10, -5, 5, 10];

    /// <summary>Gives a field its keypad, and returns the room that the keypad takes when it is called.</summary>
    public static Element For(TextField field)
    {
        // The keypad starts hidden, but its room keeps this width, so the panel beside it has no
        // need to move.
        var room = Column().Named("Keypad room").Width(Width);
        var keypad = Build();
        room.Owner.Add(keypad.Owner);
        field.With(
            new KeyboardActivator
            {
                inputFieldForKeyboard = field,
                transformForKeyboard = room,
                keyboardGO = keypad,
            }
        );
        return room;
    }

    private static KeyboardPanel Build()
    {
        // Each button's index is its digit, which the click handlers and the layout below both
        // rely on.
        Button[] digits = [.. Enumerable.Range(0, 10).Select(DigitKey)];
        var percentKeys = percents.ToDictionary(percent => percent, PercentKey);
        var erase = Button(null, Icon(Icons.Backspace)).Named("Erase").Set(key => key.Key = Key.Backspace);
        var done = Button(null, Icon(Icons.Check)).Named("Done");
        var keypad = new KeyboardPanel { _closeButton = done, PercentKeys = percentKeys };

        // Each pass has its own digit and key, so every handler keeps the number it was made with.
        foreach (var (digit, key) in digits.Index())
            key.Clicked += () => keypad.AddNumber(digit);
        // Subtraction takes a positive amount: the -10 key calls SubtractPercentage(10), while the
        // 5 key calls AddPercentage(5).
        foreach (var (percent, key) in percentKeys)
            key.Clicked +=
                percent > 0 ? () => keypad.AddPercentage(percent) : () => keypad.SubtractPercentage(-percent);
        erase.Clicked += keypad.DeleteLastNumber;

        // Twelve keys in threes make four rows: 1 2 3, 4 5 6, 7 8 9, then erase, 0 and done.
        Button[] keys = [.. digits[1..], erase, digits[0], done];
        var rows = keys.Chunk(3).Select(row => Row(row).Aligning(Align.Stretch).Grow());
        Panel([Row([.. percentKeys.Values]).Spaced(6), .. rows])
            .Named("Keypad")
            .Padded(Theme.Gap)
            .Spaced(Theme.SmallGap)
            .Grow()
            .With(
                keypad,
                new CalculatorAnalytics { _numberButtons = digits, _percentButtons = [.. percentKeys.Values] }
            )
            .Hidden();
        return keypad;
    }

    /// <summary>
    /// Adding the digit to Digit0 relies on the ten digit keys having consecutive values.
    /// </summary>
    private static Button DigitKey(int digit) =>
        Button(null, Label(digit.ToString(CultureInfo.InvariantCulture)).Font(20).Bold().OneLine())
            .Set(key => key.Key = Key.Digit0 + digit);

    /// <summary>
    /// The format has one section for positive numbers and one for negative, so 5 gives "+5%" and
    /// -10 gives "−10%". The backslash matters: a bare percent sign would multiply by 100 and show
    /// 500.
    /// </summary>
    private static Button PercentKey(int percent) =>
        Button(
                null,
                Label(percent.ToString(@"+0\%;−0\%", CultureInfo.InvariantCulture))
                    .Font(Theme.CaptionSize)
                    .Bold()
                    .OneLine()
            )
            .Padded(0)
            .Set(key => key.MinSize = new Vector2(0, 40));
}
