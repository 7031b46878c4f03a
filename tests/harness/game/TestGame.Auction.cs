using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Harness;

// At the auction and on the quay.
public sealed partial class TestGame
{
    public AuctionManager Auction => Reach<AuctionManager>();
    public ContainerSystem Containers => Reach<ContainerSystem>();

    /// <summary>Goes up to the clerk's counter and opens the ticket panel.</summary>
    public void AskForTicket()
    {
        ApproachTicketBooth();
        this.Click(Ui.aucionPanel.buyTicket);
    }

    public void ApproachTicketBooth()
    {
        var booth = AuctionPlan.TicketBooth;
        Approach(booth.Position + Vector3.Up * 1.5f, booth.Rotation.Turn(Vector3.Forward), distance: 2.6f);
    }

    public void ApproachAuctionChair() => Approach(AuctionPlan.Chair.Position + Vector3.Up, -Vector3.Forward, 2.4f);

    /// <summary>Buys a ticket and sits down.</summary>
    public void JoinAuction()
    {
        AskForTicket();
        this.Click(Ui.aucionPanel.buttonBuyTicket);
        ApproachAuctionChair();
        this.Click(Ui.aucionPanel.sitAucion);
    }

    /// <summary>Waits for the next car and answers each rival, and returns a moment before the hammer falls.</summary>
    public CarSellManager OutbidEveryone()
    {
        PassUntil(() => Auction.bidInProgress, 30, "bidding opened");
        PassUntil(
            () =>
            {
                if (Ui.aucionPanel.bid4.Interactable)
                    this.Click(Ui.aucionPanel.bid4);
                return Auction.bidTime.Fill > 0.99f
                    && Ui.aucionPanel.nowBidName.Text.Contains(Terms.Text("AuctionYouBid"));
            },
            200,
            "the rivals gave up"
        );
        return Auction.carsSpawned[^1];
    }

    /// <summary>Steps on to the spot by the kiosk, facing the container.</summary>
    public void VisitContainerCounter()
    {
        StandAt(PortPlan.Counter.Foot.ToWorld(new Pose(0, 0.1f, 4)));
        Pass(0.1f);
        StandAt(PortPlan.Counter.Foot.ToWorld(new Pose(0, 0.1f, 0)));
        LookAt(PortPlan.Landing.Position + Vector3.Up * 3);
        Pass(0.1f);
    }

    /// <summary>Walks into the crane's ladder and keeps going, up it and along the gallery.</summary>
    public void ClimbCrane()
    {
        StandAt(PortPlan.LadderFoot.ToWorld(new Pose(0, 0.1f, -2)));
        WalkTo(PortPlan.LadderFoot.ToWorld(Vector3.Forward * 13), seconds: 20);
    }
}
