namespace Game.World;

/// <summary>The keys of the game state in the typed save store.</summary>
public static class SaveKeys
{
    public const string SystemId = "SystemID";
    public const string Money = "money";
    public const string TowPoints = "EvacuationCount";
    public const string AuctionTicket = "auctionTicket";
    public const string ContainerVideos = "containerVideo";
    public const string Time = "time";
    public const string Day = "day";
    public const string DayEvent = "dayEvent";
    public const string CarCount = "carsCount";
    public const string PlayerPosition = "playerPos";

    public static string Car(int index) => $"car{index}";
}
