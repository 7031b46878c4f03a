using System.Diagnostics.CodeAnalysis;

namespace QEX;

/// <summary>An offer that shows its own scene when one of its listed scenes is left, but not too often.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    /// <summary>Whether reloading the current scene may show the offer too.</summary>
    public bool allowOnSameScene;

    /// <summary>The game time at which the last showing ended.</summary>
    protected float last_show_time = float.MinValue;

    public static string target_scene => SceneLoaderBase.GetTargetSceneName();

    public abstract int priority { get; }
    public abstract bool type { get; }

    public abstract string? OfferScene();

    public abstract HashSet<string>? ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    public virtual bool CanBeShown(string current_scene) =>
        Device.Reachability != Reachability.None && ScenesList()?.Contains(current_scene) == true;

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    /// <summary>The seconds of game time between two showings.</summary>
    public virtual float Interval(string current_scene) => default_interval;

    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        string? ownScene = OfferScene();
        if (target_scene == ownScene)
        {
            QEXDebug.SceneLoader.Error(
                $"You can't call transition to {ownScene}! You must configure offer handler in CustomSettings scripts."
            );
            return OfferReply.Skipped;
        }

        bool staysInScene = !allowOnSameScene && current_scene == target_scene;
        if (current_scene == ownScene || staysInScene || !IsDelayShowPassed(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        if (reply != OfferReply.Skipped && ownScene is not null)
            SceneLoaderBase.SetTargetScene(ownScene);
        return reply;
    }

    /// <summary>To be called when the showing ends. The switch that it interrupted goes on.</summary>
    public virtual void OnComplete()
    {
        last_show_time = (float)Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    IReadOnlyCollection<string>? ISceneOffer.ScenesList() => ScenesList();

    protected static bool IsInvalidScenesList([NotNullWhen(false)] HashSet<string>? scenes) =>
        scenes is not { Count: > 0 };

    protected bool IsInvalidOfferScene(string? name) =>
        string.IsNullOrEmpty(name) || name == SceneLoaderBase.none_scene || !SceneExistInBuild(name);

    protected bool SceneExistInBuild(string name)
    {
        bool exists = SceneLoaderBase.FindScene(name) is not null;
        if (!exists && Utils.isEditor)
            QEXDebug.SceneLoader.Error(
                $"{GetType().Name}: scene {name} in build not found and offer logic is disabled."
            );
        return exists;
    }

    /// <summary>Shows the offer's content. <see cref="OfferReply.Skipped"/> declines.</summary>
    protected virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    protected virtual OfferReply OnClose() => OfferReply.Skipped;
}
