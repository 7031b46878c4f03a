namespace Game.Economy;

/// <summary>The auction, which the clock starts at noon on an auction day.</summary>
public sealed partial class AuctionManager : Component
{
    public static AuctionManager instance => Singleton<AuctionManager>.Instance;

    public void Run() => Preferences.SetInt(DayNightCycle.FirstAuctionPreference, 1);

    protected override void OnWake() => Singleton<AuctionManager>.Register(this);
}
