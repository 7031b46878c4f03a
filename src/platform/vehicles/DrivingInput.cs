namespace Forecourt.Platform.Vehicles;

/// <summary>The buttons that the player drives with. While they are shown, they work the vehicle that accepts control.</summary>
public sealed class DrivingInput : Component
{
    // The pedal takes this long to reach the floor, so that a tap only nudges even the strongest car.
    private const float ThrottleSeconds = 0.4f;

    public required Button Throttle { get; init; }
    public required Button Brake { get; init; }
    public required Button Left { get; init; }
    public required Button Right { get; init; }
    public required Button Handbrake { get; init; }

    /// <summary>The vehicle that last took this input.</summary>
    public Vehicle? Driven { get; private set; }

    internal static DrivingInput? Current => Singleton<DrivingInput>.Find() is { IsRunning: true } input ? input : null;

    internal void Work(Vehicle vehicle)
    {
        Driven = vehicle;
        vehicle.Throttle = Math.Min(Amount(Throttle), vehicle.Throttle + Clock.PhysicsStep / ThrottleSeconds);
        vehicle.Brake = Amount(Brake);
        vehicle.Steering = Amount(Right) - Amount(Left);
        vehicle.Handbrake = Handbrake.IsHeld;
    }

    protected override void OnEnable() => Singleton<DrivingInput>.Register(this);

    protected override void OnDisable()
    {
        Driven?.ReleaseControls();
        Driven = null;
    }

    private static float Amount(Button button) => button.IsHeld ? 1 : 0;
}
