/*
 * Places up to three cars on start, picked from the tier that matches the player's money, then
 * repaints them clean shortly after. ChangeMaterial switches the shading of the cars held in
 * allCars back and forth.
 */
namespace Game.Economy;

/// <summary>Fills the menu's showroom with cars that the player could afford.</summary>
public sealed class SpawnCarForMenu : Component
{
    private const int MostCars = 3;
    private const float RepaintDelay = 0.5f;

    public required IReadOnlyList<SceneObject> spawnsCar;
    public List<CarSellManager> allCars = [];

    /// <summary>Whether the cars are drawn with the simple shading.</summary>
    public bool isChanged;

    public void CarSpawn(bool saleDay, bool auction)
    {
        Debugger.Log("CarSpawn");
        if (saleDay)
            SpawnCarPeople.instance.SpawnSaleCar();
        var tier = CarAllList.instance.TierFor(MoneySystem.instance.currentMoney);
        allCars = [.. spawnsCar.Take(MostCars).Select(place => CarAllList.Place(Dice.Pick(tier), place.Pose))];
        // The cars roll paint and damage in their own OnStart, so the clean repaint has to come
        // after that.
        After(Wait.RealSeconds(RepaintDelay), Repaint);
    }

    public void ChangeMaterial()
    {
        isChanged = !isChanged;
        var (from, to) = isChanged ? (Shading.Lit, Shading.Matte) : (Shading.Matte, Shading.Lit);
        foreach (var view in allCars.SelectMany(car => car.Owner.AllBeneath<MeshView>()))
        {
            if (view.Material.Shading != from)
                continue;

            // Other cars, and other things, may share the material.
            view.Material = view.Material.Copy();
            view.Material.Shading = to;
        }
    }

    protected override void OnStart() => CarSpawn(saleDay: false, auction: false);

    private void Repaint()
    {
        foreach (var car in allCars)
        {
            car.ClearDamage();
            Debugger.Log("ChangeDamageCar");
            // Passing true keeps PaintCar from rolling new damage, and with the flags cleared
            // above, each panel gets the clean material in the car's present colour.
            car.PaintCar(car.carColor, damage: true, null);
        }
    }
}
