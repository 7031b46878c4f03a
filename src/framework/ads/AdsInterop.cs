/*
 * Holds the advertising state that other code reads and listens to: which kinds are enabled,
 * whether sounds are muted, and whether a fullscreen ad is up. The public members are a front for
 * one State object, reached through PerRun. InitAndGetAd sets the supported and minimum kinds, and
 * from then on each value given to enabledAds is fitted between them, stored and announced if it
 * differs.
 */
namespace QEX.ADS.Core;

/// <summary>What the rest of the framework may know of advertising without depending on the ads layer.</summary>
public static class AdsInterop
{
    private const string EnabledAdsKey = "typesadsavailable";

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => Run.enabledAdsChange += value;
        remove => Run.enabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => Run.mutedSoundsChange += value;
        remove => Run.mutedSoundsChange -= value;
    }

    /// <summary>Raised at every set, changed or not, so that an ad which fails to show still releases who waits.</summary>
    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => Run.fullscreenAdVisibilityChanged += value;
        remove => Run.fullscreenAdVisibilityChanged -= value;
    }

    /// <summary>The kinds that are always enabled.</summary>
    public static AdTypeFlags minimumAds
    {
        get => Run.minimumAds;
        set => Run.minimumAds = value;
    }

    /// <summary>The kinds that the mediation can show.</summary>
    public static AdTypeFlags supportedAds
    {
        get => Run.supportedAds;
        set => Run.supportedAds = value;
    }

    public static AdTypeFlags enabledAds
    {
        get => Run.enabledAdsFlags;
        set
        {
            // Fitted before the comparison, so a request that comes to the same set neither saves
            // nor raises the event.
            var kinds = Normalise(value);
            if (kinds == Run.enabledAdsFlags)
                return;

            // Zero stands for the minimum, whatever kinds that holds. StoredKinds only looks at
            // whether the number is above zero, so a choice between the minimum and the full set
            // is read back as the full set.
            Preferences.SetInt(EnabledAdsKey, kinds == minimumAds ? 0 : (int)kinds);
            NextFrameCall.SavePrefs();
            Run.enabledAdsFlags = kinds;
            Run.enabledAdsChange?.Invoke(kinds);
        }
    }

    public static bool muteSounds
    {
        get => Run.muteSoundsField;
        set
        {
            if (value == Run.muteSoundsField)
                return;

            // Written before the event is raised, so that a listener which reads the property
            // finds the new value.
            Run.muteSoundsField = value;
            Run.mutedSoundsChange?.Invoke(value);
        }
    }

    public static bool isFullscreenAdVisible
    {
        get => Run.fullscreenAdVisibleField;
        set
        {
            Run.fullscreenAdVisibleField = value;
            Run.fullscreenAdVisibilityChanged?.Invoke(value);
        }
    }

    public static bool isChildrenAudience
    {
        get => Run.children_audience;
        set => Run.children_audience = value;
    }

    public static bool AllowAdditionalAd =>
        enabledAds != AdTypeFlags.None && enabledAds != minimumAds && (Utils.isEditor || Device.IsMobile);

    private static State Run => PerRun<State>.Value;

    /// <summary>Takes the kinds of a mediation set-up and derives the enabled ones from the stored setting.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        (Run.supportedAds, Run.minimumAds) = (supportedAds, minimumAds);
        var stored = StoredKinds(supportedAds, minimumAds);
        // Written straight to the field, so here nothing is saved and no listener is called.
        if (Run.enabledAdsFlags == AdTypeFlags.None)
            return Run.enabledAdsFlags = Normalise(stored ?? supportedAds);

        var candidate = stored ?? Run.enabledAdsFlags;
        enabledAds = candidate;
        return candidate;
    }

    /// <summary>
    /// With Small as the minimum and Small and Rewarded supported, None becomes Small, and
    /// Interstitial becomes Small too. The support mask comes last, so a minimum kind that is not
    /// supported drops out.
    /// </summary>
    private static AdTypeFlags Normalise(AdTypeFlags kinds) => (kinds | minimumAds) & supportedAds;

    /// <summary>
    /// Null means that no choice was ever stored, which leaves the default to the caller. It reads
    /// nothing from Run, so the initialiser of State can call it.
    /// </summary>
    private static AdTypeFlags? StoredKinds(AdTypeFlags supported, AdTypeFlags minimum)
    {
        if (!Preferences.Has(EnabledAdsKey))
            return null;

        return Preferences.GetInt(EnabledAdsKey) > 0 ? supported : minimum;
    }

    private sealed class State
    {
        public AdTypeFlags supportedAds = AdTypeFlags.Everything;
        public AdTypeFlags minimumAds = AdTypeFlags.None;
        /// <summary>
        /// Until InitAndGetAd supplies the real limits, a stored choice can only mean everything or
        /// nothing.
        /// </summary>
        public AdTypeFlags enabledAdsFlags =
            StoredKinds(AdTypeFlags.Everything, AdTypeFlags.None) ?? AdTypeFlags.Everything;
        public bool muteSoundsField;
        public bool fullscreenAdVisibleField;
        public bool children_audience;
        public SafeEvent<Action<AdTypeFlags>>? enabledAdsChange;
        public SafeEvent<Action<bool>>? mutedSoundsChange;
        public SafeEvent<Action<bool>>? fullscreenAdVisibilityChanged;
    }
}
