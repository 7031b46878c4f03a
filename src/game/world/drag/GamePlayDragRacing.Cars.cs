/*
 * SetCar builds the player's car from the hand-over in the preferences, then draws and builds the
 * rival, and raises LinedUp once both exist. Both go through MakeRacer, which gives them the
 * TransmissionSystem that their drivers, InputCarControl and AICarControl, fetch from the same
 * owner. Neither car gets throttle until Run sets canStart.
 */
namespace Game.World;

// Lining up the player's car and a rival of about its power.
public sealed partial class GamePlayDragRacing
{
    private const int MostPercentApart = 15;
    private const float RivalWakeSeconds = 3;

    public required SceneObject spawnPoint;
    public required SceneObject spawnEnemyPoint;
    public required FollowCamera cameraSetting;
    public Vehicle? myCar;
    public Vehicle? enemyCar;

    public string _debugCarName { private get; init; } = "Amborghini Laventador";

    public string CarName { get; private set; } = "";
    public string RivalName { get; private set; } = "";

    /// <summary>Lines up the car that was driven into the gate, or goes back to the city if there is none.</summary>
    public void SetCar()
    {
        // A hand-over whose colour is fully transparent counts as none, just like one that can't
        // be parsed. Then a debugging session gets the default car, and any other goes back to the
        // city.
        if (CarHandOver.Parse(Preferences.GetString(CarHandOver.Preference)) is { Colour.A: > 0 } car)
            SetCar(car.Model, car.Wheel, car.Colour);
        else if (Debugger.Enabled)
            SetCar(_debugCarName, 0, Colour.White);
        else
        {
            Log.Error("Error with save car");
            LeaveScene();
        }
    }

    public void SetCar(string carName, byte wheelsId, Colour colour)
    {
        // Kept because MakeBet reports both names to analytics.
        CarName = carName;
        myCar = MakeRacer(new CarHandOver(carName, wheelsId, colour).Place(spawnPoint.Pose));
        myCar.Owner.Add(new InputCarControl());
        cameraSetting.Target = myCar.Owner;
        betPanel.Active = true;
        GenerateRandomCar(carName);
        LinedUp?.Invoke();
    }

    public void GenerateRandomCar(string carName)
    {
        var catalogue = CarAllList.instance;
        RivalName = DrawRival(catalogue.FindPowerCarWithName(carName));

        var rival = CarAllList.Place(RivalName, spawnEnemyPoint.Pose);
        rival.PaintCar(Dice.Roll(0, catalogue.colorsMaterials.Count), damage: false, null);
        rival.SetupWheels(Dice.Roll(0, catalogue.wheelsResName.Count));
        enemyCar = MakeRacer(rival);
        // The rival's driver starts switched off, and ChangeStatus toggles, so this one call
        // switches it on. The three seconds run from the lining up, not from the start of the
        // race.
        After(Wait.Seconds(RivalWakeSeconds), enemyCar.Owner.Add(new AICarControl()).ChangeStatus);
    }

    // The player's own model is in the list, so a match is always found.
    private static string DrawRival(int power)
    {
        while (true)
        {
            var entry = Dice.Pick(CarAllList.instance.CarsWithPower);
            // With a power of 200, a rival of 170 or 230 is exactly 15 percent apart and taken,
            // while one of 240 is 20 percent apart and drawn again. A negative power takes the
            // first draw.
            if (power < 0 || Math.Abs(entry.power - power) * 100 / power <= MostPercentApart)
                return entry.carName;
        }
    }

    private static Vehicle MakeRacer(CarSellManager car)
    {
        car.SetCarSave();
        var vehicle = car.controll.vehicleController!;
        // Without rotation the car can't veer off, so it needs no steering on the strip.
        vehicle.Body.LocksRotation = true;
        vehicle.Owner.Add(new TransmissionSystem { carController = vehicle });
        return vehicle;
    }
}
