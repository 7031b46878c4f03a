using Game.Scripts;
using Game.Scripts.CustomAnlytics.TimeCounters;
using QEX;

namespace Game.World;

// Riding the bus.
public sealed partial class PlayerManager
{
    /// <summary>The stop that the player is turned to when the tutorial ends.</summary>
    public SceneObject? busStop;

    public event Action<BusStopTravel>? OnPlayerTeleportedToBusTravel;

    public void OnStationSelected(BusStopTravel station)
    {
        InterestPointCounter.StopAllCounters();
        Debugger.Log($"Player teleported to spawn {station.Owner.Name}");
        _cheackActionItem.HideAllOutline();
        SceneLoader.SimulateTransition(() => TeleportToStation(station), show_ads: true);
    }

    public void TeleportToStation(BusStopTravel station)
    {
        _cheackActionItem.HideAllOutline();
        StandAt(station.Spawn.Pose);
        OnPlayerTeleportedToBusTravel?.Invoke(station);
    }

    public void LookAtBusStop()
    {
        if (busStop is not null)
            StandAt(new Pose(playerObj.Position, (busStop.Position - playerObj.Position).Heading));
    }

    private void StartBus() => Screen.BusPanel.OnStationSelected += OnStationSelected;

    private static void NoticeBusStop(Collider? seen)
    {
        var panel = Screen.BusPanel;
        if (!panel.IsOpen && seen?.Owner.Find<BusStopTravel>() is { } station)
            panel.ShowOpenButton(station);
        else
            panel.HideOpenButton();
    }
}
