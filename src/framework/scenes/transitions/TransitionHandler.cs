using QEX.ADS.Core;

namespace QEX.SceneManagement;

/// <summary>One transition, used once: it waits a frame, covers the screen, perhaps waits for an ad, loads and completes.</summary>
public abstract partial class TransitionHandler(string scene, float duration, FadeType fade_type)
{
    protected const byte loadStateAwake = 0;
    protected const byte loadStateWaitOfPrepare = 1;
    protected const byte loadStatePrepare = 2;

    private byte loadState = loadStateAwake;
    private Routine? loadAction;
    private bool stopped;

    public string target_scene { get; internal set; } = scene;
    public FadeType fade_type { get; } = fade_type;

    /// <summary>Ends the running transition where it stands and uncovers the screen at once.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } transition)
            return;

        QEXDebug.SceneLoader.Log("Stop transition action");
        transition.stopped = true;
        transition.loadAction.Kill();
        // A load that is held back would block every later one.
        transition.AllowSceneActivation();
        transition.FadeOutDuration(0).Complete();
    }

    /// <summary>Tells the transition that the offer which took it has ended.</summary>
    public virtual void CompleteOffer(ISceneOffer offer) { }

    public override string ToString() => $"{GetType().Name}: {target_scene}";

    /// <summary>Whether the transition can run. If so it begins at the next frame, so that it can still be set up.</summary>
    internal bool IsValid()
    {
        if (string.IsNullOrEmpty(target_scene) || target_scene == SceneLoaderBase.none_scene)
            return Refuse("Switch to Null scene is impossible!");
        if (loadAction is not null || stopped)
            return Refuse("The current transition is considered completed and cannot be reused.");

        // Until the cover is up, the second half of a double click would still reach the scene that is being left.
        UserInterface.TakesInput = false;
        loadState = loadStateWaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    /// <summary>Begins to cover the screen.</summary>
    protected abstract void PrepareTransition();

    /// <summary>The work done behind the cover. It ends by calling <see cref="Complete"/>.</summary>
    protected abstract IEnumerator<Wait> LoadAction();

    /// <summary>Begins to uncover the screen. The loader is free from here on.</summary>
    protected virtual void Complete()
    {
        Uncover();
        SceneLoaderBase.CompleteTransition();
    }

    protected void Cover(Action whenDark) =>
        Fade(
            1,
            fade_in_duration,
            () =>
            {
                if (!stopped)
                    whenDark();
            }
        );

    protected void Uncover()
    {
        CanvasConstructor.CreateEventSystemIfNotExist();
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        Fade(0, fade_out_duration, null);
    }

    protected void ShowLoading()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    protected void ScreenObscured()
    {
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
    }

    /// <summary>Asks the offers and goes on to load: at once, or when the ad that one of them shows has closed.</summary>
    protected OfferReply CheckAllOffers(string current_scene)
    {
        var reply = AskOffers(current_scene, target_scene);
        if (reply != OfferReply.ShowWithAds)
            ContinueLoad();
        return reply;
    }

    /// <summary>Asks the offers. If one shows an ad, the load begins when that has closed.</summary>
    protected OfferReply AskOffers(string current_scene, string target)
    {
        // An ad that fails may be over before its offer has even answered.
        bool adIsOver = false;
        void NoteAd(bool visible) => adIsOver = !visible;

        AdsInterop.OnFullscreenAdVisibilityChanged += NoteAd;
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target);
        AdsInterop.OnFullscreenAdVisibilityChanged -= NoteAd;
        if (reply != OfferReply.ShowWithAds)
            return reply;
        if (adIsOver)
            return OfferReply.Skipped;

        AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;
        return reply;
    }

    protected void ContinueLoadAfterAdsOfferDone(bool adsVisible)
    {
        if (adsVisible)
            return;

        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        QEXDebug.SceneLoader.Log("Continue transition after all offers done");
        ContinueLoad();
    }

    protected void ContinueLoad()
    {
        if (loadAction is not null || stopped)
        {
            QEXDebug.SceneLoader.Log(
                "The call to continue loading the scene, after processing the Scene Offers, was ignored since the load already started."
            );
            return;
        }

        QEXDebug.SceneLoader.Log($"Start load action of {this}");
        loadAction = CoroutineHandler.Start(LoadAction());
    }

    protected IEnumerator<Wait> RunLoadables()
    {
        if (!handle_loadables || SceneLoaderBase.LoadResourcesAction() is not { } loadables)
            yield break;

        ShowLoading();
        yield return Wait.For(loadables);
    }

    /// <summary>Until the least duration of the loading phase has passed since the given real time.</summary>
    protected Wait RestOfAnimation(double startTime) =>
        Wait.Until(() => Clock.RealTime >= startTime + animation_duration);

    private static bool Refuse(string reason)
    {
        QEXDebug.SceneLoader.Error(reason);
        return false;
    }

    private void NextFrameInit()
    {
        if (loadState != loadStateWaitOfPrepare || stopped)
        {
            QEXDebug.SceneLoader.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }

        loadState = loadStatePrepare;
        UserInterface.TakesInput = true;
        PrepareTransition();
    }

    private void Fade(float cover, float seconds, Action? whenDone)
    {
        if (fade_type == FadeType.Standard)
            ServiceFade.FadeScreen(cover, seconds, whenDone, fade_color);
        else
            ServiceFade.FadeScreenFillAmount(cover, seconds, whenDone, visible_loading_ui);
    }
}
