/*
 * Covers the current scene, asks the offers, and then runs the shared load, either at once or when
 * an offer's ad has closed.
 */
namespace QEX.SceneManagement;

/// <summary>The ordinary switch from one scene to another.</summary>
public sealed class TransitionHandlerMain(string scene, float duration, FadeType fade_type)
    : SceneSwitch(scene, duration, fade_type)
{
    private const float HeadStart = 0.05f;

    protected override void PrepareTransition()
    {
        QEXDebug.SceneLoader.Log($"Prepare default transition {fade_type}");
        Cover(ChangeScene);
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        yield return Wait.For(LoadAndComplete());
    }

    /// <summary>
    /// A load at 0.4 shows 0.45; from 0.95 on, the caller's cap holds the bar at 1.
    /// </summary>
    protected override float ShownProgress(float loadProgress) => loadProgress + HeadStart;

    private void ChangeScene()
    {
        ScreenObscured();
        CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}
