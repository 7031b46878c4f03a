namespace Forecourt.Platform.Services;

/// <summary>Marks a vehicle that the whole room sees. One player drives it, and everywhere else it follows.</summary>
public sealed class RoomVehicle : Component
{
    public required Vehicle Vehicle { get; init; }

    /// <summary>Set by the service before the object wakes.</summary>
    public RoomPlayer Player
    {
        get => field ?? throw new InvalidOperationException("The room service did not make this vehicle.");
        set;
    }
}
