/*
 * Makes a target with a travel component for each bus stop in the plan, then gives the list of
 * them to the travel panel.
 */
using Forecourt.Content.City;
using Forecourt.Content.Screens;
using Game.Scripts;

namespace Forecourt.Content.Scenes;

/// <summary>The bus stops, and the panel that takes the player from one to another.</summary>
internal static class BusRoutes
{
    public static void AddTo(GameParts game)
    {
        BusStopTravel[] stations = [.. CityPlan.BusStops.Select(stop => AddStation(game.Root, stop))];
        game.Ui.BusPanel = BusPanel.AddTo(game.Hud, stations);
        // The stop's id serves as an index here, so ids must match positions in CityPlan.BusStops:
        // a stop with id 2 has to be the third.
        game.Player.busStop = stations[CityPlan.StopOf(CityPlan.Service).Id].Owner;
    }

    private static BusStopTravel AddStation(SceneObject root, BusStop stop) =>
        root.Add(stop.Reach.Target($"{stop.District.Name} bus stop"))
            .Add(new BusStopTravel { ID = stop.Id, Spawn = root.Add("Bus arrival").At(stop.Arrival) });
}
