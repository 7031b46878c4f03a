namespace Forecourt.Content.Art.Cars;

/// <summary>A wheel of the catalogue. All tyres are one size outside, so a smaller rim makes a fatter tyre.</summary>
/// <param name="Rim">The rim's radius in metres.</param>
public sealed record WheelDesign(string Name, SpokePattern Pattern, int Spokes, Colour Colour, float Rim);
