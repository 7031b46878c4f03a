namespace Game.Economy;

/// <summary>The auction's part of the play screen, with the markers of the day's event.</summary>
public sealed class CarAuctionPanel
{
    public required SceneObject todayAuctionNotificated;
    public required SceneObject todayCarMarketDay;

    /// <summary>The context button at the clerk.</summary>
    public required Button buyTicket;
    public required SceneObject panelTicket;
    public required Label textTicket;
    public required Button buttonBuyTicket;

    /// <summary>The context button at the chair.</summary>
    public required Button sitAucion;
    public required SceneObject panelAuction;
    public required Button leaveSeat;

    /// <summary>Says how far the auction has come.</summary>
    public required Label started;
    public required Label stat1;
    public required Label stat2;
    public required Label stat3;

    /// <summary>The part of <see cref="panelAuction"/> that is shown while bids are taken.</summary>
    public required SceneObject bidPanel;
    public required Label startPrice;
    public required Label nowBidName;
    public required Button bid1;
    public required Label bidtext1;
    public required Button bid2;
    public required Label bidtext2;
    public required Button bid3;
    public required Label bidtext3;
    public required Button bid4;
    public required Label bidtext4;

    public IReadOnlyList<BidChoice> Bids =>
        field ??= [
            new(bid1, bidtext1, Steps: 1, Discouragement: 1),
            new(bid2, bidtext2, Steps: 2, Discouragement: 2),
            new(bid3, bidtext3, Steps: 3, Discouragement: 4),
            new(bid4, bidtext4, Steps: 4, Discouragement: 6),
        ];
}
