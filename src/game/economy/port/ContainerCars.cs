namespace Game.Economy;

/// <summary>A car that a container may hold.</summary>
/// <param name="veroytnosti">The chance in percent.</param>
/// <param name="onlyContainer">Whether the odds panel marks the car as exclusive.</param>
public sealed record ContainerCars(string ResName, float veroytnosti, bool onlyContainer = false);
