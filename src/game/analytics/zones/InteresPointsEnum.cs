namespace Game.Scripts.CustomAnlytics.TimeCounters;

/// <summary>The zones in which time is counted. The numbers are part of preference keys, the names of events.</summary>
public enum InteresPointsEnum
{
    Port = 0,
    Auction = 1,
    Residential = 2,
    AutoMarket = 3,
    Tuning = 4,
    Office = 5,
}
