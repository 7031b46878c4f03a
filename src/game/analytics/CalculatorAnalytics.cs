/*
 * Listens to the keypad while enabled and reports a price change by digit and by percent at most
 * once each. OnNumber and OnPercent pass their own flag to ReportOnce, and OnEnable clears both,
 * so typing 1, 2 and then a percent sends "number" and "percent" one time each.
 */
namespace Game.Analytics;

/// <summary>Reports the first use of the keypad's digits, and of its percent buttons, after each opening.</summary>
public sealed class CalculatorAnalytics : Component
{
    private bool _isClickNumber;
    private bool _isClickPercent;

    public required IReadOnlyList<Button> _numberButtons { private get; init; }
    public required IReadOnlyList<Button> _percentButtons { private get; init; }

    protected override void OnEnable()
    {
        _isClickNumber = _isClickPercent = false;
        foreach (var button in _numberButtons)
            button.Clicked += OnNumber;
        foreach (var button in _percentButtons)
            button.Clicked += OnPercent;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable; a handler left behind would be added again at the next opening and run
        // twice per click.
        foreach (var button in _numberButtons)
            button.Clicked -= OnNumber;
        foreach (var button in _percentButtons)
            button.Clicked -= OnPercent;
    }

    /// <summary>
    /// The flag is passed by ref so that setting it changes the caller's field and not a copy.
    /// </summary>
    private static void ReportOnce(ref bool reported, string typeChange)
    {
        if (!reported)
            AnalyticsManager.SentPriceChange(typeChange);
        reported = true;
    }

    private void OnNumber() => ReportOnce(ref _isClickNumber, "number");

    private void OnPercent() => ReportOnce(ref _isClickPercent, "percent");
}
