namespace Forecourt.Content.Art.City;

/// <summary>What a sign is mounted on: a slab that stands out round it by a rim, with the sign a little proud of it.</summary>
public sealed record Board(Batch Batch, Finish Paint, float Rim, float Depth, float Standoff = 0.04f);
