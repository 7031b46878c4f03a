namespace QEX;

/// <summary>The scene loader as the game calls it.</summary>
public sealed class SceneLoader : SceneLoaderBase
{
    private SceneLoader() { }

    /// <summary>Raised with the old scene and the new one whenever the current scene changes.</summary>
    public static event Action<Scenes, Scenes>? OnSceneLoaded
    {
        add
        {
            if (Run.OnSceneLoaded is null)
                Stage.CurrentChanged += TellListeners;
            Run.OnSceneLoaded += value;
        }
        remove
        {
            Run.OnSceneLoaded -= value;
            if (Run.OnSceneLoaded is null)
                Stage.CurrentChanged -= TellListeners;
        }
    }

    private static State Run => PerRun<State>.Value;

    public static Scenes GetCurrentScene() => GetCurrentSceneName().ToEnum<Scenes>();

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene,
        float fade_duration = DefaultDuration,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single
    ) => SwitchToScene(target_scene.ToString(), fade_duration, scene_load_mode);

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene,
        TransitionMethod transition_type,
        float fade_duration = DefaultDuration,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single
    ) => SwitchToScene(target_scene.ToString(), transition_type, fade_duration, scene_load_mode);

    /// <summary>Fades to black and back, with an interstitial in between if one is wanted and ready.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured,
        bool show_ads,
        float override_duration = DefaultDuration
    )
    {
        bool withAd = show_ads && AdsManager.IsAdReady(MediationAdType.Interstitial);
        return SimulateTransition(on_screen_obscured, withAd ? AdsManager.ShowInterstitial : null, override_duration);
    }

    /// <summary>Moves the banner, and shows or hides it, until the next transition.</summary>
    public static void OverrideBannerSettings(bool? visible, BannerPosition position)
    {
        AdsManager.SetBannerPosition(position);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }

    private static void TellListeners(string from, string to) =>
        Run.OnSceneLoaded?.Invoke(from.ToEnum<Scenes>(), to.ToEnum<Scenes>());

    private sealed class State
    {
        public Action<Scenes, Scenes>? OnSceneLoaded;
    }
}
