/*
 * Checks that cars survive a reload or restart with their place, looks, prices and driving preset,
 * and that unusable records cost the player as little as possible. The tests snapshot the cars as
 * plain values, load the game again and compare, since loading makes new car objects. Damaged
 * saves are written before the city loads, and the message shown to the player is checked together
 * with the cars that remain.
 */
using Forecourt.Content.Plan;
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class ParkedCarTests
{
    [Fact]
    public void A_parked_car_comes_back_as_it_was_left_and_a_sold_one_does_not()
    {
        using var game = TestGame.InCity();
        // This car is marked as sold, so it must be missing after the reload, where exactly one
        // car is expected.
        game.GiveCar(new Pose(360, 0, 85)).sellToAi = true;
        var car = game.GiveCar(new Pose(366, 0, 95, yaw: 33));
        (car.Selling, car.mySellPrice, car.expensesMy, car.killometrage, car.indexBehavior) = (
            true,
            5200,
            310,
            88_000,
            2
        );
        car.parts[3].damage = true;
        car.ChangeColor(Colour.Hex(0x123456));
        car.ChangeMetallic(0.25f);
        game.Pass(1);
        // Both sides of the comparison are save records made by the same method, once from the car
        // as set up and once from the car as loaded.
        var before = Session.GenSave(car);

        game.Reload();
        game.Pass(1);

        var after = Session.GenSave(Assert.Single(game.MyCars));
        Assert.InRange(Vector3.Distance(before.carTransform, after.carTransform), 0, 0.01f);
        Assert.Equal(33, after.rotate.Yaw, tolerance: 0.1f);
        Assert.Equal(before.partDamage, after.partDamage);
        Assert.Equal(
            (true, 5200, 310, 88_000, 2, 4000, before.color, 0.25f),
            (
                after.sellrCar,
                after.sellPrice,
                after.expenses,
                after.killometrage,
                after.indexBehavior,
                after.buyedPrice,
                after.color,
                after.materialMetallic
            )
        );
    }

    [Fact]
    public void The_fleet_comes_back_from_a_restart_as_the_player_left_it()
    {
        using var game = TestGame.InCity();
        var tuned = game.GiveCar(OfficePlan.SaleZones[0].Places[1].Foot, paid: 4100, colour: 3, wheels: 2);
        foreach (int panel in (int[])[1, 4, 7])
            tuned.parts[panel].damage = true;
        tuned.PaintCar(tuned.carColor, damage: true, null);
        tuned.ChangeColor(Colour.Hex(0x2a6fdb));
        tuned.ChangeMetallic(0.8f);
        tuned.ChangeSmoothness(0.3f);
        (tuned.killometrage, tuned.indexBehavior, tuned.expensesMy) = (88_123, (int)DrivingPreset.Racing, 310);
        game.PutOnSale(tuned, 5200);
        var repaired = game.GiveCar(new Pose(366, 0, 95, yaw: 120), "Ladoga Sedna", paid: 2500, colour: 5, wheels: 4);
        (repaired.IsRepairCar, repaired.killometrage, repaired.indexBehavior) = (true, 1234, (int)DrivingPreset.Drift);
        game.Pass(1);
        // The looks, places and list rows are all taken before the reload, in the order of MyCars.
        // The order matters, because the later comparison goes index by index.
        var before = game.MyCars.ConvertAll(LookOf);
        var placesBefore = game.MyCars.ConvertAll(car => car.Owner.Pose);
        var listedBefore = Listing(game);

        game.Reload();
        game.Pass(1);

        Assert.Equal(before, game.MyCars.ConvertAll(LookOf));
        foreach (var (place, car) in placesBefore.Zip(game.MyCars))
        {
            Assert.InRange(Vector3.Distance(place.Position, car.Owner.Position), 0, 0.3f);
            Assert.InRange(MathF.Abs(Maths.AngleBetween(place.Rotation.Yaw, car.Owner.Rotation.Yaw)), 0, 5);
        }
        Assert.Equal(listedBefore, Listing(game));
        // Listing has left the computer open, so it is closed before the player gets into a car.
        game.Press(Key.Escape);
        // The second car was given the Drift preset. Getting in shows that the saved index reaches
        // the vehicle itself and not only the car's record.
        game.GetInto(game.MyCars[1]);
        Assert.Equal(DrivingPreset.Drift, game.MyCars[1].controll.vehicleController!.Preset);
    }

    [Fact]
    public void Bad_records_are_given_up_or_mended_and_the_other_cars_load()
    {
        var place = new Vector3(366, 0, 95);
        // The first five records cannot give a car: an unknown model, a place that is not a
        // number, a name of the wrong type, no damage list, and a plain text. The sixth names a
        // known model and a valid place, so its bad colour, wheels and preset are mended instead.
        object[] records =
        [
            new localCarSaveParam { resName = "No such car", carTransform = place },
            new localCarSaveParam { resName = "Apel Ostra", carTransform = new Vector3(float.NaN) },
            new { resName = 7 },
            new { resName = "Apel Ostra", partDamage = (bool[]?)null },
            "not a record",
            new localCarSaveParam
            {
                resName = "Apel Ostra",
                carTransform = place,
                idColor = 200,
                idWheel = 200,
                indexBehavior = 9,
                partDamage = [.. Enumerable.Repeat(true, 40)],
            },
        ];

        using var game = TestGame.InCity(options: new RunOptions { Prepare = WriteRecords });
        // Several records fail in the same way, yet the message names each kind of loss once: "the
        // car Apel Ostra" stands for both the NaN place and the null damage list.
        game.PassUntil(() =>
            game.Shows(
                "a car of a model that this game does not have, the car Apel Ostra, a car, the paint or the wheels of the car Apel Ostra, where you stood"
            )
        );
        game.Press(Key.Escape);

        var car = Assert.Single(game.MyCars);
        // Colour and wheels 200 fall back to 0, and of the 40 damage flags only 13 count, so the
        // surplus ones are ignored.
        Assert.Equal((0, 0, 13), (car.idColor, car.idWheel, car.GetCountDamagesDetails()));
        game.GetInto(car);
        Assert.True(game.Player.enterCar);

        void WriteRecords()
        {
            foreach (var (index, record) in records.Index())
                SaveStore.Save(SaveKeys.Car(index), record);
            // The count is one higher than the records written, so the loader also meets an index
            // that has no record.
            SaveStore.Save(SaveKeys.CarCount, records.Length + 1);
            // A text where a vector is expected, which accounts for "where you stood" in the
            // message.
            SaveStore.Save(SaveKeys.PlayerPosition, "nowhere");
        }
    }

    /// <summary>
    /// The last number is how many of the three cars remain. A colour of 400 does not fit into a
    /// byte, so the record is lost and 2 cars stay; wheels of 250 do fit but are not in the
    /// catalogue, so they are replaced and all 3 stay. Money must be a whole number within range,
    /// which 2877.5 and 1e30 are not. A null field means that the whole value under the key is
    /// replaced.
    /// </summary>
    [Theory]
    [InlineData("car1", "idColor", "400", "the car Haneul Mimo", 2)]
    [InlineData("car1", "killometrage", "\"x\"", "the car Haneul Mimo", 2)]
    [InlineData("car1", "resName", "\"<b>Pellino Nessuno</b>\"", "a car of a model that this game does not have", 2)]
    [InlineData("car1", null, "null", "a car", 2)]
    [InlineData("car1", "idWheel", "250", "the paint or the wheels of the car Haneul Mimo", 3)]
    [InlineData("money", null, "2877.5", "your money", 3)]
    [InlineData("money", null, "1e30", "your money", 3)]
    [InlineData("playerPos", null, "[1, 2]", "where you stood", 3)]
    public void A_value_that_cannot_be_used_is_told_of_and_kept_in_a_copy_of_the_save_and_the_rest_plays_on(
        string key,
        string? field,
        string value,
        string told,
        int cars
    )
    {
        using var game = TestGame.InCity();
        // The cars stand 6 apart, at x 360, 366 and 372. Index 1 is the Haneul Mimo, so the rows
        // for "car1" spoil a model that the message can tell from its neighbours.
        foreach (var (index, model) in new[] { "Apel Ostra", "Haneul Mimo", "Apel Ostra" }.Index())
            game.GiveCar(new Pose(360 + 6 * index, 0, 95), model);
        game.Pass(1);
        string damaged = "";

        // The damage is done inside the restart, between the two runs, and the resulting text is
        // kept to compare with the copy.
        game.Restart(() => damaged = game.DamageSave(key, field, value));
        game.Continue();

        game.PassUntil(() => game.Shows(told));
        Assert.True(game.Shows("could not be brought back"));
        game.CheckTextsFit();
        game.Press(Key.Escape);
        // The copy is read from disk below, so pending writes have to finish first.
        SaveFolder.CommitAndWait();
        Assert.Equal(cars, game.MyCars.Count);
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.DataFolder, "save.damaged-1.json")));

        // The second load must find a mended save: the same cars, no message and still a single
        // copy.
        game.Reload();
        game.Pass(1);
        Assert.Equal(cars, game.MyCars.Count);
        Assert.False(game.Shows("Your saved game"));
        Assert.Single(Directory.GetFiles(game.DataFolder, "save.damaged-*"));
    }

    [Fact]
    public void Money_written_as_a_text_is_read_as_the_whole_number_it_holds()
    {
        using var game = TestGame.InCity();
        // The inner quotes make the stored value a text. Unlike 2877.5 it holds a whole number, so
        // it is accepted without a message.
        game.Restart(() => game.DamageSave(SaveKeys.Money, field: null, "\"2877\""));
        game.Continue();
        game.Pass(1);

        Assert.Equal(2877, game.Wallet.currentMoney);
        Assert.False(game.Shows("Your saved game"));
    }

    [Fact]
    public void A_car_whose_place_is_occupied_is_restored_above_and_ahead_of_it()
    {
        using var game = TestGame.InCity();
        new SceneObject("Occupant") { Layer = Layers.Occupant }
            .At(366, 1, 97)
            .With(new BoxCollider())
            .Spawn();
        var record = new localCarSaveParam
        {
            resName = "Apel Ostra",
            carTransform = new(366, 0, 95),
            rotate = Quaternion.FromYaw(90),
        };

        var car = Session.GenerateCars(record);

        // The car moves 5 up and 5 forward. A yaw of 90 faces along x, so (366, 0, 95) becomes
        // (371, 5, 95).
        Assert.InRange(Vector3.Distance(new Vector3(371, 5, 95), car!.Owner.Position), 0, 0.01f);
    }

    /// <summary>
    /// Looked up at each use, because a reload replaces the manager. Single also fails if more than
    /// one is on the stage.
    /// </summary>
    private static GamePlayManager Session => Stage.All<GamePlayManager>().Single();

    /// <summary>What the player sees of a car, and what he finds when he drives it or offers it for sale.</summary>
    private static CarLook LookOf(CarSellManager car)
    {
        // The paint is read from an undamaged panel, so at least one must be left on the car.
        var clean = car.parts.Find(panel => !panel.damage)!.goWithMat.Material;
        // Damage and rust become one character per panel: with panels 1, 4 and 7 damaged the text
        // starts "-x--x--x". Strings compare by content, where arrays inside a record would
        // compare by reference.
        return new CarLook(
            car.name,
            string.Concat(car.parts.Select(panel => panel.damage ? 'x' : '-')),
            string.Concat(car.parts.Select(panel => panel.goWithMat.Material.Texture is null ? '-' : 'x')),
            (clean.Colour, clean.Metallic, clean.Smoothness),
            string.Join(" ", car.controll.FLwheels.Children.Select(wheel => wheel.Name)),
            (car.idColor, car.idWheel, car.indexBehavior),
            ((int)car.killometrage, (int)car.buyPrice, car.mySellPrice, car.expensesMy),
            (car.Selling, car.IsRepairCar)
        );
    }

    /// <summary>The rows of the office computer's list.</summary>
    private static List<string> Listing(TestGame game)
    {
        // Opens the computer and leaves it open; the caller has to close it.
        game.UseComputer();
        return game.Ui.computerPanel.carsSellNow.ConvertAll(entry =>
            string.Join(
                " | ",
                entry.name.PlainText,
                entry.priceBuy.PlainText,
                entry.priceSell.PlainText,
                entry.status.PlainText
            )
        );
    }

    /// <summary>
    /// A record, so that two looks are equal when their values are, and a failed assertion prints
    /// the members that differ.
    /// </summary>
    private sealed record CarLook(
        string Model,
        string Damage,
        string Rust,
        (Colour, float, float) Paint,
        string Wheels,
        (byte, byte, int) Catalogue,
        (int Mileage, int Paid, int Asking, int Expenses) Figures,
        (bool Selling, bool Repaired) State
    );
}
