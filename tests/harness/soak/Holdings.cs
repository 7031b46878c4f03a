/*
 * Takes a snapshot of the player's money and cars, from the save or from the running city, in one
 * shape so that Auditor can compare the two. Prices and mileages in the city are truncated to
 * match the save's whole numbers. Equality goes by value, and the order of the cars counts.
 */
using Game.Economy;
using Game.World;

namespace Forecourt.Harness;

/// <summary>What the player has: the balance, and the cars in the order in which they came.</summary>
public sealed record Holdings(int Money, IReadOnlyList<Holdings.Car> Cars)
{
    public static Holdings Stored() =>
        new(
            SaveStore.Load(SaveKeys.Money, 0),
            [
                .. from index in Enumerable.Range(0, SaveStore.Load(SaveKeys.CarCount, 0))
                let car = SaveStore.Load(SaveKeys.Car(index), new localCarSaveParam())
                select new Car(car.resName, car.buyedPrice, car.killometrage),
            ]
        );

    public static Holdings InCity() =>
        new(
            MoneySystem.instance.currentMoney,
            SellManager.instance.myCars.ConvertAll(car => new Car(
                car.controll.resName,
                Maths.Truncate(car.buyPrice),
                Maths.Truncate(car.killometrage)
            ))
        );

    /// <summary>
    /// The generated equality would compare the lists by reference. A null other fails on Money,
    /// before its Cars are read.
    /// </summary>
    public bool Equals(Holdings? other) => Money == other?.Money && Cars.SequenceEqual(other.Cars);

    public override int GetHashCode() => HashCode.Combine(Money, Cars.Count);

    public override string ToString() => $"{Money} $ and [{string.Join(", ", Cars)}]";

    public sealed record Car(string Model, int Paid, int Mileage)
    {
        public override string ToString() => $"{Model} for {Paid} at {Mileage} km";
    }
}
