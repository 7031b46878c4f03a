using Forecourt.Content.City;
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The cars that sellers offer in the streets and at the market.</summary>
internal static class StreetTrade
{
    public static void AddTo(GameParts game)
    {
        game.AddSystem(
            new SpawnCarPeople { spawnsCar = CityPlaces.StreetCars, spawnsAuctionDay = CityPlaces.SaleDayCars }
        );
        game.Ui.buyPanel = new CarBuyPanel { panelCarInfo = game.Hud.Panels.Add(Panel().Hidden()).Owner };
    }
}
