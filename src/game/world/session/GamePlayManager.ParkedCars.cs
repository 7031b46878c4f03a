/*
 * Turns the player's cars into numbered records and back. Save picks the parked cars from the
 * fleet and writes a GenSave record for each under car0, car1 and so on, with their number under a
 * separate count key. RestoreParkedCars reads that count, loads each record and hands it to
 * GenerateCars, which checks it, finds a pose and then restores history, paint and wheels. A
 * record that cannot be used is passed over, and the loop goes on with the next.
 */
namespace Game.World;

// The player's cars on their way into the save and out of it.
public sealed partial class GamePlayManager
{
    // Far more than the city holds; a damaged count must not keep the game looking for minutes.
    private const int MostStoredCars = 10_000;
    private const float ClearanceWanted = 5;
    private const float LeastTunedColour = 1e-10f;

    /// <summary>
    /// A missing count reads as 0, and one above the cap is cut, so a damaged 2,000,000 gives
    /// 10,000.
    /// </summary>
    private static int StoredCarCount => Math.Min(SaveStore.Load(SaveKeys.CarCount, 0), MostStoredCars);

    public void Save()
    {
        // The old records go first and the count after them, since the loop takes its start from
        // it. With 5 cars stored and 3 parked now, car3 and car4 would otherwise stay behind.
        for (int index = StoredCarCount - 1; index >= 0; index--)
            SaveStore.Delete(SaveKeys.Car(index));
        SaveStore.Delete(SaveKeys.CarCount);

        // The fleet also knows a car that is out of sight, in its container.
        var parked = SellManager.instance.myCars.FindAll(car =>
            car is { IsAlive: true, sellToAi: false, controll.vehicleController: not null }
        );
        foreach (var (index, car) in parked.Index())
        {
            var record = GenSave(car);
            TuningManager.instance.LeaveOutUnpaid(car, record);
            SaveStore.Save(SaveKeys.Car(index), record);
        }
        // With no cars the key stays absent, which StoredCarCount reads as 0.
        if (parked.Count > 0)
            SaveStore.Save(SaveKeys.CarCount, parked.Count);
    }

    public localCarSaveParam GenSave(CarSellManager car) =>
        new()
        {
            resName = car.controll.resName,
            carTransform = car.controll.Owner.Position,
            rotate = car.controll.Owner.Rotation,
            buyedPrice = Maths.Truncate(car.buyPrice),
            sellPrice = car.mySellPrice,
            killometrage = Maths.Truncate(car.killometrage),
            expenses = car.expensesMy,
            sellrCar = car.Selling,
            IsRepairedCar = car.IsRepairCar,
            idColor = car.idColor,
            idWheel = car.idWheel,
            partDamage = car.parts.ConvertAll(panel => panel.damage),
            color = car.carColor,
            materialMetallic = car.GetMetallic(),
            materialSmoothness = car.GetSmoothness(),
            indexBehavior = car.indexBehavior,
            registration = car.Registration,
        };

    /// <summary>Rebuilds one of the player's cars. A record that describes none is logged and gives null.</summary>
    public CarSellManager? GenerateCars(localCarSaveParam record)
    {
        if (!CanRebuild(record))
        {
            Log.Warning($"The saved car \"{record.resName}\" at {record.carTransform} cannot be rebuilt.");
            return null;
        }

        var car = CarAllList.Place(record.resName, FreePoseFor(record));
        RestoreHistory(car, record);
        RestorePaint(car, record);
        car.SetupWheels(record.idWheel);
        car.SetCarSave();
        return car;
    }

    private static bool CanRebuild(localCarSaveParam record) =>
        CarAllList.Has(record.resName) && record.carTransform.IsAllFinite;

    // A record that the store cannot read is given up by it, and one that describes no car here. A paint or a design
    // of wheels that the catalogue no longer has is replaced by its first.
    private void RestoreParkedCars()
    {
        for (int index = 0, count = StoredCarCount; index < count; index++)
        {
            string key = SaveKeys.Car(index);
            // The rebuilt car's own paint and wheel numbers are compared with the record's at the
            // end; a difference means that a replacement was made.
            if (!SaveStore.TryLoad(key, out localCarSaveParam? record))
                Log.Warning($"The saved car {index} is missing or malformed.");
            else if (GenerateCars(record) is not { } car)
                SaveStore.GiveUp(key);
            else if ((car.idColor, car.idWheel) != (record.idColor, record.idWheel))
                SaveStore.NoteMended(key);
        }
    }

    private static Pose FreePoseFor(localCarSaveParam record)
    {
        // A length that is zero, infinite or NaN cannot be normalised, so the car then stands
        // unrotated; a record without a rotation holds four zeros and goes this way.
        bool isRotation = float.IsNormal(record.rotate.LengthSquared());
        var pose = new Pose(
            record.carTransform,
            isRotation ? Quaternion.Normalize(record.rotate) : Quaternion.Identity
        );
        if (Probe.Sphere(pose.Position, ClearanceWanted, LayerMask.Only(Layers.Occupant)).Count == 0)
            return pose;

        // On an occupied place the car is moved 5 ahead in its own direction and 5 up.
        return pose with
        {
            Position = pose.ToWorld(Vector3.Forward * ClearanceWanted) + Vector3.Up * ClearanceWanted,
        };
    }

    private static void RestoreHistory(CarSellManager car, localCarSaveParam record)
    {
        car.buyPrice = record.buyedPrice;
        car.Selling = record.sellrCar;
        car.mySellPrice = record.sellPrice;
        car.expensesMy = record.expenses;
        car.IsRepairCar = record.IsRepairedCar;
        car.killometrage = record.killometrage;
        car.indexBehavior = record.indexBehavior;
        // A record with registration -1 and killometrage 84000 registers 84000, while a
        // registration of 0 is kept as it is.
        car.Register(record.registration >= 0 ? record.registration : record.killometrage);
    }

    private static void RestorePaint(CarSellManager car, localCarSaveParam record)
    {
        // Zip ends with the shorter list, so panels without a saved value keep their state.
        foreach (var (panel, damaged) in car.parts.Zip(record.partDamage))
            panel.damage = damaged;
        car.PaintCar(record.idColor, damage: true, record.partDamage);

        float strength = record.color.ToVector().LengthSquared();
        // A single component of 0.001 gives a strength of 1e-6 and counts as tuned; one of
        // 0.000001 gives 1e-12 and leaves the catalogue paint. One sum tests all three values,
        // because a NaN or an infinity in any of them makes it non-finite.
        if (
            strength < LeastTunedColour
            || !float.IsFinite(strength + record.materialMetallic + record.materialSmoothness)
        )
            return;

        car.ChangeColor(record.color);
        car.ChangeMetallic(record.materialMetallic);
        car.ChangeSmoothness(record.materialSmoothness);
    }
}
