using SkiaSharp;

namespace Forecourt.Content.Art.City;

/// <summary>A window, door or display that is painted flat. Its painter works in metres from the top left corner.</summary>
/// <param name="Panes">The glass, which reflects the sky and may light up at night.</param>
public sealed record Fitting(float Width, float Height, Action<SKCanvas> Paint, params SKRect[] Panes);
