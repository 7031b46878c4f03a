/*
 * Turns a press on a station's button into a counted and reported choice, then passes it on
 * through OnSelected; it hears presses only while the component is enabled.
 */
namespace Game.Scripts;

/// <summary>One station of the bus panel.</summary>
public sealed class BusTravelButton : Component
{
    public event Action<BusTravelButton>? OnSelected;

    public required Button _button { private get; init; }
    public required BusStopTravel Station { get; init; }

    /// <summary>The name in analytics.</summary>
    public required string _stationName { private get; init; }

    public bool Active
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }

    public void Select()
    {
        // Counted before the report, so that the number sent includes this choice: a stored 4 goes
        // out as 5.
        DataStorePrefs.SaveCountChangeStation();
        AnalyticsManager.SentStationChoiseAnalytics(_stationName, DataStorePrefs.GetCurrentCountChangeStation());
        // Choices made during the tutorial leave the flag alone, so the first one after it is
        // reported here, once.
        if (TutorialUI.instance.IsCompleted && DataStorePrefs.IsFirstChangeStation())
        {
            DataStorePrefs.SaveFirstChangeStation();
            AnalyticsManager.SentStationSecondTryAnalytics(_stationName);
        }
        OnSelected?.Invoke(this);
    }

    protected override void OnEnable() => _button.Clicked += Select;

    protected override void OnDisable() => _button.Clicked -= Select;
}
