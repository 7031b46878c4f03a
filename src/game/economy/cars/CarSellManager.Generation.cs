/*
 * Gives a car that isn't yet the player's its state, from OnStart or when a container's car is
 * handed over. GenerateCar runs the steps in an order they depend on: painting rolls the damage
 * that the price then counts, and the condition supplies the mileage and gearbox that lower it.
 * RestOnWheels returns its height correction, which PlaceSeller takes off again so that the seller
 * isn't raised with the car.
 */
namespace Game.Economy;

// How a street car comes by its condition, its price and its seller.
public sealed partial class CarSellManager
{
    private const float AnchorHeight = 0.35f;
    private const float SellerSink = 0.015f;
    private const float SellerDistance = 2;
    private const int LeastMileage = 1_000;
    private const int MileageLimit = 400_000;

    /// <summary>Raised when a street car has been given its paint and damage, before its price is worked out.</summary>
    public static event Action<CarSellManager>? OnCarPaint
    {
        add => PerRun<State>.Value.OnCarPaint += value;
        remove => PerRun<State>.Value.OnCarPaint -= value;
    }

    public void GenerateCar()
    {
        // The player's car keeps the state it has; without this, OnStart would roll it anew.
        if (myCar)
            return;

        bool hasCatalogue = Singleton<CarAllList>.Find() is not null;
        if (hasCatalogue)
            PaintAtRandom();
        float lift = RestOnWheels();
        RollCondition();
        RollSellerPrice();
        if (!auctionCar)
            PlaceSeller(lift);
        if (hasCatalogue)
            FitRandomWheels();
    }

    private void PaintAtRandom()
    {
        PaintCar(Dice.Roll(0, CarAllList.instance.colorsMaterials.Count), damage: false, null);
        PerRun<State>.Value.OnCarPaint?.Invoke(this);
    }

    /// <summary>
    /// With the car's origin at 0 and the front left anchor at 0.3, the lift is 0.05, which brings
    /// the anchor to 0.35.
    /// </summary>
    private float RestOnWheels()
    {
        float lift = Owner.Position.Y - (controll.FLwheels.Position.Y - AnchorHeight);
        Owner.Position += Vector3.Up * lift;
        return lift;
    }

    private void RollCondition()
    {
        killometrage = Dice.Roll(LeastMileage, MileageLimit);

        // The mileage is as random as any serial would be, and costs no draw of its own.
        Register(Maths.Truncate(killometrage));
        gearType = Dice.Roll(0, 20) > 7 ? CarData.GearType.MT : CarData.GearType.AT;
    }

    private void RollSellerPrice()
    {
        bool greedy = Dice.Roll(0, 10) < 6;
        int percentAsked = greedy ? Dice.Roll(87, 125) : Dice.Roll(80, 120);
        int kilometresPerPercent = Dice.Roll(2, 4) * 10_000;
        int gearboxPercent = (int)gearType * Dice.Roll(0, 5);
        // With 200,000 km at 20,000 per percent and a manual gearbox that rolled 3, this is 1 -
        // 0.10 - 0.03 = 0.87; an automatic counts as 0 and loses nothing.
        float condition = 1 - killometrage / kilometresPerPercent / 100 - gearboxPercent / 100f;

        sellerPrice = Maths.Truncate(idealPrice * (percentAsked / 100f) * condition);
        sellerPrice -= RollDamageDiscount();
        sellerMinPrice = Maths.Truncate(Dice.Roll(80, 100) / 100f * sellerPrice);
    }

    /// <summary>
    /// Reads sellerPrice, so that must be set first: three damaged panels at 4 half percents take
    /// off 12 / 200, or 6 percent.
    /// </summary>
    private int RollDamageDiscount()
    {
        int damagedPanels = GetCountDamagesDetails();
        if (damagedPanels == 0)
            return 0;

        int halfPercentsPerPanel = Dice.Roll(0, 5);
        bool admitsDamage = Dice.Roll(0, 10) < 8;
        return admitsDamage ? Maths.Truncate(damagedPanels * halfPercentsPerPanel / 200f * sellerPrice) : 0;
    }

    private void PlaceSeller(float lift)
    {
        // The menu's showroom has no people.
        if (Singleton<PeopleManager>.Find() is not { } people)
            return;

        bool woman = Dice.Roll(0, 10) > 4;
        sellerName = people.GetRandomName(woman);
        peopleSell = people.GetPeople(woman);
        peopleSell.Pose = new Pose(
            Owner.Position + Owner.Forward - Owner.Right * SellerDistance - Vector3.Up * (lift + SellerSink),
            Owner.Rotation.Yaw - 90
        );

        var seller = peopleSell.Get<AI_manager>();
        seller.car = this;
        seller.torgCount = (byte)Dice.Roll(1, 3);
        seller.Seller = true;
    }

    private sealed class State
    {
        public Action<CarSellManager>? OnCarPaint;
    }
}
