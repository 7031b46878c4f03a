using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>The sellers in the streets and at the market, the buyers who come to the forecourt, and the talk with both.</summary>
internal static class StreetTrade
{
    public static void AddTo(GameParts game)
    {
        game.AddSystem(
            new SpawnCarPeople { spawnsCar = CityPlaces.StreetCars, spawnsAuctionDay = CityPlaces.SaleDayCars }
        );
        var buyers = game.AddSystem(
            new AIbuyerManager
            {
                spawnsBot = [.. OfficePlan.BuyerPoints.Select(place => game.Root.Add("Buyer point").At(place))],
            }
        );
        buyers.OnBuyerSpawned += BuyerBubble.GiveTo;
        game.Managers.Add(new PriceSigns());

        game.Ui.buyPanel = DialogueScreen.AddTo(game.Hud);
        game.Player.playerCamera.Owner.Add(new DialogueGlance());
        game.Ui.dealNotice = DealToast.AddTo(game.Hud);
        game.Hud.Notices.Add(SaleStatus.Build());
    }
}
