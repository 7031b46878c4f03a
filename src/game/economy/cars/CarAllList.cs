namespace Game.Economy;

/// <summary>The catalogue: the models on offer at each level of wealth, the paints and the wheels.</summary>
public sealed class CarAllList : Component
{
    public const string CarsFolder = "Cars/";
    public const string WheelsFolder = "Wheels/";
    public const string WheelIconsFolder = "Wheels/Icons/";

    public required IReadOnlyList<string> Cars;
    public required IReadOnlyList<string> Cars7500;
    public required IReadOnlyList<string> Cars20000;
    public required IReadOnlyList<string> Cars50000;
    public required IReadOnlyList<string> CarsExclusiveRes;
    public required IReadOnlyList<CarResourcesInfo> CarsRes;
    public required List<CarPowerInfo> CarsWithPower;
    public required List<Material> colorsMaterials;

    /// <summary>The damaged look of each paint, under the same index.</summary>
    public required List<Material> colorsMaterialsDamage;
    public required IReadOnlyList<string> wheelsResName;

    public static CarAllList instance => Singleton<CarAllList>.Instance;

    public static bool Has(string carName) => Resources.Find<Template>(CarsFolder + carName) is not null;

    /// <summary>Puts a car of the named model into the scene.</summary>
    public static CarSellManager Place(string carName, Pose pose) =>
        Resources.Build(CarsFolder + carName).At(pose).Spawn().Get<CarSellManager>();

    /// <summary>The models that suit someone with this much money.</summary>
    public IReadOnlyList<string> TierFor(int money) =>
        money switch
        {
            < 10_000 => Cars7500,
            < 20_000 => Cars20000,
            < 50_000 => Cars50000,
            _ => Cars,
        };

    public int FindPowerCarWithName(string carName) =>
        FindIndexCarWithName(carName) is >= 0 and var index ? CarsWithPower[index].power : -1;

    public int FindIndexCarWithName(string carName) => CarsWithPower.FindIndex(entry => entry.carName == carName);

    protected override void OnWake() => Singleton<CarAllList>.Register(this);
}
