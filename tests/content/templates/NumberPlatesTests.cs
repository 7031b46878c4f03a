using System.Runtime.InteropServices;
using Game.Economy;

namespace Forecourt.Tests.Content.Templates;

public sealed class NumberPlatesTests
{
    // A car given to the player, unlike one bought in the street, has no mileage to tell it from another of its model.
    [Fact]
    public void Each_car_keeps_a_registration_of_its_own_across_a_restart()
    {
        using var game = TestGame.InCity(money: 500_000);
        var bought = game.TalkToNearestSeller();
        game.Offer(bought.sellerMinPrice);
        Assert.True(bought.myCar);
        game.GiveCar(new Pose(360, 0, 85), model: "Apel Ostra");
        game.GiveCar(model: "Apel Ostra");
        game.Pass(1);
        var before = game.MyCars.ConvertAll(Plates);
        Assert.Equal(3, before.Distinct().Count());

        game.Reload();
        game.Pass(1);

        Assert.Equal(before, game.MyCars.ConvertAll(Plates));
    }

    private static string Plates(CarSellManager car) =>
        Convert.ToHexString(MemoryMarshal.AsBytes<uint>(TestGame.PlatesOf(car)));
}
