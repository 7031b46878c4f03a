/*
 * Holds the auction's panel and passes each read through Wired.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public CarAuctionPanel aucionPanel
    {
        get => Wired(field);
        set;
    }
}
