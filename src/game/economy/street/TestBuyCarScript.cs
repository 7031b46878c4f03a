namespace Game.Economy;

/// <summary>A testing tool that gives the player random cars.</summary>
public sealed class TestBuyCarScript : Component
{
    /// <summary>The names of the models.</summary>
    public required IReadOnlyList<string> _cars { private get; init; }
    public required IReadOnlyList<Vector3> _spawnPosCar { private get; init; }
    public required int _countSpawnCar { private get; init; }

    public void SpawnCar()
    {
        for (int given = 0; given < _countSpawnCar; given++)
        {
            var car = CarAllList.Place(Dice.Pick(_cars), new Pose(Dice.Pick(_spawnPosCar)));
            car.SetupWheels(0);
            car.SetCarSave();
        }
    }
}
