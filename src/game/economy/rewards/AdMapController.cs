/*
 * Waits a random gap in an endless loop and then shows a cash offer for up to twenty seconds. The
 * amount is worked out when the button appears, and the same field is read when the reward is
 * paid. The ShowReward methods only ask AdsManager for a video, and its GiveReward then calls the
 * GetReward methods, which pay. That callback finds this object through the instance that OnWake
 * registers.
 */
namespace Game.Economy;

/// <summary>Offers cash for a video about once a minute, and tow points whenever they are wanted.</summary>
public sealed partial class AdMapController : GameSystemBase
{
    public const int TowPointsPerVideo = 3;

    private const int ShortestGap = 50;
    private const int GapLimit = 60;
    private const float OfferSeconds = 20;
    private const int LeastOffer = 1000;
    private const float ShareOfBalance = 0.05f;

    public required SceneObject offerButton;
    public required Label rewardOfferText;

    /// <summary>Its fill is the time that the offer has left.</summary>
    public required Image offerImage;

    public int rewardOffer;
    public float secondsFromReward = OfferSeconds;

    public static AdMapController instance => Singleton<AdMapController>.Instance;

    public override void Run() => Run(GenerateRandomTimeoutForOffer());

    /// <summary>
    /// Five percent of the balance, but at least 1000: a balance of 50,000 offers 2500, and one of
    /// 10,000 offers 1000 instead of 500.
    /// </summary>
    public void GenerateRewardOffer() =>
        rewardOffer = Math.Max(LeastOffer, Maths.Truncate(MoneySystem.instance.currentMoney * ShareOfBalance));

    public void ShowRewardMoneyButton()
    {
        GenerateRewardOffer();
        rewardOfferText.Text = "+ " + UiManager.Money(rewardOffer);
        offerButton.Active = true;
    }

    public void ShowRewardFromOffer() => ShowVideo("cash", AdsManager.CashReward);

    public void ShowRewardForEvacuations() => ShowVideo("evacuator", AdsManager.TowPointsReward);

    /// <summary>
    /// Hides the button at once, while DisplayOffer counts on unseen and resets the time itself.
    /// </summary>
    public void GetRewardFromOffer()
    {
        var wallet = MoneySystem.instance;
        offerButton.Active = false;
        wallet.AddMoney(rewardOffer);
        wallet.ReportEarning("Reward", rewardOffer);
    }

    public void GetRewardWithEvacuations() => GetEvacuations(TowPointsPerVideo);

    public void GetEvacuations(int value) => MoneySystem.instance.AddEvacuations(value);

    protected override void OnWake()
    {
        Singleton<AdMapController>.Register(this);
        offerButton.Active = false;
    }

    private static void ShowVideo(string place, int reward)
    {
        AnalyticsManager.SentRewardPlaceAnalytics(place);
        AdsManager.instance.ShowReward(reward);
    }

    private IEnumerator<Wait> GenerateRandomTimeoutForOffer()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Roll(ShortestGap, GapLimit));
            // Started but not waited for, so the next gap already runs while the offer is shown.
            // Keep ShortestGap above OfferSeconds, because two offers at once would both count
            // down secondsFromReward.
            Run(DisplayOffer());
        }
    }

    private IEnumerator<Wait> DisplayOffer()
    {
        ShowRewardMoneyButton();
        for (; secondsFromReward > 0; secondsFromReward -= Clock.PhysicsStep)
        {
            // With 5 seconds left the fill is 5 / 20 = 0.25.
            offerImage.Fill = secondsFromReward / OfferSeconds;
            yield return Wait.PhysicsStep;
        }
        offerButton.Active = false;
        // Refilled for the next offer, whose loop would otherwise end at once.
        secondsFromReward = OfferSeconds;
    }
}
