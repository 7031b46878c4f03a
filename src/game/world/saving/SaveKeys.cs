/*
 * Names the entries of the save, and builds and recognises the numbered keys of cars, so that a
 * car's key can be told from the others by its text alone.
 */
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

    private const string CarPrefix = "car";

    public static string Car(int index) => CarPrefix + index;

    /// <summary>
    /// "car12" passes; "car" fails for want of digits, and "carsCount" because its "s" is no digit.
    /// </summary>
    public static bool IsCar(string key) =>
        key.Length > CarPrefix.Length
        && key.StartsWith(CarPrefix, StringComparison.Ordinal)
        && !key.AsSpan(CarPrefix.Length).ContainsAnyExceptInRange('0', '9');
}
