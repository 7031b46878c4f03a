/*
 * Starts the mediation and ties its managers to the shared ad state. AwakeManager leads to
 * CreateManager, at once in the editor and after a delay elsewhere. That settles the enabled
 * kinds, starts the main manager, subscribes to the state and the ads, and may start a second
 * manager for interstitials. Until it has succeeded current is null, which the other methods take
 * to mean that no ad is ready.
 */
using QEX.ADS;
using QEX.ADS.Core;

namespace QEX;

/// <summary>The one way to the ads mediation. This part starts it and passes the shared ad state on to it.</summary>
public static partial class AdsManager
{
    private const float StartDelay = 5;
    private const int PromoManagerIndex = 1;
    private const string LastNetworkKey = "LastActiveNetwork";

    /// <summary>Tells of the mediation's start, also to a listener that comes after it.</summary>
    public static event Action<MediationStart> onMediationManagerInitialized
    {
        add
        {
            // Before the start, listeners are collected and passed to Mediation.Start together.
            // Later ones are handed to it directly and not kept, so remove has an effect only on
            // those still waiting.
            if (current is null)
                Run.mediationInitializationEvent += value;
            else
                Mediation.Start(new AdManagerOptions(), value);
        }
        remove => Run.mediationInitializationEvent -= value;
    }

    /// <summary>
    /// Carries AllowAdditionalAd, not the bare flags: outside the editor it is false on a device
    /// that is not mobile, whatever is enabled.
    /// </summary>
    public static event Action<bool> OnAdsEnabled
    {
        add => Run.adsEnabledEvent += value;
        remove => Run.adsEnabledEvent -= value;
    }

    public static IAdMediation Mediation => IAdMediation.Current;

    public static IAdManager? current => Run.current;

    /// <summary>A second manager, for interstitials only, where the preset has one.</summary>
    public static IAdManager? promo => Run.promo;

    private static State Run => PerRun<State>.Value;

    public static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        QEXDebug.ADS.SetEnabled(Mediation.IsDebugging);
        if (Utils.isEditor)
            CreateManager();
        else
            DelayedCallHandler.DelayedCallScaled(CreateManager, StartDelay, undestroyable: true);
    }

    /// <summary>
    /// True only if all the kinds asked for are enabled: with Small alone enabled, Small and
    /// Rewarded together give false. None gives true.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => (AdsInterop.enabledAds & types) == types;

    /// <summary>
    /// A rewarded ad counts as ready while its kind is disabled, because the reward is then given
    /// without one.
    /// </summary>
    public static bool IsAdReady(MediationAdType type) =>
        type == MediationAdType.Banner
            ? bannerView is { IsReady: true }
            : IsRewardWithoutAd(type) || FullscreenAdOf(current, type) is { IsReady: true };

    /// <summary>Who served the last ad of a format, in this run or an earlier one.</summary>
    public static string GetInfoLastActiveAd(MediationAdType type) => Preferences.GetString(LastNetworkKey + type);

    private static void CreateManager()
    {
        foreach (string network in Mediation.Networks)
            Log.Info($"Active ad network: {network}");
        if (QEXSettings.settings.interstitial_ad_startup_delay)
            ResetLastInterstitialTime();
        Mediation.AllowsInterstitialsForVideos = true;

        var preset = Mediation.Preset;
        // Runs before CallEnabledAdsChanged is subscribed, so a change made here reaches the
        // manager through its start formats and not through the event. The casts rely on
        // AdTypeFlags and AdFormats using the same bits.
        var enabled = AdsInterop.InitAndGetAd((AdTypeFlags)preset.Formats, QEXSettings.settings.minimum_ads);
        // On failure current stays null and nothing is subscribed, and the waiting listeners are
        // kept.
        if (StartMainManager((AdFormats)enabled & preset.Formats) is not { } manager)
            return;

        Run.current = manager;
        // These listeners have been handed to the start, and with current set, new ones no longer
        // come here.
        Run.mediationInitializationEvent = null;
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        TakeBanner(manager, preset.BannerSizeOrStandard);
        ListenToFullscreenAds(manager);

        if (Mediation.Audience == AdAudience.Children)
            AdsInterop.isChildrenAudience = true;
        else
            manager.ShowsAdsOnReturn = true;

        bannerLifecycle.RestoreImpression();
        // Indexes count from zero, so the preset needs at least two managers for number 1 to
        // exist.
        if (enabled.HasFlag(AdTypeFlags.Interstitial) && preset.ManagerCount > PromoManagerIndex)
        {
            Run.promo = Mediation.Start(new AdManagerOptions(PromoManagerIndex, AdFormats.Interstitial));
            ListenForInterstitialEnd(Run.promo);
        }
    }

    /// <summary>
    /// Turns every exception from the start into a logged error and null, so that a failed
    /// mediation leaves the game running without ads.
    /// </summary>
    private static IAdManager? StartMainManager(AdFormats formats)
    {
        var extras = new Dictionary<string, string>
        {
            ["dataProcessing"] = "LDU",
            ["advertiserTracking"] = Mediation.Consent == AdConsent.Denied ? "0" : "1",
        };
        try
        {
            return Mediation.Start(
                new AdManagerOptions(Formats: formats) { Extras = extras },
                Run.mediationInitializationEvent
            );
        }
        catch (NotSupportedException error)
        {
            QEXDebug.ADS.Error(error.Message);
        }
        catch (Exception error)
        {
            QEXDebug.ADS.Exception("Initialization", error);
        }
        return null;
    }

    private static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        QEXDebug.ADS.Log($"Call Enabled Ads Changed to {flags}");
        current?.SetEnabled(MediationAdType.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(MediationAdType.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(MediationAdType.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        // The new flags were stored before this handler was called, so AllowAdditionalAd already
        // reflects them.
        Run.adsEnabledEvent.Invoke(AdsInterop.AllowAdditionalAd);
    }

    private static void CallMuteSoundsChanged(bool mute)
    {
        QEXDebug.ADS.Log($"Call Mute Sounds Changed to {mute}");
        Mediation.MutesSounds = mute;
    }

    /// <summary>
    /// The format's name is part of the key, as in LastActiveNetworkRewarded. GetInfoLastActiveAd
    /// builds its key from a MediationAdType, so the two must give the same text, and a renamed
    /// format would lose what was stored.
    /// </summary>
    private static void CallbackSaveImpression(AdImpression impression) =>
        Preferences.SetString(LastNetworkKey + impression.Format, impression.Origin);

    private sealed partial class State
    {
        public IAdManager? current;
        public IAdManager? promo;
        public Action<MediationStart>? mediationInitializationEvent;
        public SafeEvent<Action<bool>> adsEnabledEvent = new();
    }
}
