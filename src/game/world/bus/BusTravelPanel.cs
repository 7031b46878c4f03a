/*
 * Lets the player pick a station and hands the choice on through OnStationSelected. Initialize
 * binds the buttons and has to run once, as a second call would bind them twice. ShowOpenButton
 * remembers the stop at hand, and Open turns it into Departure.
 */
namespace Game.Scripts;

/// <summary>The list of stations to ride to. Its object is the panel.</summary>
public sealed class BusTravelPanel : Component
{
    public event Action<BusStopTravel>? OnStationSelected;
    public event Action? OnOpened;
    public event Action? OnClosed;

    public required Button _openButton { get; init; }
    public required Button _closeButton { get; init; }
    public required ScrollView _scrollRect { private get; init; }
    public required IReadOnlyList<BusTravelButton> Buttons { get; init; }

    public bool IsOpen => Owner.Active;

    /// <summary>The stop at which the panel was last opened.</summary>
    public BusStopTravel? Departure { get; private set; }

    private BusStopTravel? _currentStation;

    private Element content => _scrollRect.Content;

    public void Initialize()
    {
        _openButton.Clicked += Open;
        _closeButton.Clicked += Close;
        foreach (var button in Buttons)
            button.OnSelected += Choose;
    }

    public void ShowOpenButton(BusStopTravel station) => (_currentStation, _openButton.Owner.Active) = (station, true);

    public void HideOpenButton() => (_currentStation, _openButton.Owner.Active) = (null, false);

    public void Open()
    {
        // Copied, because HideOpenButton clears the current station even while the panel is open.
        Departure = _currentStation;
        // Set afresh before OnOpened is raised, so a listener that narrows the choice further has
        // the last word.
        foreach (var button in Buttons)
            button.Active = button.Station != Departure;
        Owner.Active = true;
        OnOpened?.Invoke();
    }

    public void Close()
    {
        Owner.Active = false;
        OnClosed?.Invoke();
    }

    public void MoveContent(float x) => content.Offset = content.Offset with { X = x };

    public void Lock() => _scrollRect.IsLocked = true;

    public void Unlock() => _scrollRect.IsLocked = false;

    private void Choose(BusTravelButton button)
    {
        // Closes without raising OnClosed, which thus tells of a panel shut through Close and not
        // of a choice.
        Owner.Active = false;
        OnStationSelected?.Invoke(button.Station);
    }
}
