/*
 * Holds what the banner and the full-screen slots share: the loaded campaign, the loading loop and
 * the raising of events. A subclass runs Load as a coroutine, shows the Campaign it leaves behind,
 * and runs Load again for the next one.
 */
namespace Forecourt.Providers.Ads;

/// <summary>Keeps an ad of one format loaded. It runs on real time, and no listener's fault can stop it.</summary>
internal abstract class AdSlot(HouseAds ads, MediationAdType format) : Component, IAdSlot
{
    private const float LoadSeconds = 0.2f;
    private const float RetrySeconds = 30;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdImpression>? Impression;
    public event Action? Clicked;

    public MediationAdType Format => format;
    public bool IsOn { get; set; }
    /// <summary>
    /// Switching a slot off keeps its campaign, so it can be ready again at once when switched on.
    /// </summary>
    public virtual bool IsReady => IsOn && Campaign is not null;

    protected HouseAds Ads => ads;
    protected Campaign? Campaign { get; set; }

    public override string ToString() =>
        $"{format} is {(IsOn ? "on" : "off")} and {(IsReady ? "ready" : "not ready")}, with {Campaign?.Id ?? "no ad"}";

    protected static void Raise(Action? listeners) => Log.Guard(() => listeners?.Invoke());

    /// <summary>Tries until it has an ad.</summary>
    protected IEnumerator<Wait> Load()
    {
        while (true)
        {
            // Checked once a round, so a slot switched off during the short wait below still gets
            // its campaign, though IsReady stays false.
            yield return Wait.Until(() => IsOn);
            yield return Wait.RealSeconds(LoadSeconds);
            Campaign = ads.NextCampaign();
            if (Campaign is not null)
                break;

            Raise(() => LoadFailed?.Invoke(AdError.NoFill));
            yield return Wait.RealSeconds(RetrySeconds);
        }
        Raise(Loaded);
    }

    /// <summary>
    /// Takes the campaign as an argument because a full-screen slot has already cleared its own by
    /// the time this is called.
    /// </summary>
    protected void CountImpression(Campaign campaign) =>
        Raise(() =>
            Impression?.Invoke(new AdImpression(format, HouseAds.Network, campaign.Id, $"house-{format}", Cpm: 0))
        );

    protected void CountClick(PointerEvent click) => Raise(Clicked);
}
