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

    /// <summary>The car's name, mileage and power.</summary>
    public required IReadOnlyList<Label> Stats;

    /// <summary>The part of <see cref="panelAuction"/> that is shown while bids are taken.</summary>
    public required SceneObject bidPanel;
    public required Label startPrice;
    public required Label nowBidName;

    /// <summary>The bid buttons, the smallest raise first.</summary>
    public required IReadOnlyList<BidChoice> Bids;

    public Label stat1 => Stats[0];
    public Label stat2 => Stats[1];
    public Label stat3 => Stats[2];

    public Button bid1 => Bids[0].Button;
    public Label bidtext1 => Bids[0].Text;
    public Button bid2 => Bids[1].Button;
    public Label bidtext2 => Bids[1].Text;
    public Button bid3 => Bids[2].Button;
    public Label bidtext3 => Bids[2].Text;
    public Button bid4 => Bids[3].Button;
    public Label bidtext4 => Bids[3].Text;
}
