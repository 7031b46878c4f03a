/*
 * Owns a banner, an interstitial and a rewarded slot, and gives callers access to them through
 * interfaces. The formats asked for decide which slots start switched on, but all three exist, so
 * SetEnabled can turn on the others later.
 */
namespace Forecourt.Providers.Ads;

/// <summary>One slot for each format, on an object that outlives the scenes.</summary>
internal sealed class HouseAdManager(HouseAds ads, AdFormats formats) : Component, IAdManager
{
    private readonly BannerSlot banner = new(ads) { IsOn = formats.HasFlag(AdFormats.Banner) };
    private readonly FullscreenSlot interstitial = new(ads, MediationAdType.Interstitial)
    {
        IsOn = formats.HasFlag(AdFormats.Interstitial),
    };
    private readonly FullscreenSlot rewarded = new(ads, MediationAdType.Rewarded)
    {
        IsOn = formats.HasFlag(AdFormats.Rewarded),
    };

    public IFullscreenAd Interstitial => interstitial;
    public IFullscreenAd Rewarded => rewarded;
    public bool IsInTestMode => Engine.Current.Host.IsDevelopment;
    public bool ShowsAdsOnReturn { get; set; }

    private AdSlot[] Slots => [banner, interstitial, rewarded];

    /// <summary>
    /// The size is not consulted: every call returns the same banner.
    /// </summary>
    public IBannerView GetBanner(BannerSize size) => banner;

    public void SetEnabled(MediationAdType format, bool enabled) =>
        Array.Find(Slots, slot => slot.Format == format)?.IsOn = enabled;

    public void OpenDebugger()
    {
        foreach (var slot in Slots)
            Log.Info($"{ads.Name}: {slot}");
    }

    /// <summary>
    /// The slots become components of the manager's own object here, which lets them wake and start
    /// loading.
    /// </summary>
    protected override void OnWake() => Owner.With(Slots);
}
