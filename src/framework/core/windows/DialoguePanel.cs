namespace QEX;

/// <summary>
/// A panel in front of a blocker that catches every click behind it. It grows in and shrinks away at the same speed
/// whether or not the game is paused, and can take a place in the window stack.
/// </summary>
public class DialoguePanel : Component, IOrderedView
{
    public required Element pannel;
    public required SceneObject blocker;
    public float anim_duration = 0.2f;

    /// <summary>Whether the panel is in the window stack while it is shown.</summary>
    public bool contains_external_links;

    /// <summary>Whether being covered closes the panel, or only switches it off until it is uncovered.</summary>
    public bool disable_on_overlap_view = true;
    public int order_of_view = OrderedViewsManager.AboveTop;

    private PointerClickHandler? blocker_handler;
    private double timeAllowBlocker;
    private Routine? showRoutine;

    /// <summary>Raised with true as the panel shows, and with false as it hides.</summary>
    public event Action<bool>? OnVisibleChanged;

    public bool isVisible { get; private set; }

    public void TogglePannel() => ShowPannel(!isVisible, use_tween: true);

    public void OpenSettingsPannel() => TogglePannel();

    public void CreateLink()
    {
        if (contains_external_links)
            OrderedViewsManager.AddView(this, order_of_view);
    }

    public void DestroyLink()
    {
        if (contains_external_links)
            OrderedViewsManager.RemoveView(this);
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false, use_tween: true);
    }

    public virtual void ShowPannel(bool show, bool use_tween)
    {
        isVisible = show;
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDelta;
        if (!IsAlive)
            return;

        // A panel on its way out answers neither clicks nor keys.
        pannel.IgnoresPointer = !show;
        pannel.Owner.Find<Modal>()?.Enabled = show;

        showRoutine?.Stop();
        if (!use_tween)
            NoTweenAction(show);
        else if (!show)
            TweenAnimation(show: false, DeactivateView);
        else
        {
            ActivateView();
            // Joining the stack beneath another window has closed the panel again.
            if (isVisible)
                TweenAnimation(show: true, complete: null);
        }
    }

    protected override void OnWake() =>
        blocker_handler = blocker.Find<PointerClickHandler>() ?? blocker.Add(new PointerClickHandler());

    protected override void OnStart() => ShowPannel(false, use_tween: false);

    protected override void OnEnable() => blocker_handler?.click += BlockerClick;

    protected override void OnDisable()
    {
        blocker_handler?.click -= BlockerClick;
        DestroyLink();
    }

    protected virtual void OnBlockerClick() => ShowPannel(false, use_tween: true);

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        if (!Owner.InPlay)
        {
            complete?.Invoke();
            return;
        }

        var body = pannel.Owner;
        var scaling = new DoSmoothInstruction(
            body.LocalScale,
            ScaleWhen(show),
            anim_duration,
            scale => body.LocalScale = scale
        );
        showRoutine = Run(scaling.SetUnscaleTime().OnComplete(complete));
    }

    protected virtual void NoTweenAction(bool show)
    {
        pannel.Owner.LocalScale = ScaleWhen(show);
        if (show)
            ActivateView();
        else
            DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool on)
    {
        pannel.Owner.Active = blocker.Active = on;
        OnVisibleChanged?.Invoke(on);
    }

    private static Vector3 ScaleWhen(bool shown) => shown ? Vector3.One : Vector3.Zero;

    private void ActivateView()
    {
        CreateLink();
        if (isVisible)
            ActivatePanelObjects(true);
    }

    private void DeactivateView()
    {
        DestroyLink();
        ActivatePanelObjects(false);
    }

    private void BlockerClick(PointerEvent pointer)
    {
        if (Clock.RealTime > timeAllowBlocker)
            OnBlockerClick();
    }
}
