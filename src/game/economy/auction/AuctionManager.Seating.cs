namespace Game.Economy;

// The ticket that the clerk sells, and the chair that it is good for.
public sealed partial class AuctionManager
{
    public const int TicketPrice = 500;

    public required SceneObject cameraAuction;

    private bool _isPlayerSitting;

    /// <summary>Whether the player holds a ticket. It is good until an auction ends, in this run or a later one.</summary>
    public bool buyedTicket { get; private set; }

    public void OpenTicketPanel()
    {
        Screen.panelTicket.Active = true;
        Screen.buttonBuyTicket.Owner.Active = IsOnToday && !buyedTicket;
        Screen.textTicket.Say(Kit.Term(IsOnToday ? "AuctionButTicket500" : "AuctionNoToday"));
    }

    public void BuyTicket()
    {
        if (buyedTicket)
            return;

        // The auction may have ended while the panel stood open.
        if (!IsOnToday)
        {
            OpenTicketPanel();
            return;
        }

        var wallet = MoneySystem.instance;
        if (!wallet.CanPurchaseOrWarn(TicketPrice))
            return;

        wallet.SubtractMoney(TicketPrice);
        wallet.ReportSpending("Auction", "", "cash", TicketPrice);
        HoldTicket(true);
        Screen.panelTicket.Active = false;
    }

    public void SitAucion()
    {
        if (!buyedTicket)
            return;

        AnalyticsManager.AuctionSitDownEvent();
        SetSitting(true);
        if (auctionInProgress)
            return;

        cameraAuction.LocalPosition = FirstView;
        SetCarInfo(null);
        Screen.started.Say(Kit.Term("AuctionStartsAtNoon"));
    }

    public void ExitAuction()
    {
        if (_isPlayerSitting)
            SetSitting(false);
    }

    private void HoldTicket(bool held)
    {
        buyedTicket = held;
        SaveStore.Save(SaveKeys.AuctionTicket, held ? 1 : 0);
    }

    private void StartSeating()
    {
        buyedTicket = SaveStore.Load(SaveKeys.AuctionTicket, 0) == 1;
        PlayerManager.instance.Offer(Screen.buyTicket, seen => seen.Owner.Tag == Tags.AuctionClerk && !buyedTicket);
        PlayerManager.instance.Offer(Screen.sitAucion, seen => seen.Owner.Tag == Tags.AuctionChair && buyedTicket);
        Screen.buyTicket.Clicked += OpenTicketPanel;
        Screen.buttonBuyTicket.Clicked += BuyTicket;
        Screen.sitAucion.Clicked += SitAucion;
        Screen.leaveSeat.Clicked += ExitAuction;
    }

    private void SetSitting(bool sitting)
    {
        _isPlayerSitting = Screen.panelAuction.Active = cameraAuction.Active = sitting;
        PlayerManager.instance.SetSeated(sitting);
    }
}
