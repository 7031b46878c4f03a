namespace Game.Scripts.Tutorials;

/// <summary>Leaves one station to choose, and waits for the player to arrive there.</summary>
public sealed class TeleportToBusStopTutorial : BusTutorial
{
    private const float ScrollToLastStations = -250;

    /// <summary>From the shelter: farther than a player who has just stepped up to it would be.</summary>
    private const float AwayFromStop = 8;

    private Button? targetButton;

    public required BusStopTravel _targetBusStop { private get; init; }

    /// <summary>By the stop and facing it, where a player who takes the game up in this step begins.</summary>
    public required Pose WaitingPlace { private get; init; }

    /// <summary>Whether the target lies so far along the list that it has to be scrolled to.</summary>
    public bool isTutorialStep11 { private get; init; }

    protected override void Begin()
    {
        _busTravelPanel.OnOpened += NarrowChoice;
        Player.OnPlayerTeleportedToBusTravel += Arrive;
        if (_busTravelPanel.IsOpen)
            NarrowChoice();
        else if (Vector3.Distance(Player.PlayerPosition, _busStopDestination.Position) > AwayFromStop)
            Player.StandAt(WaitingPlace);
    }

    protected override Cue Advise() =>
        _busTravelPanel.IsOpen && targetButton is not null
            ? Cue.Press(targetButton, "TutorialChooseStation")
            : base.Advise();

    protected override void End()
    {
        _busTravelPanel.OnOpened -= NarrowChoice;
        Player.OnPlayerTeleportedToBusTravel -= Arrive;
        _busTravelPanel._closeButton.Owner.Active = true;
        _busTravelPanel.Unlock();
    }

    private void NarrowChoice()
    {
        foreach (var station in _busTravelPanel.Buttons)
        {
            station.Active = station.Station == _targetBusStop;
            if (station.Active)
                targetButton = station.Owner.Get<Button>();
        }

        if (isTutorialStep11)
            _busTravelPanel.MoveContent(ScrollToLastStations);
        _busTravelPanel.Lock();
        _busTravelPanel._closeButton.Owner.Active = false;
    }

    private void Arrive(BusStopTravel station)
    {
        if (station == _targetBusStop)
            Complete();
    }
}
