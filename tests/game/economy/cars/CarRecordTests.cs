/*
 * Checks how a car record gets its price, paint, wheels and owner, and what a saved car keeps.
 * Each test places a car on a `CarLot`, calls entry points such as `GenerateCar`, `BuyCar` or
 * `SetCarSave`, and reads the fields back. Effects that need frames, such as the seller's arrival
 * or joining the fleet, are read after `lot.Step` or `lot.Pass`. xUnit builds a new instance for
 * each case, so every case has its own lot, which `Dispose` takes down.
 */
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class CarRecordTests : IDisposable
{
    private const int Panels = 13;

    private readonly CarLot lot = new();

    public void Dispose() => lot.Dispose();

    [Theory]
    [InlineData(0, 7, 2, 0, 9_900)] // An automatic takes no gearbox discount.
    [InlineData(0, 8, 2, 0, 9_460)]
    [InlineData(0, 7, 3, 0, 10_266)]
    [InlineData(5, 7, 2, 7, 8_910)]
    [InlineData(5, 7, 2, 8, 9_900)] // The seller will not hear of the damage.
    public void Seller_takes_off_for_mileage_gearbox_and_damage(
        int damaged,
        int gearbox,
        int wear,
        int admission,
        int price
    )
    {
        var car = lot.Place();
        (car.idealPrice, car.auctionCar) = (10_000, true);
        // A draw of 3 damages a panel and 4 leaves it whole, so the first `damaged` panels are the
        // bad ones.
        int[] panels = [.. Enumerable.Range(0, Panels).Select(panel => panel < damaged ? 3 : 4)];
        // A whole car draws nothing for a damage discount, so its script must leave these two out
        // or the later draws would shift. With 5 bad panels, admission 7 takes a tenth off 9,900
        // and gives 8,910, while 8 leaves 9,900.
        int[] discount = damaged > 0 ? [4, admission] : [];
        // The draws are consumed in this order. Setting the source after `Place` keeps the script
        // for `GenerateCar`.
        Dice.Source = new ScriptedDice([4, 3, .. panels, 200_000, gearbox, 0, 110, wear, 4, .. discount, 90, 5]);

        car.GenerateCar();

        Assert.InRange(car.sellerPrice, price - 1, price + 1);
        Assert.Equal(Maths.Truncate(0.9f * car.sellerPrice), car.sellerMinPrice);
        Assert.Equal((4, 5, damaged), (car.idColor, car.idWheel, car.GetCountDamagesDetails()));
        Assert.Equal(damaged > 0, car.GetDamagedMaterial() is not null);
        Assert.Null(car.peopleSell);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3_000)]
    public void Buying_sends_the_seller_away_and_makes_the_car_drivable(int agreed)
    {
        var car = lot.Place(yaw: 90);
        // The step lets the seller appear, so `peopleSell` can be read below.
        lot.Step();
        var seller = car.peopleSell!;
        Assert.Same(car, seller.Get<AI_manager>().car);
        Assert.InRange(Vector3.Distance(new(11, 0, 22), seller.Position), 0, 0.02f);

        car.BuyCar(agreed);
        lot.Pass(1);

        // An agreed price of 0 stands for no haggled price, and the seller's own price is recorded
        // instead.
        Assert.Equal(agreed == 0 ? car.sellerPrice : agreed, car.buyPrice);
        Assert.False(seller.IsAlive);
        Assert.Equal([car], SellManager.instance.myCars);
        Assert.Equal(1, SaveStore.Load("buyCars", 0));
        Assert.Equal(car.controll.power, car.controll.vehicleController!.TorqueLimit);
        Assert.InRange(Vector3.Distance(new(10, 0, 20), car.Owner.Position), 0, 0.02f);
        Assert.Equal(0.35f, car.controll.RRWheel.Position.Y, tolerance: 0.02f);

        // Losing the vehicle must also take the car out of the fleet, which is checked after a
        // step.
        car.controll.vehicleController.Owner.Destroy();
        lot.Step();
        Assert.Empty(SellManager.instance.myCars);
    }

    [Fact]
    public void Restored_car_keeps_its_record_and_takes_defaults_for_unknown_paint_and_wheels()
    {
        var car = lot.Place();
        car.killometrage = 123;
        // Paint 200 and wheels -1 are unknown ids, and both must end as 0. The damage list has one
        // entry, fewer than the panels, and must still be accepted.
        car.PaintCar(200, damage: true, [true]);
        car.SetupWheels(-1);
        car.SetCarSave();
        lot.Step(2);

        Assert.Equal((123f, 0, 0, 0), (car.killometrage, car.sellerPrice, (int)car.idColor, (int)car.idWheel));
        Assert.Single(car.controll.FLwheels.Children);
    }

    [Fact]
    public void Wreck_can_be_tuned_and_repaired_without_touching_the_catalogue()
    {
        var car = lot.Place();
        var factoryColour = CarAllList.instance.colorsMaterials[2].Colour;
        // The assignment inside `Select` yields true, so it flags each panel and fills the damage
        // list at once.
        car.PaintCar(2, damage: true, [.. car.parts.Select(panel => panel.damage = true)]);
        car.ChangeColor(Colour.Hex(0x123456));
        car.ChangeMetallic(0.9f);
        Assert.All(car.parts, panel => AssertPaint(panel, rusty: true));

        car.ClearDamage();
        car.PaintCar(car.GetNormalMaterial(), car.GetDamagedMaterial(), damage: true, null);

        Assert.All(car.parts, panel => AssertPaint(panel, rusty: false));
        // The catalogue material is shared by id, so recolouring has to work on the car's own copy
        // or later cars would change too.
        Assert.Equal(factoryColour, CarAllList.instance.colorsMaterials[2].Colour);

        static void AssertPaint(CarPart panel, bool rusty)
        {
            var paint = panel.goWithMat.Material;
            Assert.Equal(
                (Colour.Hex(0x123456), 0.9f, rusty),
                (paint.Colour, paint.Metallic, paint.Texture is not null)
            );
        }
    }

    [Fact]
    public void Spotless_car_shows_damage_that_is_flagged_later()
    {
        var car = lot.Place();
        car.PaintCar(3, damage: true, null);

        car.parts[1].damage = true;
        // The flag alone is not what the test relies on: the car is painted again with its present
        // colour, and only panel 1 may then carry a texture.
        car.PaintCar(car.carColor, damage: true, null);

        Assert.Equal([car.parts[1]], car.parts.Where(panel => panel.goWithMat.Material.Texture is not null));
    }

    [Fact]
    public void Gift_and_container_cars_join_the_fleet_with_no_seller()
    {
        var (gift, won) = (lot.Place(), CarAllList.Place(CarLot.Model, new Pose(Vector3.Zero)));
        var paint = CarAllList.instance.colorsMaterials[7];

        gift.SetPresentCar(paint);
        won.SetCarSaveForContainers(5_000);
        lot.Step(2);

        Assert.Equal([gift, won], SellManager.instance.myCars);
        Assert.Equal(
            (gift.idealPrice, 7, paint.Colour, true),
            (gift.buyPrice, (int)gift.idColor, gift.carColor, gift.IsRepair())
        );
        Assert.NotSame(paint, gift.GetNormalMaterial());
        // A container car counts as bought for 0, and the value passed in is kept in `_buyPrice`.
        Assert.Equal((0f, 5_000, false), (won.buyPrice, won._buyPrice, won.auctionCar));
        Assert.Empty(Stage.Current.Root.AllBeneath<AI_manager>());
    }

    [Fact]
    public void Showroom_gets_three_affordable_cars_and_hides_their_damage()
    {
        var root = Stage.Current.Root;
        var showroom = root.Add(
            new SpawnCarForMenu
            {
                spawnsCar = [.. Enumerable.Range(0, 5).Select(x => root.Add("Place").At(x * 4, 0, 0))],
            }
        );

        // Five places are on offer, yet three cars are expected once this time has passed.
        lot.Pass(0.6f);

        Assert.Equal(3, showroom.allCars.Count);
        Assert.All(showroom.allCars, car => Assert.Contains(car.name, CarAllList.instance.Cars7500));
        Assert.All(
            showroom.allCars.SelectMany(car => car.parts),
            panel => Assert.Null(panel.goWithMat.Material.Texture)
        );
    }
}
