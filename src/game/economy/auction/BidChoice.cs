namespace Game.Economy;

/// <summary>One of the bid buttons.</summary>
/// <param name="Steps">By how many steps it raises the price.</param>
/// <param name="Discouragement">How many times it lengthens the rivals' pause.</param>
public sealed record BidChoice(Button Button, Label Text, int Steps, int Discouragement);
