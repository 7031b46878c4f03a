namespace Forecourt.Content.Art.Cars;

/// <summary>One model of the catalogue. Its power is the engine's torque in newton metres.</summary>
public sealed record CarModel(
    string Name,
    Silhouette Silhouette,
    int Price,
    int Power,
    Styling Styling,
    bool Exclusive = false
);
