namespace Game.Economy;

/// <summary>The colour in which chances below a threshold are shown.</summary>
public sealed record ProbabilityColor(float probability, Colour color);
