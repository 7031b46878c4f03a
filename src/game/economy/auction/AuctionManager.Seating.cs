/*
 * Sells the ticket and lets its holder sit down before the auction's camera and stand up again.
 * StartSeating restores the ticket from the save and ties the panel's buttons to the methods here;
 * OpenTicketPanel leads to BuyTicket, and a held ticket to SitAucion. Standing up through
 * ExitAuction keeps the ticket, which Close takes away through HoldTicket when the auction ends.
 */
namespace Game.Economy;

// The ticket that the clerk sells, and the chair that it is good for.
public sealed partial class AuctionManager
{
    public const int TicketPrice = 500;

    public required SceneObject cameraAuction;

    /// <summary>
    /// Lets Close call ExitAuction without asking whether the player is seated.
    /// </summary>
    private bool _isPlayerSitting;

    /// <summary>Whether the player holds a ticket. It is good until an auction ends, in this run or a later one.</summary>
    public bool buyedTicket { get; private set; }

    public void OpenTicketPanel()
    {
        Panel.panelTicket.Active = true;
        Panel.buttonBuyTicket.Owner.Active = IsOnToday && !buyedTicket;
        Panel.textTicket.Say(Kit.Term(IsOnToday ? "AuctionButTicket500" : "AuctionNoToday"));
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
        Panel.panelTicket.Active = false;
        UiManager.instance.dealNotice.ShowTicket();
    }

    public void SitAucion()
    {
        if (!buyedTicket)
            return;

        AnalyticsManager.AuctionSitDownEvent();
        SetSitting(true);
        // During an auction the camera and the texts belong to the running lot, so they are set
        // here only for the wait before the start.
        if (auctionInProgress)
            return;

        cameraAuction.LocalPosition = FirstView;
        SetCarInfo(null);
        Panel.started.Say(Kit.Term("AuctionStartsAtNoon"));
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
        // The two conditions read buyedTicket whenever they are asked, so buying a ticket ends the
        // clerk's offer and opens the chair's.
        PlayerManager.instance.Offer(Panel.buyTicket, seen => seen.Owner.Tag == Tags.AuctionClerk && !buyedTicket);
        PlayerManager.instance.Offer(Panel.sitAucion, seen => seen.Owner.Tag == Tags.AuctionChair && buyedTicket);
        Panel.buyTicket.Clicked += OpenTicketPanel;
        Panel.buttonBuyTicket.Clicked += BuyTicket;
        Panel.sitAucion.Clicked += SitAucion;
        Panel.leaveSeat.Clicked += ExitAuction;
    }

    private void SetSitting(bool sitting)
    {
        _isPlayerSitting = Panel.panelAuction.Active = cameraAuction.Active = sitting;
        PlayerManager.instance.SetSeated(sitting);
    }
}
