/*
 * Turns requests, scene rules and screen fades into one decision about the banner. Show, Hide and
 * SetPositionInternal record an override and apply it at once, unless the screen is faded;
 * RestoreImpression then applies it when the screen is visible again. Showing means joining
 * OrderedViewsManager, and the ad view is switched on in OnVisibilityChanged, while hiding leaves
 * the stack and switches the view off directly. A new lifecycle copies the state of the one it
 * replaces and takes its place in AdsManager.
 */
namespace QEX.ADS.Core;

/// <summary>
/// Decides whether and where the banner shows: by scene, by an override that lasts until the next transition, and as
/// the lowest window of the stack, which any other covers.
/// </summary>
public abstract class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    /// <summary>
    /// Null leaves the choice to the scene's rules; true and false come from Show and Hide and
    /// outrank them.
    /// </summary>
    private bool? visibleByAPI;
    private BannerPosition positionByAPI = BannerPosition.Undefined;
    private bool visibleNow;
    /// <summary>
    /// The wish to show, as against visibleNow, which is the state last passed to the view. It
    /// stays true when IsAllowedToShow refuses.
    /// </summary>
    private bool shouldVisible;
    private bool screenIsFaded;

    /// <summary>Takes over from the previous lifecycle, if there is one.</summary>
    protected BaseBannerLifecycle(BaseBannerLifecycle? previous)
    {
        if (previous is not null)
        {
            // The previous receiver goes before this one is added, so that fades no longer drive a
            // lifecycle that has been replaced.
            ServiceFade.RemoveReceiver(previous);
            (visibleNow, shouldVisible) = (previous.visibleNow, previous.shouldVisible);
            (visibleByAPI, positionByAPI) = (previous.visibleByAPI, previous.positionByAPI);
            AdsManager.bannerLifecycle = this;
        }
        ServiceFade.AddReceiver(this);
    }

    public void Show()
    {
        visibleByAPI = true;
        QEXDebug.ADS.Log("Force show banner until end of scene");
        if (!screenIsFaded)
            ShowInternal();
    }

    public void Hide()
    {
        visibleByAPI = false;
        QEXDebug.ADS.Log("Force hide banner until end of scene");
        if (!screenIsFaded)
            HideInternal();
    }

    public void SetPositionInternal(BannerPosition position)
    {
        positionByAPI = position;
        QEXDebug.ADS.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded)
            SetPositionNative(position);
    }

    /// <summary>
    /// During a fade this just drops the overrides; the rest waits for OnScreenBecameFullyVisible.
    /// </summary>
    public void RefreshForCurrentScene()
    {
        ClearOverrides();
        RestoreImpression();
    }

    public void RestoreImpression()
    {
        if (screenIsFaded)
            return;

        string scene = Stage.Current.Name;
        if (!IsVisible(scene))
        {
            HideInternal();
            return;
        }

        // The position is set before the banner is shown, so that it does not appear in its old
        // place first.
        var position = GetPosition(scene);
        QEXDebug.ADS.Log($"Banner can be visible with position {position}");
        SetPositionNative(position);
        ShowInternal();
    }

    public bool IsVisible() => visibleNow;

    /// <summary>
    /// Tells whether the banner may show on the scene, not whether it does. An override of true
    /// wins even on zero_scene or on a scene that IsVisibleOnScene refuses.
    /// </summary>
    public bool IsVisible(string scene) =>
        visibleByAPI switch
        {
            true => true,
            false => Refuse("lifecycle is overridden until end of scene."),
            null => (scene != SceneLoaderBase.zero_scene && IsVisibleOnScene(scene))
                || Refuse($"Scene {scene} in lifecycle black list"),
        };

    /// <summary>
    /// An override comes first, then the view's present position when no scene is given, then the
    /// scene's own rule.
    /// </summary>
    public BannerPosition GetPosition(string? scene) =>
        positionByAPI != BannerPosition.Undefined ? positionByAPI
        : scene is null ? AdsManager.GetAdPos()
        : GetPositionOnScene(scene);

    public virtual void OnScreenBeganToGetDark()
    {
        // Overrides end as the fade begins, not as it ends, so one made while the screen is dark
        // carries over into the next scene.
        ClearOverrides();
        screenIsFaded = true;
        var position = GetPositionOnScreenFade();
        if (position == BannerPosition.Undefined)
        {
            QEXDebug.ADS.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            // Assigned directly, so OnPositionChanged is not called for the place held during a
            // fade.
            AdsManager.bannerView?.Position = position;
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        screenIsFaded = false;
        RestoreImpression();
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Ignores the stack when no show is wanted, and drops repeats so that the events are not
        // raised again for the same state.
        if (!shouldVisible || visible == visibleNow)
            return;

        // Returns before visibleNow changes, so a later call with the same value is not mistaken
        // for a repeat.
        if (AdsManager.bannerView is null)
        {
            QEXDebug.ADS.Warning("Banner was requested to show, but the mediation's ad view is not created yet");
            return;
        }

        visibleNow = visible;
        QEXDebug.ADS.Log(
            visible ? "Banner asks the ad view to show" : "Banner not visible: found view with higher order"
        );
        AdsManager.SetBannerActiveInternal(visible);
    }

    /// <summary>
    /// Lifecycles of the same exact type are equal, so a collection that compares with Equals takes
    /// a replacement for its predecessor. Where identity matters, use ReferenceEquals, as
    /// IsAllowedToShow does.
    /// </summary>
    public override bool Equals(object? other) => other?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    protected virtual bool IsVisibleOnScene(string scene_name) => true;

    protected virtual int GetVisibleOrder() => int.MinValue;

    protected virtual BannerPosition GetPositionOnScene(string scene_name) => BannerPosition.BottomCentre;

    /// <summary>Where the banner stays during a transition. Undefined hides it.</summary>
    protected virtual BannerPosition GetPositionOnScreenFade() => BannerPosition.Undefined;

    protected virtual void OnPositionChanged(BannerPosition position) { }

    private static bool Refuse(string reason)
    {
        QEXDebug.ADS.Log($"Banner not visible: {reason}");
        return false;
    }

    private void ClearOverrides() => (visibleByAPI, positionByAPI) = (null, BannerPosition.Undefined);

    private void SetPositionNative(BannerPosition position)
    {
        AdsManager.bannerView?.Position = position;
        QEXDebug.ADS.Guard("On position changed", () => OnPositionChanged(position));
    }

    private void ShowInternal()
    {
        // Set before AddView, because OnVisibilityChanged does nothing while it is false.
        shouldVisible = true;
        if (IsAllowedToShow())
            OrderedViewsManager.AddView(this, GetVisibleOrder());
    }

    private void HideInternal()
    {
        // Both flags are cleared before RemoveView, so a callback during the removal stops at the
        // first test in OnVisibilityChanged.
        visibleNow = shouldVisible = false;
        OrderedViewsManager.RemoveView(this);
        AdsManager.SetBannerActiveInternal(false);
    }

    private bool IsAllowedToShow()
    {
        // A lifecycle that has been replaced may still be held and called by someone; it must not
        // bring the banner back.
        if (!ReferenceEquals(this, AdsManager.bannerLifecycle))
            return false;
        if (!Utils.isEditor && !Device.IsMobile)
            return Refuse("current runtime platform not supported!");
        if (AdsManager.bannerView is null)
            return Refuse("the mediation's ad view is not created yet");

        return AdsManager.IsAdsEnabled(AdTypeFlags.Small) || Refuse("the mediation manager is disabled");
    }
}
