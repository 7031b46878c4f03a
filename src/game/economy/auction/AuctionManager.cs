namespace Game.Economy;

/// <summary>The auction, which the clock starts at noon on an auction day: a car from each gate, sold in turn.</summary>
public sealed partial class AuctionManager : Component
{
    private const int ExclusiveGate = 3;
    private const float ClosingSeconds = 2;

    /// <summary>Each has its pivot at its top edge, and faces into the hall.</summary>
    public required IReadOnlyList<SceneObject> gate;

    /// <summary>The board over each gate.</summary>
    public required IReadOnlyList<WorldText> infoPrice;

    /// <summary>Where the cars that the player has bought are lined up.</summary>
    public required ParkingRow spawnCar;
    public readonly List<CarSellManager> carsSpawned = [];

    public static AuctionManager instance => Singleton<AuctionManager>.Instance;

    public bool auctionInProgress { get; private set; }

    /// <summary>Whether today's auction is still to come, or is being held.</summary>
    public bool IsOnToday => auctionInProgress || DayNightCycle.instance.IsAuctionDay;

    private static CarAuctionPanel Panel => UiManager.instance.aucionPanel;

    public void Run() => Run(HoldAuction());

    protected override void OnWake() => Singleton<AuctionManager>.Register(this);

    protected override void OnStart()
    {
        StartSeating();
        StartBidding();
        ShowOnEveryBoard("red", "AuctionClosed");
    }

    protected override void OnEnable() => DayNightCycle.OnEndSaleDay += BreakOff;

    protected override void OnDisable()
    {
        DayNightCycle.OnEndSaleDay -= BreakOff;
        StopRoutines();
    }

    private IEnumerator<Wait> HoldAuction()
    {
        Open();
        for (int index = 0; index < gate.Count; index++)
        {
            var car = PlaceBehindGate(index);
            yield return Wait.For(BringOut(index, car));
            yield return Wait.For(TakeBids(car, infoPrice[index]));
        }
        yield return Wait.Seconds(ClosingSeconds);
        Close();
    }

    private void Open()
    {
        auctionInProgress = true;
        Panel.bidPanel.Active = false;
        Panel.started.Say(Kit.Term("AuctionNextLot"));
        ShowOnEveryBoard("yellow", "AuctionWait");
        carsSpawned.Clear();
        cameraAuction.LocalPosition = FirstView;
        Preferences.SetInt(DayNightCycle.FirstAuctionPreference, 1);
        Preferences.Flush();
        Panel.todayAuctionNotificated.Active = false;
    }

    private void Close()
    {
        ShowOnEveryBoard("red", "AuctionClosed");
        auctionInProgress = false;
        Panel.bidPanel.Active = false;
        int won = carsSpawned.Count(car => car.IsAlive && car.myCar);
        ClearTheStage();
        AnalyticsManager.ReportEvent("End Auction", "buyedTicket", $"{buyedTicket}");
        HoldTicket(false);
        ExitAuction();

        // Standing up turns the player away from the stage, so he is told where his cars went.
        if (won > 0)
            UiManager.instance.dealNotice.ShowAuctionCars(won);
    }

    // A player who has stayed up can go to sleep at any hour, and that takes away the car under the hammer.
    private void BreakOff()
    {
        if (!auctionInProgress)
            return;

        StopRoutines();
        bidInProgress = false;
        foreach (var door in gate)
            door.LocalScale = Vector3.One;
        Close();
    }

    private void ClearTheStage()
    {
        foreach (var (index, car) in carsSpawned.Index().Where(lot => lot.Item.IsAlive))
        {
            if (!car.myCar)
                car.Owner.Destroy();
            else if (IsLeftOnStage(car, gate[index]))
                spawnCar.Park(car, index);
        }
    }

    private void ShowOnEveryBoard(string colour, string term)
    {
        foreach (var board in infoPrice)
            board.Say(new Words(() => TradeTexts.Coloured(colour, Terms.Text(term))));
    }
}
