namespace Game.Economy;

/// <summary>One of the bid buttons, which raises the price by so many steps.</summary>
public sealed record BidChoice(Button Button, Label Text, int Steps)
{
    /// <summary>The steps of the boldest bid; the others take one step fewer each, down to one.</summary>
    public const int MostSteps = 4;

    private static readonly int[] discouragements = [1, 2, 4, 6];

    /// <summary>How many times the bid lengthens the rivals' pause: a bolder one puts them off for longer.</summary>
    public int Discouragement => discouragements[Steps - 1];
}
