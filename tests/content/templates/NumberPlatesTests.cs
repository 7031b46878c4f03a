using System.Runtime.InteropServices;
using Game.Economy;
using Game.World;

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

    // Such a car has only its mileage to go by, which two cars may share.
    [Fact]
    public void A_car_from_a_save_that_kept_no_registration_takes_one_from_its_mileage_and_keeps_it()
    {
        using var game = TestGame.InCity(options: new RunOptions { Prepare = SaveTwoAlike });
        var before = game.MyCars.ConvertAll(Plates);
        Assert.Equal(2, before.Distinct().Count());

        game.Reload();

        Assert.Equal(before, game.MyCars.ConvertAll(Plates));

        static void SaveTwoAlike()
        {
            for (int index = 0; index < 2; index++)
                SaveStore.Save(
                    SaveKeys.Car(index),
                    new localCarSaveParam
                    {
                        resName = "Apel Ostra",
                        carTransform = new(360 + 6 * index, 0, 95),
                        killometrage = 88_000,
                    }
                );
            SaveStore.Save(SaveKeys.CarCount, 2);
        }
    }

    private static string Plates(CarSellManager car) =>
        Convert.ToHexString(MemoryMarshal.AsBytes<uint>(TestGame.PlatesOf(car)));
}
