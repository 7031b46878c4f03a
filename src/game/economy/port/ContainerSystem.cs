/*
 * Runs the port's container trade from the player's arrival to the handover of a car. Entering the
 * trigger opens the panel, whose buttons lead to a cash purchase or a rewarded video. Both ways
 * end in OpenContainer, which draws a car from the odds table and has SpawnCar pass it to the
 * animation controller. That controller's current car marks a delivery in progress, which holds
 * back the panel and the cash purchase, while the count of watched videos lives in the save store.
 */
namespace Game.Economy;

/// <summary>The port's containers, each with a car drawn by lot: one for cash, and one for watching videos.</summary>
public sealed class ContainerSystem : Component
{
    public int needVideoWatched = 7;
    public int priceContainer = 50_000;
    public required ContainerItems videoContainer;
    public required ContainerItems buyContainers;
    public required Pose spawnPoint;
    public required ContainerAnimationEvent animationController;

    public static ContainerSystem instance => Singleton<ContainerSystem>.Instance;

    private static UI_Containers Panel => UiManager.instance.containerPanels;

    private static int VideosWatched
    {
        // A negative saved count is read as 0.
        get => Math.Max(0, SaveStore.Load(SaveKeys.ContainerVideos, 0));
        set => SaveStore.Save(SaveKeys.ContainerVideos, value);
    }

    /// <summary>
    /// True from Deliver until EndAnimation clears the car, so also while the door already stands
    /// open.
    /// </summary>
    private bool IsDelivering => animationController.car is not null;

    public void OpenPanelContainer()
    {
        ShowVideosWatched();
        Panel.containersPanel.Active = true;
    }

    public void OpenInfoPanel(ContainerItems container)
    {
        Panel.percentagePanel.SetContainerItems(container);
        Panel.percentagePanel.Owner.Active = true;
    }

    public void WatchVideo()
    {
        AnalyticsManager.SentRewardPlaceAnalytics("port");
        AdsManager.instance.ShowReward(AdsManager.ContainerReward);
    }

    public void WatchedVideoContainer()
    {
        // The stored count does not yet include this video: with 7 needed, a stored 6 makes this
        // the seventh, which resets the count and opens the container.
        bool isEnough = VideosWatched >= needVideoWatched - 1;
        VideosWatched = isEnough ? 0 : VideosWatched + 1;
        ShowVideosWatched();
        if (!isEnough)
            return;

        OpenContainer(videoContainer, price: 0);
        MoneySystem.instance.ReportSpending("BuyCar", "Port", "ads", amount: 0);
        AnalyticsManager.ReportEvent("OpenContainer_WatchADS");
        AnalyticsManager.Log("ContainerAdsAchieved", "rewaded");
    }

    public void BuyContainer()
    {
        var wallet = MoneySystem.instance;
        // The delivery is checked first, so a purchase during one ends before the wallet can warn
        // about money.
        if (IsDelivering || !wallet.CanPurchaseOrWarn(priceContainer))
            return;

        wallet.SubtractMoney(priceContainer);
        OpenContainer(buyContainers, priceContainer);
        wallet.ReportSpending("BuyCar", "Port", "cash", priceContainer);
        AnalyticsManager.ReportEvent("OpenContainer_VirtualMoney");
        AnalyticsManager.Log("ContainerBought", "50 000");
    }

    public void OpenContainer(ContainerItems container, int price)
    {
        // Draws count hundredths of a percent: a first car with a 30 percent chance takes draws 0
        // to 2999.
        SpawnCar(container.CarFor(Dice.Roll(0, ContainerItems.Draws)).ResName, price);
        Debugger.Log("OpenContainer");
        Panel.containersPanel.Active = false;
    }

    /// <summary>The car is the player's, and is saved at its final place, before the container begins to move.</summary>
    public void SpawnCar(string resName, int price)
    {
        // Must come before Deliver, which overwrites the controller's car: a car still hidden from
        // an earlier delivery is revealed here and then moved off the landing.
        animationController.MakeRoom();
        var car = CarAllList.Place(resName, spawnPoint);
        car.SetCarSaveForContainers(price);
        animationController.Deliver(car);
    }

    protected override void OnStart()
    {
        Singleton<ContainerSystem>.Register(this);
        Owner.Get<Collider>().Entered += Greet;
        Panel.watchVideo.Clicked += WatchVideo;
        Panel.buyContainerButton.Clicked += BuyContainer;
        Panel.infoVideoContainer.Clicked += () => OpenInfoPanel(videoContainer);
        Panel.infoBuyContainer.Clicked += () => OpenInfoPanel(buyContainers);
    }

    /// <summary>
    /// At the wheel the player is recognised by the body of the driven car, on foot by the tag.
    /// </summary>
    private static bool IsPlayer(Collider visitor) =>
        PlayerManager.instance.currentController is { } driven
            ? visitor.Body == driven.Body
            : visitor.Owner.Tag == Tags.Player;

    private void Greet(Collider visitor)
    {
        if (!IsDelivering && IsPlayer(visitor))
            OpenPanelContainer();
    }

    private void ShowVideosWatched() => Panel.watchedVideoCounts.Text = $"{VideosWatched}/{needVideoWatched}";
}
