namespace Game.World;

/// <summary>The tags by which the player's look and touch know what they have met.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Seller = "Seller";
    public const string Buyer = "Buyer";
    public const string Computer = "Computer";
    public const string Mechanic = "ServiceMan";
    public const string AuctionClerk = "AucionMan";
    public const string AuctionChair = "AucionSit";
    public const string ItemQuest = "itemQuest";
}
