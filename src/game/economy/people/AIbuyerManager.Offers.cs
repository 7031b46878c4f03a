/*
 * Works out a buyer's figures from the car's ideal price, its state and dice. PutsBuyerOff
 * compares the asking price with a tolerated one before a buyer is brought; GenerateBuyInfo then
 * rolls the first offer and, from it, the ceiling for haggling. Nothing is stored, so each call
 * rolls afresh.
 */
namespace Game.Economy;

// What a buyer thinks a car is worth.
public sealed partial class AIbuyerManager
{
    public static (CarSellManager car, int haveBuyPrice, int canBuyPrice) GenerateBuyInfo(CarSellManager car)
    {
        int offer = GetBuyPriceForAI(car);
        return (car, offer, offer < car.mySellPrice ? GetCanBuyPriceForAI(offer, car.mySellPrice) : 0);
    }

    /// <summary>The first offer, which is never more than is asked.</summary>
    public static int GetBuyPriceForAI(CarSellManager car)
    {
        bool keen = Dice.Roll(0, 20) < 7;
        int percentOffered = keen ? Dice.Roll(95, 125) : Dice.Roll(85, 113);
        int kilometresPerPercent = Dice.Roll(2, 4) * 10_000;
        int gearboxPercent = (int)car.gearType * Dice.Roll(0, 5);

        // Whole-number division: a buyer thinks of mileage in full percents.
        int mileagePercent = Maths.Truncate(car.killometrage) / kilometresPerPercent;
        // The deductions add up: at 20,000 km per percent, 50,000 km costs 2 percent, and with 3
        // for the gearbox 0.95 remains.
        float condition = 1 - mileagePercent / 100f - gearboxPercent / 100f;

        int worth = Maths.Truncate(percentOffered / 100f * car.GetIdealPrice() * condition);
        // Damage comes off before the cap, so a damaged car can still fetch the full asking price.
        return Math.Min(worth - RollDamageDiscount(car, worth), car.mySellPrice);
    }

    /// <summary>The most that the buyer can be talked up to.</summary>
    public static int GetCanBuyPriceForAI(int have, int asking)
    {
        float stretch = Dice.Roll(0, 20) < 6 ? 1.25f : 1.1f;
        // From 9,000 with a stretch of 1.1 the roll may reach 9,900, but an asking price of 9,500
        // caps it.
        return Math.Min(Maths.Truncate(Dice.Between(have, stretch * have)), asking);
    }

    private static int RollDamageDiscount(CarSellManager car, int worth)
    {
        int damagedPanels = car.GetCountDamagesDetails();
        if (damagedPanels == 0)
            return 0;

        int halfPercentsPerPanel = Dice.Roll(1, 5);
        bool noticesDamage = Dice.Roll(0, 10) < 8;
        // Dividing by 200 turns half percents into a share: 4 panels at 3 each take 6 percent of
        // the worth.
        int discount = noticesDamage ? Maths.Truncate(damagedPanels * halfPercentsPerPanel / 200f * worth) : 0;
        Debugger.Log($"A buyer takes {discount} off for {damagedPanels} damaged panels");
        return discount;
    }

    private static bool PutsBuyerOff(CarSellManager car)
    {
        float toleratedPrice = (Dice.Roll(5, 25) / 100f + 1) * car.GetIdealPrice();
        bool mindsPrice = Dice.Roll(0, 10) > 3;
        bool putOff = toleratedPrice < car.mySellPrice && mindsPrice;
        if (putOff)
            Debugger.Log($"{car.name} is too expensive at {car.mySellPrice}");
        return putOff;
    }
}
