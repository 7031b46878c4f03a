namespace Game.Economy;

/// <summary>Binds a car's body to the vehicle that makes it drivable.</summary>
public sealed class CarControllerParam : Component
{
    public const string ControllerTemplate = "carControll";

    private const float WheelRadius = 0.35f;
    private const float MountLift = 0.1f;
    private const float FallenHeight = -50;
    private const int RescueScatter = 5;

    public required SceneObject FLwheels;
    public required SceneObject FRwheels;
    public required SceneObject RLWheel;
    public required SceneObject RRWheel;
    public required SceneObject contactShadow;
    public required int power;
    public string resName = "";

    /// <summary>What carries the body. Only the player's cars have one.</summary>
    public Vehicle? vehicleController;

    /// <summary>What every wheel model is scaled by when it is fitted.</summary>
    public static Vector3 WheelScale => new(1.25f, 1.42f, 1.42f);

    private SceneObject[] Anchors => [FLwheels, FRwheels, RLWheel, RRWheel];

    public static void FitWheel(SceneObject wheel, SceneObject anchor, bool onRight)
    {
        // Wheel models are made for the left side.
        wheel.At(Vector3.Zero, onRight ? 180 : 0).LocalScale = WheelScale;
        anchor.Add(wheel);
    }

    public void GenerateCar()
    {
        var controller = Resources.Build(ControllerTemplate);
        Debugger.Log($"Controller at {controller.Position}");
        controller.At(Owner.Pose).Spawn();
        GenerateCar(controller.Get<Vehicle>(), controller);
        Debugger.Log($"Controller moved to {controller.Position}");
    }

    public void GenerateCar(Vehicle controller, SceneObject car)
    {
        vehicleController = controller;
        car.Pose = Owner.Pose;
        car.Adopt(Owner);
        controller.TorqueLimit = power;
        controller.Footing.Add(contactShadow);
        Mount(controller.FrontLeft, FLwheels);
        Mount(controller.FrontRight, FRwheels);
        Mount(controller.RearLeft, RLWheel);
        Mount(controller.RearRight, RRWheel);
    }

    public void StopCar()
    {
        vehicleController?.Halt();
        vehicleController?.AcceptsControl = false;
    }

    public void SetMoveCar() => vehicleController?.AcceptsControl = true;

    /// <summary>Puts the vehicle at a place, at rest.</summary>
    public void SetDown(Pose place)
    {
        vehicleController?.Owner.Pose = place;
        vehicleController?.Body.Stop();
    }

    /// <summary>Turns the wheels of a body that is moved without a vehicle.</summary>
    public void ShowWheelsRolled(float distance) =>
        FLwheels.LocalRotation =
            FRwheels.LocalRotation =
            RLWheel.LocalRotation =
            RRWheel.LocalRotation =
                Quaternion.FromAngles(float.RadiansToDegrees(distance / WheelRadius), 0);

    public void GetResName() => Owner.Get<CarSellManager>().name = resName = Owner.Name;

    /// <summary>Puts a copy of a wheel template on each anchor.</summary>
    public void FitWheels(string template)
    {
        foreach (var anchor in Anchors)
            FitWheel(Resources.Build(template), anchor, onRight: anchor == FRwheels || anchor == RRWheel);
    }

    public void RemoveWheels()
    {
        foreach (var anchor in Anchors)
            anchor.DestroyChildren();
    }

    protected override void OnPhysicsStep()
    {
        if (vehicleController is { } vehicle && Owner.Position.Y < FallenHeight)
            Rescue(vehicle);
    }

    private void Rescue(Vehicle vehicle)
    {
        // Away from the city there is no player, and nowhere to go back to.
        if (Singleton<PlayerManager>.Find() is not { } player)
            return;

        int ahead = Dice.Roll(-RescueScatter, RescueScatter);
        int left = Dice.Roll(-RescueScatter, RescueScatter);
        SetDown(new Pose(player.bugCarSpawnPoint.Position + new Vector3(-left, 0, ahead), vehicle.Owner.Rotation.Yaw));
    }

    private void Mount(Wheel wheel, SceneObject anchor)
    {
        wheel.Mount.Position = anchor.Position + Owner.Up * MountLift;
        wheel.Hub.Add(anchor.At(Vector3.Zero));
    }
}
