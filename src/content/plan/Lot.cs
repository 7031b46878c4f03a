namespace Forecourt.Content.Plan;

/// <summary>Paved ground at street level, with the stretches of pavement that are dropped to reach it.</summary>
public sealed record Lot(Area Area, params Area[] Driveways);
