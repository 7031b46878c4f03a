using QEX.ADS.Core;

namespace QEX.SceneManagement;

/// <summary>The one way from scene to scene: cover the screen, ask the offers, run the loadables, load, uncover.</summary>
public abstract partial class SceneLoaderBase
{
    /// <summary>The start-up scene.</summary>
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";

    /// <summary>The target of a transition that changes no scene.</summary>
    public const string transition_simulation = "Simulation-Scene";

    /// <summary>The fade duration that stands for the one in the project settings.</summary>
    public const float DefaultDuration = -1;

    /// <summary>Raised once a transition has faded the screen out completely.</summary>
    public static event Action OnScreenObscured
    {
        add => Run.screenObscured += value;
        remove => Run.screenObscured -= value;
    }

    public static event Action<float>? OnLoadProgressChange
    {
        add => Run.OnLoadProgressChange += value;
        remove => Run.OnLoadProgressChange -= value;
    }

    public static string first_scene => QEXSettings.settings.first_scene_name;
    public static float transition_duration => QEXSettings.settings.transition_duration;

    private static State Run => PerRun<State>.Value;

    /// <summary>Leaves the start-up scene at the end of its first frame, when every module has queued its loadables.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (GetCurrentSceneName() == zero_scene)
            CoroutineHandler.Start(Wait.EndOfFrame, SwithToFirstScene);
        else if (Utils.isEditor)
            CanvasConstructor.CreateEventSystemIfNotExist();
    }

    public static TransitionHandler? SwitchToScene(
        string target_scene,
        float fade_duration = DefaultDuration,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single
    ) => ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration, GetFadeType()));

    public static TransitionHandler? SwitchToScene(
        string target_scene,
        TransitionMethod transition_type,
        float fade_duration = DefaultDuration,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single
    )
    {
        var method =
            transition_type == TransitionMethod.Default ? QEXSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration, scene_load_mode);
    }

    public static TransitionHandler? SwitchViaEmpty(string target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene, GetFadeType()));

    /// <summary>Fades out and in again on the same scene. The callback runs as the screen begins to clear.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured,
        Action? show_ads,
        float override_duration = DefaultDuration
    )
    {
        var fade = show_ads is not null && AdsInterop.isChildrenAudience ? FadeType.FillAmount : FadeType.Standard;
        return ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration, fade));
    }

    /// <summary>The same, but the offers are asked as if a scene of this name were being left.</summary>
    public static TransitionHandler? SimulateTransition(
        string name,
        Action? on_screen_obscured,
        float override_duration = DefaultDuration
    ) =>
        ApplyTransition(
            new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration, GetFadeType())
        );

    /// <summary>Starts a transition unless one is running, and returns whichever runs then.</summary>
    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (IsLoadingLevel())
            QEXDebug.SceneLoader.Error(
                "There is still a transition to the scene, so the next transition is impossible!"
            );
        else if (handler.IsValid())
        {
            Run.transition_handler = handler;
            QEXDebug.SceneLoader.Log($"Apply {handler}");
        }
        return Run.transition_handler;
    }

    public static bool IsLoadingLevel() => Run.transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => Run.transition_handler;

    public static string GetCurrentSceneName() => Stage.Current.Name;

    public static string GetStringCurrentScene() => GetCurrentSceneName();

    public static string GetTargetSceneName() => Run.transition_handler?.target_scene ?? GetCurrentSceneName();

    public static void SetTargetScene(string scene)
    {
        if (Run.transition_handler is { } transition)
            transition.target_scene = scene;
        else
            QEXDebug.SceneLoader.Error("You can set the target scene only when switching the scene transition.");
    }

    /// <summary>Letter case does not count, and the application's first scene also answers to "None".</summary>
    public static bool IsSceneActive(string scene) =>
        SameName(scene, GetCurrentSceneName())
        || (SameName(scene, none_scene) && GetCurrentSceneName() == Engine.Current.Application.FirstScene);

    public static bool IsSceneLoaded(string scene) => false;

    /// <summary>Children are warned of a coming ad by a wipe in place of the usual fade.</summary>
    public static FadeType GetFadeType()
    {
        if (!AdsInterop.isChildrenAudience)
            return FadeType.Standard;

        Run.priority = GetOfferToShow(GetCurrentSceneName(), target_scene: null);
        return Run.priority < 0 ? FadeType.FillAmount : FadeType.Standard;
    }

    public static void ChangeLoadProgress(float progress)
    {
        try
        {
            Run.ReportProgress(progress);
        }
        catch (Exception error)
        {
            QEXDebug.SceneLoader.Exception(nameof(OnLoadProgressChange), error);
        }
    }

    internal static void ScreenObscured()
    {
        QEXDebug.SceneLoader.Log("Call Screen Obscured event");
        Run.screenObscured?.Invoke();
    }

    internal static void CompleteTransition()
    {
        QEXDebug.SceneLoader.Log($"Complete {Run.transition_handler}");
        Run.transition_handler = null;
    }

    /// <summary>The application's own spelling of a scene's name, or null when it has no such scene.</summary>
    internal static string? FindScene(string? name) =>
        Engine.Current.Application.Scenes.Names.FirstOrDefault(known => SameName(known, name));

    private static void SwithToFirstScene() => SwitchToScene(first_scene);

    private static bool SameName(string one, string? other) => one.Equals(other, StringComparison.OrdinalIgnoreCase);

    private sealed class State
    {
        public readonly List<ILoadable> loaddable_list = [];
        public TransitionHandler? transition_handler;
        public SafeEvent<Action>? screenObscured;

        /// <summary>By ascending priority, and null until first needed.</summary>
        public List<ISceneOffer>? offers_list;

        /// <summary>The priority of the offer that a children's audience was warned of.</summary>
        public int priority;
        public string? suspended_scene;
        public string previous_scene = none_scene;

        public event Action<float>? OnLoadProgressChange;

        public void ReportProgress(float progress) => OnLoadProgressChange?.Invoke(progress);
    }
}
