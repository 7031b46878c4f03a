namespace Game.Economy;

/// <summary>Bays side by side, from the first to its left, in which the player's cars are set down.</summary>
public sealed record ParkingRow(Pose First, float Pitch, int Count)
{
    private static readonly Vector3 halfRoom = new(0.9f, 0.5f, 2.7f);

    /// <summary>The player's cars that would be in the way of a car at a place.</summary>
    public static List<CarSellManager> CarsAt(Pose place) =>
        CarsAmong(Probe.Box(place.ToWorld(new Pose(0, 0.75f, 0)), halfRoom));

    public Pose Bay(int index) => First.ToWorld(new Pose(-Pitch * index, 0, 0));

    /// <summary>Puts a car in a bay or, if that is taken, in the next free one. With none free it stays where it is.</summary>
    public void Park(CarSellManager car, int wantedBay = 0)
    {
        foreach (var bay in Enumerable.Range(wantedBay, Count).Select(index => Bay(index % Count)))
        {
            if (CarsAt(bay).Count > 0)
                continue;

            car.controll.SetDown(bay);
            SaveSystem.instance.SaveAllGame();
            return;
        }
    }

    /// <summary>Parks the cars that have been left where another is about to appear.</summary>
    public void MakeRoomAt(Pose place) => CarsAt(place).ForEach(car => Park(car));

    /// <summary>Parks the cars that have been left where a building now has its walls.</summary>
    public void MakeRoomFor(SceneObject building)
    {
        var walls = building.AllBeneath<Collider>().Where(wall => !wall.IsTrigger).Select(wall => wall.Bounds);
        CarsAmong(walls.SelectMany(wall => Probe.Box(new Pose(wall.Centre), wall.Extents))).ForEach(car => Park(car));
    }

    private static List<CarSellManager> CarsAmong(IEnumerable<Collider> colliders) =>
        [
            .. colliders
                .Select(collider => collider.Owner.FindAbove<CarSellManager>())
                .OfType<CarSellManager>()
                .Where(car => car.myCar)
                .Distinct(),
        ];
}
