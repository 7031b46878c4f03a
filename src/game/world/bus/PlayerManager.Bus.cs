/*
 * Takes the player from stop to stop: NoticeBusStop offers the panel for the stop in sight, and a
 * choice there, heard since StartBus, runs TeleportToStation within a scene transition.
 */
using Game.Scripts;
using Game.Scripts.CustomAnlytics.TimeCounters;
using QEX;

namespace Game.World;

// Riding the bus.
public sealed partial class PlayerManager
{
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
        // Raised after the move, so listeners find the player already at the station.
        OnPlayerTeleportedToBusTravel?.Invoke(station);
    }

    private void StartBus() => Screen.BusPanel.OnStationSelected += OnStationSelected;

    private static void NoticeBusStop(Collider? seen)
    {
        var panel = Screen.BusPanel;
        // An open panel takes the other branch too, which hides the button even with a stop in
        // sight.
        if (!panel.IsOpen && seen?.Owner.Find<BusStopTravel>() is { } station)
            panel.ShowOpenButton(station);
        else
            panel.HideOpenButton();
    }
}
