namespace Forecourt.Platform.Ui;

/// <summary>The colour that a box reaches at its right edge, or at its bottom.</summary>
public readonly record struct Gradient(Colour To, bool IsVertical = false);
