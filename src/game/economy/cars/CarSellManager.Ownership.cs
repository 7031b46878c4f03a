namespace Game.Economy;

// The ways in which a car becomes the player's.
public sealed partial class CarSellManager
{
    public const string KEY_BUY_CAR = "buyCars";
    public const string KEY_SOLD_CAR = "sellCars";
    private const string EVENT_PURCHASED_CAR = "PurchasedCar";
    private const string EVENT_SOLD_CAR = "SoldCar";

    /// <summary>The price that the purchase counter was told, which for a container's car is the container's.</summary>
    public int _buyPrice { get; private set; }

    public static void PurchasedCar(int buyPrice)
    {
        int bought = CountOneMore(KEY_BUY_CAR);
        AnalyticsManager.SentBuyCarAnalytics(buyPrice, bought, bought - SaveStore.Load(KEY_SOLD_CAR, 0));
        AnalyticsManager.LogViaLogScreen(EVENT_PURCHASED_CAR, bought);
    }

    public static void SoldCar() => AnalyticsManager.LogViaLogScreen(EVENT_SOLD_CAR, CountOneMore(KEY_SOLD_CAR));

    /// <summary>Buys the car at the agreed price, or for 0 at the seller's. Taking the money is up to the caller.</summary>
    public void BuyCar(int priceWithTorg)
    {
        bool hasSeller = peopleSell is { IsAlive: true };
        peopleSell?.Destroy();
        peopleSell = null;
        if (hasSeller || auctionCar)
        {
            buyPrice = priceWithTorg == 0 ? sellerPrice : priceWithTorg;
            controll.GenerateCar();
        }

        JoinFleet();
        _buyPrice = Maths.Truncate(buyPrice);
        PurchasedCar(_buyPrice);
    }

    /// <summary>Makes a car that has been placed the player's, and drivable.</summary>
    public void SetCarSave()
    {
        controll.GenerateCar();
        JoinFleet();
    }

    /// <summary>Hands the car over as a gift, spotless and in the given paint.</summary>
    public void SetPresentCar(Material colour)
    {
        SetCarSave();
        ClearDamage();
        TakePaint(CarAllList.instance.colorsMaterials.IndexOf(colour), colour);
        PaintCar(GetNormalMaterial(), null, damage: false, null);
        FitRandomWheels();
        buyPrice = GetIdealPrice();
        SaveSystem.instance.SaveAllGame();
    }

    public void SetCarSaveForContainers(int priceConteiner)
    {
        // Like a car at the auction, it has no seller.
        auctionCar = true;
        GenerateCar();
        auctionCar = false;

        SetCarSave();
        _buyPrice = priceConteiner;
        PurchasedCar(_buyPrice);
        SaveSystem.instance.SaveAllGame();
    }

    private static int CountOneMore(string key)
    {
        int count = SaveStore.Load(key, 0) + 1;
        SaveStore.Save(key, count);
        return count;
    }

    private void JoinFleet()
    {
        myCar = true;

        // Parked cars are restored while the scene wakes, which may be before the fleet has.
        var fleet = Singleton<SellManager>.Find() ?? Owner.Scene?.Root.FindBeneath<SellManager>();
        fleet?.AddMyCar(this);
    }
}
