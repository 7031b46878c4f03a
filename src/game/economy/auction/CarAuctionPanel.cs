namespace Game.Economy;

/// <summary>The auction's part of the play screen, with the markers of the day's event.</summary>
public sealed class CarAuctionPanel
{
    public required SceneObject todayAuctionNotificated;
    public required SceneObject todayCarMarketDay;
}
