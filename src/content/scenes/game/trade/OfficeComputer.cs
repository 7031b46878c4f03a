/*
 * Sets up the office computer's objects and panels, then builds the sale zones and hands them to
 * the fleet.
 */
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The computer on the office desk, and the sale zones whose cars it can put on sale.</summary>
internal static class OfficeComputer
{
    public static void AddTo(GameParts game)
    {
        foreach (var part in OfficePlan.Computer)
            game.Root.Add(part.Target("Computer", Tags.Computer));
        // The panel must be set before the offer below, which takes its button and shows it for
        // objects tagged in the loop above.
        game.Ui.computerPanel = ComputerScreen.AddTo(game.Hud);
        game.Ui.computerSellCarPanel = ListingScreen.AddTo(game.Hud);
        game.Player.Offer(game.Ui.computerPanel.openComputerButton, seen => seen.Owner.Tag == Tags.Computer);

        var fleet = game.Fleet;
        SceneObject[] zones = [.. OfficePlan.SaleZones.Select(zone => game.Root.Add(BuildZone(zone)))];
        (fleet.sellZona, fleet.sellZona1, fleet.sellZona2) = (zones[0], zones[1], zones[2]);
        // The children are the sale places that BuildZone adopted, flattened in zone order.
        fleet.sellZoneEvacuationPoints = [.. zones.SelectMany(zone => zone.Children)];
        fleet.sellZona1.Active = fleet.sellZona2.Active = false;
    }

    private static SceneObject BuildZone(SaleZone plan)
    {
        var zone = plan.Box.Marker("Sale zone");
        foreach (var place in plan.Places)
            zone.Adopt(place.Marker("Sale place"));
        return zone;
    }
}
