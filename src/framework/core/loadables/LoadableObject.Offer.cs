/*
 * Lets a loadable stand by until a switch heads for a scene that needs it. SetNecessaryFor
 * registers it as an offer, or queues it directly when such a switch is already under way. TryShow
 * does the queueing for a registered one, and ClearNecessaryAll withdraws it from both places.
 */
namespace QEX;

// As a scene offer, a loadable queues itself when a switch heads for a scene that needs it.
public abstract partial class LoadableObject : ISceneOffer
{
    /// <summary>The scenes that need it: all of them when empty, and null while it is no offer.</summary>
    private IReadOnlyCollection<string>? dependent_scenes;

    public virtual int priority => 40;
    public virtual bool type => false;

    public LoadableObject SetNecessaryFor(params IReadOnlyCollection<string> scenes)
    {
        if (isDone)
            return this;

        // Read before the list is replaced, since a non-null list is the mark of an earlier call.
        bool wasOffer = dependent_scenes is not null;
        dependent_scenes = scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNeededBy(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            if (wasOffer)
                SceneLoaderBase.RemoveOffer(this);
        }
        else if (!wasOffer)
            SceneLoaderBase.AddOffer(this);
        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;

        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
        return this;
    }

    public virtual bool IsEmpty() => false;

    public virtual bool IsValid() => !isDone && dependent_scenes is not null;

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        // Needed by A alone, it is queued on a switch from C to A, but not from A to A or from C
        // to D. The reply is the same in each case.
        if (current_scene != target_scene && IsNeededBy(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    public virtual bool CanBeShown(string current_scene, string? target_scene) => false;

    public virtual IReadOnlyCollection<string>? ScenesList() => dependent_scenes;

    public virtual string? OfferScene() => null;

    private bool IsNeededBy(string scene) =>
        dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));
}
