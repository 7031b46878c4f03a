/*
 * Writes the label once at start and again on each change, so it is right before the slider is
 * first moved.
 */
using System.Globalization;

namespace Game.Interface;

/// <summary>Shows a slider's value beside it.</summary>
public sealed class SliderValueDisplay : Component
{
    public required Slider slider;
    public required Label valueText;
    public bool wholeNumbers;

    protected override void OnStart()
    {
        slider.Changed += Show;
        Show(slider.Value);
    }

    /// <summary>
    /// Halves go to the even digit: 0.125 shows as 0.12, and 2.5 as 2 in whole numbers.
    /// </summary>
    private void Show(float value) =>
        valueText.Text = MathF
            .Round(value, wholeNumbers ? 0 : 2, MidpointRounding.ToEven)
            .ToString(wholeNumbers ? "0" : "0.00", CultureInfo.InvariantCulture);
}
