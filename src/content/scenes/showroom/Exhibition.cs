using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>Shows the menu's cars at their best, once they have their paint and wheels.</summary>
internal sealed class Exhibition(SpawnCarForMenu cars, SceneObject camera, FloorReflection floor) : Component
{
    // Late in the very frame in which the cars start, so that they are never drawn as they were generated.
    protected override void OnLateFrame()
    {
        if (cars.allCars.Count == 0 || !cars.allCars.TrueForAll(HasWheels))
            return;

        cars.allCars.ForEach(Show);
        Enabled = false;
    }

    private static bool HasWheels(CarSellManager car) => car.controll.FLwheels.Children.Count > 0;

    private void Show(CarSellManager car)
    {
        // The cars are repainted shortly, but by then the screen has faded in and their rust would have been seen.
        car.ClearDamage();
        car.PaintCar(car.carColor, damage: true, null);

        // Measured to the camera itself, every range gives the finest detail at any quality.
        foreach (var view in car.Owner.AllBeneath<MeshView>())
            view.RangeAnchor = camera;
        floor.Reflect(car.Owner);
    }
}
