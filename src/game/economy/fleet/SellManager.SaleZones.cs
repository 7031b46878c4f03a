namespace Game.Economy;

// The rows of the forecourt in which a car must stand to be put on sale.
public sealed partial class SellManager
{
    /// <summary>A box whose size is its scale.</summary>
    public SceneObject? sellZona;

    /// <summary>These two are switched on by the office's upgrades, and count only then.</summary>
    public SceneObject? sellZona1;
    public SceneObject? sellZona2;

    /// <summary>The cars that stand in a sale zone, whether or not they are on sale.</summary>
    public List<CarSellManager> GetCarsForSale()
    {
        List<CarSellManager> cars =
        [
            .. new[] { sellZona, sellZona1, sellZona2 }
                .SelectMany(zone => zone is { InPlay: true } ? CollidersIn(zone) : [])
                .Select(collider => collider.Body?.Owner.Find<Vehicle>()?.Owner.FindBeneath<CarSellManager>())
                .OfType<CarSellManager>()
                .Distinct(),
        ];
        cars.ForEach(car => Debugger.Log($"{car.name} stands in a sale zone"));
        return cars;
    }

    private static List<Collider> CollidersIn(SceneObject box) => Probe.Box(box.Pose, box.Scale / 2);
}
