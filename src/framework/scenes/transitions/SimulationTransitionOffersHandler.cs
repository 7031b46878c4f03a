/*
 * Asks the offers once the screen is dark and goes one of three ways: it loads an offer's scene on
 * top, waits for an ad to close, or goes straight to the load action. While an offer's scene is
 * shown, the transition stays open until CompleteOffer covers the screen again and starts the load
 * action, which unloads that scene before the transition completes.
 */
namespace QEX.SceneManagement;

/// <summary>A simulated transition that asks the offers, and shows an offer's scene on top of the current one.</summary>
public sealed class SimulationTransitionOffersHandler : SimulatedTransition
{
    private readonly string transition_name;

    public SimulationTransitionOffersHandler(string name, Action? screen_changed, float duration, FadeType fade_type)
        : base(name, screen_changed, duration, fade_type) => transition_name = name;

    /// <summary>
    /// Not null only once target_scene has been changed from the transition's own name to a scene
    /// that can be found.
    /// </summary>
    private string? OfferScene => target_scene == transition_name ? null : SceneLoaderBase.FindScene(target_scene);

    public override void CompleteOffer(ISceneOffer offer)
    {
        QEXDebug.SceneLoader.Log("Complete offer");
        Cover(ContinueLoad);
    }

    protected override void WhenDark()
    {
        var reply = AskOffers(transition_name, SceneLoaderBase.transition_simulation);
        if (reply == OfferReply.ShownNoAds && OfferScene is { } scene)
            CoroutineHandler.Start(ShowOfferScene(scene));
        else if (reply != OfferReply.ShowWithAds)
            ContinueLoad();
    }

    protected override void Complete()
    {
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        base.Complete();
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        if (OfferScene is { } scene)
        {
            Stage.Unload(scene);
            yield return Wait.NextFrame;
        }

        // Reset after the unload, since OfferScene is worked out from target_scene.
        target_scene = transition_name;
        yield return Wait.For(base.LoadAction());
    }

    private IEnumerator<Wait> ShowOfferScene(string scene)
    {
        ShowLoading();
        QEXDebug.SceneLoader.Log($"Load Offer scene: {scene}");
        var operation = Stage.Load(scene, additive: true);
        yield return RestOfAnimation(Clock.RealTime);
        yield return Wait.Until(() => operation.IsDone);
        // If the offer's scene cannot be made current, the load action unloads it while the cover
        // is still up.
        if (Stage.TryMakeCurrent(scene))
            Uncover();
        else
            ContinueLoad();
    }
}
