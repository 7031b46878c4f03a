namespace Game.World;

// Getting into a car and out of it.
public sealed partial class PlayerManager
{
    private const float DoorDistance = 1.5f;
    private const float DoorLift = 0.3f;
    private const float FocusSeconds = 3;
    private const float FocusRate = 2;
    private const float CameraDistanceInExtents = 2.8f;
    private const float CameraHeightInExtents = 0.65f;

    // The height of the look for room beside a car: through its doors, above the sills and the kerbs.
    private const float ChestHeight = 1.1f;

    public required SceneObject playerUIControll;
    public required SceneObject carUIController;
    public required ChaseCamera vehicleCamera;

    /// <summary>What the road traffic gathers round. It goes with the walker, or with the car's camera.</summary>
    public required SceneObject AI_point_for_traffic;

    /// <summary>Whether the player is seated, in a car or elsewhere, and so looks at nothing.</summary>
    public bool enterCar;

    private Routine? cameraFocus;

    public static event Action? OnSitInCar
    {
        add => PerRun<State>.Value.OnSitInCar += value;
        remove => PerRun<State>.Value.OnSitInCar -= value;
    }

    public required SceneObject _driver { private get; init; }
    public float _playerOnCarSpawnOffset { private get; init; } = 2;
    public float _vehicleCameraOffset { private get; init; } = 1;

    /// <summary>The vehicle that is being driven.</summary>
    public Vehicle? currentController { get; private set; }

    private Vector3 PlaceToResume =>
        currentController is { Owner: var vehicle }
            ? Door(vehicle, _playerOnCarSpawnOffset) + Vector3.Up * _playerOnCarSpawnOffset
            : playerObj.Position;

    public SceneObject GetDriver() => _driver;

    public void EnterCar()
    {
        if (
            enterCar
            || carOfCurrentBody
                is not { IsAlive: true, Selling: false, controll.vehicleController: { } vehicle } entered
        )
            return;

        currentController = vehicle;
        vehicle.AcceptsControl = vehicle.Body.Interpolates = true;
        vehicle.Preset = (DrivingPreset)entered.indexBehavior;
        entered.DriverPoint.Add(_driver);
        vehicleCamera.Target = vehicle;
        SetDriving(true);
        Screen.DailyRewardController.HideDailyRewardButton();
        cameraFocus = Run(VehicleCameraAutoFocus(vehicle));
        _cheackActionItem.HideAllOutline();
        PerRun<State>.Value.OnSitInCar?.Invoke();
    }

    public void ExitCar()
    {
        if (playerObj.Active || currentController is not { } vehicle)
            return;

        // He looks on the way the camera looked, so that the view goes on from where it was.
        float yaw = vehicleCamera.Owner.Rotation.Yaw;
        WayPointManager.instance.SetDriver(null);
        vehicle.AcceptsControl = vehicle.Body.Interpolates = false;
        cameraFocus?.Stop();
        vehicleCamera.Target = null;
        currentController = null;
        EvacuateWithCar(vehicle.Owner);
        StandAt(new Pose(playerObj.Position, yaw));
        Owner.Add(_driver);
        SetDriving(false);
        if (TutorialUI.instance.IsCompleted)
            Screen.DailyRewardController.ShowDailyRewardButton();
    }

    /// <summary>Puts the walking player by a car's door.</summary>
    public void EvacuateWithCar(SceneObject vehicle) =>
        playerObj.Position = Door(vehicle, DoorDistance) + Vector3.Up * DoorLift;

    /// <summary>Stands the walking player by a car's door, facing the car.</summary>
    public void StandBeside(SceneObject car)
    {
        var door = Door(car, DoorDistance);
        StandAt(new Pose(door + Vector3.Up * DoorLift, (car.Position - door).Heading));
    }

    /// <summary>
    /// Where the walking player gets out of a car: at its left door or, where a wall, a hedge or another car leaves him
    /// no room there, at the right one.
    /// </summary>
    private Vector3 Door(SceneObject car, float distance)
    {
        var side = car.Right * distance;
        return HasRoom(car, -side) || !HasRoom(car, side) ? car.Position - side : car.Position + side;
    }

    /// <summary>Whether the walker has footing beside a car, with nothing between him and the car.</summary>
    private bool HasRoom(SceneObject car, Vector3 side)
    {
        var footpaths = NavigationSurface.For(NavigationSurface.Humanoid);
        var across = new Ray(car.Position + Vector3.Up * ChestHeight, side.Unit);
        float reach = side.Length() + playerObj.Get<CharacterMotor>().Radius;
        return footpaths?.Mesh.Contains(car.Position + side) != false
            && !Probe.SolidRay(across, reach, out _, Layers.AllButPlayer, car.Find<Body>());
    }

    private void StartDriving()
    {
        SetDriving(false);
        Screen.enterCar.Clicked += EnterCar;
        Screen.exitCar.Clicked += ExitCar;
    }

    private void SetDriving(bool driving)
    {
        enterCar = _driver.Active = carUIController.Active = vehicleCamera.Owner.Active = driving;
        playerObj.Active = playerUIControll.Active = !driving;
        (driving ? vehicleCamera.Owner : playerObj).Add(AI_point_for_traffic.At(Vector3.Zero));
        ForgetCar();
        Look();
    }

    private IEnumerator<Wait> VehicleCameraAutoFocus(Vehicle vehicle)
    {
        float size = vehicle.Extent * _vehicleCameraOffset;
        var (distance, height) = (size * CameraDistanceInExtents, size * CameraHeightInExtents);
        for (float timer = FocusSeconds; timer > 0; timer -= Clock.Delta)
        {
            float share = Maths.Clamp01(FocusRate * Clock.Delta);
            vehicleCamera.Distance = float.Lerp(vehicleCamera.Distance, distance, share);
            vehicleCamera.Height = float.Lerp(vehicleCamera.Height, height, share);
            yield return Wait.NextFrame;
        }
        (vehicleCamera.Distance, vehicleCamera.Height) = (distance, height);
    }

    private sealed class State
    {
        public Action? OnSitInCar;
    }
}
