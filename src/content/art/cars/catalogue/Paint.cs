namespace Forecourt.Content.Art.Cars;

/// <summary>A factory paint.</summary>
public sealed record Paint(string Name, Colour Colour, float Metallic, float Smoothness);
