namespace QEX.SceneManagement;

/// <summary>A transition that fades to black and back on the same scene, and then calls its caller.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    private readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screen_changed, float duration, FadeType fade_type)
        : base(name, duration, fade_type)
    {
        this.screen_changed = screen_changed;
        VisibleLoading(false).FadeColor(Colour.Black);
    }

    /// <summary>What happens between the covering of the screen and the load.</summary>
    protected abstract void WhenDark();

    protected override void PrepareTransition()
    {
        QEXDebug.SceneLoader.Log("Prepare simulation transition without change scene");
        Cover(() =>
        {
            ScreenObscured();
            WhenDark();
        });
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        double startTime = Clock.RealTime;
        yield return Wait.For(RunLoadables());
        yield return RestOfAnimation(startTime);
        yield return Wait.Until(IsSceneActivationAllowed);
        Complete();
        QEXDebug.SceneLoader.Log("Simulation call Screen Changed event");
        QEXDebug.SceneLoader.Guard("On Screen Changed", screen_changed);
    }
}
