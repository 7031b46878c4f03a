namespace Game.Analytics;

/// <summary>A milestone of play time.</summary>
public sealed class PlaytimeAchivement(double minutes, int number)
{
    /// <summary>In minutes.</summary>
    public double Value { get; } = minutes;
    public int NumberOfAchivement { get; } = number;
    public bool Achived { get; set; }
}
