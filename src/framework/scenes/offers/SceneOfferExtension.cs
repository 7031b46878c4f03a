namespace QEX;

public static class SceneOfferExtension
{
    /// <summary>Lets the transition that an offer interrupted go on to its real target.</summary>
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } transition)
        {
            transition.CompleteOffer(offer);
            return;
        }

        string target = SceneLoaderBase.GetSuspendedSceneName() ?? SceneLoaderBase.none_scene;
        QEXDebug.SceneLoader.Log($"Complete Offer and continue load: {target}");
        SceneLoaderBase.SwitchToScene(target);
    }
}
