/*
 * Uses the question put to offers at a scene switch to set the device's sleep timeout for the
 * target scene, then answers Skipped so that the search goes on. As type is false, it is asked
 * without regard to CanBeShown.
 */
namespace QEX;

/// <summary>Keeps the screen awake in the listed scenes. It never takes a switch.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    private const int SleepAfterSeconds = 60;

    /// <summary>
    /// When an offer of higher priority takes the switch, this one is not asked and the timeout
    /// stays as it was.
    /// </summary>
    public int priority => 80;
    public bool type => false;

    private bool HasScenes => ScenesList() is { Count: > 0 };

    public static void SetNeverSleep(bool never) => Device.SleepTimeout = never ? Device.NeverSleep : SleepAfterSeconds;

    public static void SetSleepTimeout(bool never) => SetNeverSleep(never);

    public abstract HashSet<string>? ScenesList();

    /// <summary>True keeps the screen awake everywhere, for which no offer needs to be registered.</summary>
    public virtual bool IsNeverSleepScreen() => false;

    public bool IsNotSleep(string scene) => ScenesList()?.Contains(scene) == true;

    public bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return !HasScenes;

        // Answering true keeps the offer unregistered, so no later TryShow replaces this setting.
        SetNeverSleep(true);
        return true;
    }

    public bool IsValid()
    {
        // Restores the timeout now, since FirstOfferThat drops the offer on a false answer and
        // TryShow is not reached.
        if (!HasScenes)
            SetNeverSleep(false);
        return HasScenes;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene != current_scene)
            SetNeverSleep(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }

    public bool CanBeShown(string current_scene, string? target_scene) => false;

    public string? OfferScene() => null;

    IReadOnlyCollection<string>? ISceneOffer.ScenesList() => ScenesList();
}
