/*
 * Follows the stored balance and cars from frame to frame and throws at the first change that the
 * receipts do not explain. Audit compares the save with the last accepted Holdings, then clears
 * the receipts, so it must run once after each frame's dealings. A full stocktaking follows when a
 * cheap look at counts and receipts hints at a change, or at a regular interval. In the city, the
 * living cars must match the save too.
 */
using Game.Economy;
using Game.Scripts.Tutorials;
using Game.World;

namespace Forecourt.Harness;

/// <summary>
/// Holds the save against the receipts and against the city after every frame. Any frame may be the last, so each must
/// leave money and fleet in agreement.
/// </summary>
public sealed class Auditor(Receipts receipts)
{
    /// <summary>
    /// Catches what the cheap look misses, such as a stored car whose mileage has changed.
    /// </summary>
    private const int FramesBetweenStocktakings = 50;

    private Holdings? known;
    private bool hadRoomsPass;

    private static bool IsInCity => Stage.Current.Name == GamePlayManager.SceneName;
    private static bool HasRoomsPass => Preferences.Has(MP_teleport.AccessPreference);

    public void Audit()
    {
        // Until a new game has reached the city, there is nothing to keep.
        if (!Preferences.Has(MenuManager.KEY_TUTORIAL_STEP))
            known = null;
        else if (known is null)
            known = Holdings.Stored();
        else if (MayHaveChanged(known) || Clock.Frame % FramesBetweenStocktakings == 0)
            known = TakeStock(known);

        // Updated on each frame, but after the stocktaking, which needs the old value to see that
        // the pass is new.
        hadRoomsPass = HasRoomsPass;
        receipts.Clear();
    }

    /// <summary>
    /// Callers build the complaint even when the check holds, so a car that may be null needs ?. in
    /// it.
    /// </summary>
    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }

    private static void CheckCity(Holdings stored)
    {
        Require(stored == Holdings.InCity(), $"The save holds {stored}, but the city {Holdings.InCity()}.");

        var fleet = SellManager.instance.myCars;
        var cars = Stage.All<CarSellManager>();
        var stray = cars.Find(car => car.myCar && !fleet.Contains(car));
        Require(stray is null, $"The player's {stray?.name} is not in the fleet.");

        // Negating the whole range also catches a height of NaN, which fails both comparisons.
        var lost = fleet.Find(car => !car.IsAlive || !(car.Owner.Position.Y is > -20 and < 50));
        Require(lost is null, $"The player's {lost?.name} has left the world at {lost?.Owner.Position}.");

        var buried = fleet.Find(car => cars.Exists(other => AreInOnePlace(car, other)));
        Require(buried is null, $"Another car stands inside the player's {buried?.name} at {buried?.Owner.Position}.");
    }

    private static bool AreInOnePlace(CarSellManager car, CarSellManager other) =>
        car != other && car.Owner.InPlay && Vector3.Distance(car.Owner.Position, other.Owner.Position) < 1;

    private bool MayHaveChanged(Holdings before) =>
        receipts is not { Gain: 0, CarsBought: 0, CarsSold: 0 }
        || SaveStore.Load(SaveKeys.Money, 0) != before.Money
        || SaveStore.Load(SaveKeys.CarCount, 0) != before.Cars.Count
        || (IsInCity && SellManager.instance.myCars.Count != before.Cars.Count);

    private Holdings TakeStock(Holdings before)
    {
        var now = Holdings.Stored();
        CheckMoney(before.Money, now.Money);

        // Cars compare by value: with 3 cars, one bought and one sold, came is 1 and the count
        // must be 3 + 1 - 1 = 3.
        int came = now.Cars.Except(before.Cars).Count();
        int gifts = receipts.HasClaimedReward && came > 0 ? 1 : 0;
        Require(
            came == receipts.CarsBought + gifts && now.Cars.Count == before.Cars.Count + came - receipts.CarsSold,
            $"{receipts.CarsBought} bought and {receipts.CarsSold} sold turned {before} into {now}."
        );
        if (IsInCity)
            CheckCity(now);
        return now;
    }

    // There is no receipt for the pass to the rooms, nor for what the tutorial adds to make its cars affordable.
    private void CheckMoney(int before, int now)
    {
        // Gain is long, so the sum does not wrap as an int would. 5000 with a gain of -1200 gives
        // 3800, less the price if the pass is new since the last frame.
        long due = before + receipts.Gain - (HasRoomsPass && !hadRoomsPass ? new MP_teleport().priceMP : 0);
        bool mayBeToppedUp = IsInCity && !TutorialUI.instance.IsCompleted;
        Require(
            now >= 0 && (now == due || (mayBeToppedUp && now > due)),
            $"The balance went from {before} to {now}, where the receipts give {due}."
        );
    }
}
