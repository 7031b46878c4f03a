/*
 * Runs the loadables, loads the target through LoadTarget while the bar follows its progress, and
 * finishes with Complete. If the target cannot be found or does not become active, the same
 * routine tries the first scene. If that fails too, it shows a connection warning and ends without
 * Complete, which would have uncovered the screen. Subclasses run LoadAndComplete from their
 * LoadAction and decide how load progress maps to the bar.
 */
namespace QEX.SceneManagement;

/// <summary>A transition that replaces the open scenes with its target or, failing that, with the first scene.</summary>
public abstract class SceneSwitch(string scene, float duration, FadeType fade_type)
    : TransitionHandler(scene, duration, fade_type)
{
    /// <summary>Enough to show that the bar is alive.</summary>
    protected const float FirstProgress = 0.01f;

    private SceneLoad? operation;

    private bool HasArrived => operation is not null && SceneLoaderBase.IsSceneActive(target_scene);

    public override TransitionHandler AllowSceneActivation(bool allow = true)
    {
        // Before the load starts there is no operation to tell; LoadTarget later copies the stored
        // flag into the new one.
        operation?.MayOpen = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>Where the bar stands when the target's own load has come so far.</summary>
    protected abstract float ShownProgress(float loadProgress);

    protected IEnumerator<Wait> LoadAndComplete()
    {
        // Both attempts measure from here, so the least duration is not waited for twice.
        double startTime = Clock.RealTime;
        yield return Wait.For(RunLoadables());
        yield return Wait.For(LoadTarget(startTime));
        if (!HasArrived && target_scene != SceneLoaderBase.first_scene)
        {
            target_scene = SceneLoaderBase.first_scene;
            yield return Wait.For(LoadTarget(startTime));
        }

        if (!HasArrived)
        {
            QEXDebug.SceneLoader.Error($"First scene {target_scene} are not found.");
            WarningPanel.ShowNoConnection(layer_above_fade: true, isOrderedView: true);
            yield break;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        yield return Wait.Until(IsSceneActivationAllowed);
        Complete();
    }

    private IEnumerator<Wait> LoadTarget(double startTime)
    {
        QEXDebug.SceneLoader.Log($"Load target scene: {target_scene}");
        if (SceneLoaderBase.FindScene(target_scene) is not { } name)
            yield break;

        operation = Stage.Load(name);
        operation.MayOpen = allow_done_transition;
        yield return RestOfAnimation(startTime);
        while (!operation.IsDone)
        {
            // A subclass's offset can pass the end: 0.6 + 1 * 0.5 gives 1.1, which is shown as 1.
            SceneLoaderBase.ChangeLoadProgress(Math.Min(ShownProgress(operation.Progress), 1));
            yield return Wait.NextFrame;
        }
    }
}
