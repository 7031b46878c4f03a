namespace Forecourt.Content.Art.Cars;

/// <summary>Where a model has its doors, seats and wheels.</summary>
internal sealed class CarLayout(CarModel model)
{
    private const float SeatedHeight = 0.95f;
    private const float HalfTyreWidth = 0.115f;

    private readonly Proportions size = CarCatalogue.ProportionsOf(model);

    public bool HasBed => model.Silhouette == Silhouette.Pickup;
    public bool HasRearSeats => model.Silhouette is not (Silhouette.Supercar or Silhouette.Coupe);

    // Places along the car.
    public float DoorFront => MathF.Min(size.ScreenBase + 0.04f, size.FrontAxle - 0.52f);
    public float DoorSplit => size.Doors == 4 ? float.Lerp(DoorFront, DoorRear, 0.54f) : DoorFront - 1.16f;
    public float DoorRear => MathF.Max(size.RearAxle + 0.2f, size.BackBase + 0.06f);

    /// <summary>Where the space for people ends, and the shelf or the bed begins.</summary>
    public float Bulkhead =>
        HasBed ? size.BackBase + 0.05f
        : HasRearSeats ? size.RearAxle + 0.12f
        : Seat.Z - 0.42f;

    /// <summary>The middle of the right front seat's cushion, under the hips.</summary>
    public Vector3 Seat => new(0.34f, size.Roof - SeatedHeight, size.RoofFront - 0.36f);
    public Vector3 DriverSeat => Seat with { X = -Seat.X };

    /// <summary>The right front wheel's centre. The others are its mirror images.</summary>
    public Vector3 Hub => new(size.HalfWidth - HalfTyreWidth - 0.005f, Hull.WheelRadius, size.FrontAxle);
}
