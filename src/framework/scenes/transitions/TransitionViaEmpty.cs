/*
 * Replaces the current scene with the empty one behind the cover, then asks the offers, and loads
 * the target at once or after an ad has closed. The bar gives the empty load 0 to 0.5 and starts
 * the target's load at 0.6.
 */
namespace QEX.SceneManagement;

/// <summary>A switch that clears the stage first, so that an offer's ad covers an empty screen.</summary>
public sealed class TransitionViaEmpty(string scene, FadeType fade_type)
    : SceneSwitch(scene, SceneLoaderBase.DefaultDuration, fade_type)
{
    private const float ShareOfEachLoad = 0.5f;
    private const float TargetLoadStart = 0.6f;

    protected override void PrepareTransition()
    {
        QEXDebug.SceneLoader.Log("Prepare transition via empty");
        Cover(() => CoroutineHandler.Start(PassThroughEmptyScene()));
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        ServiceFade.SetAlpha(1);
        yield return Wait.For(LoadAndComplete());
    }

    protected override float ShownProgress(float loadProgress) => TargetLoadStart + loadProgress * ShareOfEachLoad;

    private IEnumerator<Wait> PassThroughEmptyScene()
    {
        ScreenObscured();
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        // Read before the empty scene takes over, since the offers are asked about the scene being
        // left.
        string current_scene = SceneLoaderBase.GetCurrentSceneName();

        QEXDebug.SceneLoader.Log("Load empty scene");
        var operation = Stage.Load(SceneLoaderBase.none_scene);
        while (!operation.IsDone)
        {
            yield return Wait.NextFrame;
            SceneLoaderBase.ChangeLoadProgress(operation.Progress * ShareOfEachLoad);
        }

        // The fade screen turns transparent while the ad runs; LoadAction makes it opaque again.
        if (CheckAllOffers(current_scene) == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
    }
}
