namespace QEX.ADS.Core;

/// <summary>What the rest of the framework may know of advertising without depending on the ads layer.</summary>
public static class AdsInterop
{
    private const string EnabledAdsKey = "typesadsavailable";

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => Run.EnabledAdsChange += value;
        remove => Run.EnabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => Run.MutedSoundsChange += value;
        remove => Run.MutedSoundsChange -= value;
    }

    /// <summary>Raised at every set, changed or not, so that an ad which fails to show still releases who waits.</summary>
    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => Run.FullscreenAdVisibilityChanged += value;
        remove => Run.FullscreenAdVisibilityChanged -= value;
    }

    /// <summary>The kinds that are always enabled.</summary>
    public static AdTypeFlags minimumAds
    {
        get => Run.Minimum;
        set => Run.Minimum = value;
    }

    /// <summary>The kinds that the mediation can show.</summary>
    public static AdTypeFlags supportedAds
    {
        get => Run.Supported;
        set => Run.Supported = value;
    }

    public static AdTypeFlags enabledAds
    {
        get => Run.Enabled;
        set
        {
            var kinds = Normalise(value);
            if (kinds == Run.Enabled)
                return;

            Preferences.SetInt(EnabledAdsKey, kinds == minimumAds ? 0 : (int)kinds);
            NextFrameCall.SavePrefs();
            Run.Enabled = kinds;
            Run.EnabledAdsChange?.Invoke(kinds);
        }
    }

    public static bool muteSounds
    {
        get => Run.MuteSounds;
        set
        {
            if (value == Run.MuteSounds)
                return;

            Run.MuteSounds = value;
            Run.MutedSoundsChange?.Invoke(value);
        }
    }

    public static bool isFullscreenAdVisible
    {
        get => Run.FullscreenAdVisible;
        set
        {
            Run.FullscreenAdVisible = value;
            Run.FullscreenAdVisibilityChanged?.Invoke(value);
        }
    }

    public static bool isChildrenAudience
    {
        get => Run.ChildrenAudience;
        set => Run.ChildrenAudience = value;
    }

    public static bool AllowAdditionalAd =>
        enabledAds != AdTypeFlags.None && enabledAds != minimumAds && (Utils.isEditor || Device.IsMobile);

    private static State Run => PerRun<State>.Value;

    /// <summary>Takes the kinds of a mediation set-up and derives the enabled ones from the stored setting.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        (Run.Supported, Run.Minimum) = (supportedAds, minimumAds);
        var stored = StoredKinds(supportedAds, minimumAds);
        if (Run.Enabled == AdTypeFlags.None)
            return Run.Enabled = Normalise(stored ?? supportedAds);

        var candidate = stored ?? Run.Enabled;
        enabledAds = candidate;
        return candidate;
    }

    private static AdTypeFlags Normalise(AdTypeFlags kinds) => (kinds | minimumAds) & supportedAds;

    private static AdTypeFlags? StoredKinds(AdTypeFlags supported, AdTypeFlags minimum)
    {
        if (!Preferences.Has(EnabledAdsKey))
            return null;

        return Preferences.GetInt(EnabledAdsKey) > 0 ? supported : minimum;
    }

    private sealed class State
    {
        public AdTypeFlags Supported = AdTypeFlags.Everything;
        public AdTypeFlags Minimum = AdTypeFlags.None;
        public AdTypeFlags Enabled = StoredKinds(AdTypeFlags.Everything, AdTypeFlags.None) ?? AdTypeFlags.Everything;
        public bool MuteSounds;
        public bool FullscreenAdVisible;
        public bool ChildrenAudience;
        public SafeEvent<Action<AdTypeFlags>>? EnabledAdsChange;
        public SafeEvent<Action<bool>>? MutedSoundsChange;
        public SafeEvent<Action<bool>>? FullscreenAdVisibilityChanged;
    }
}
