namespace QEX;

/// <summary>
/// Covers and uncovers the screen on real time, by opacity or by a wipe. The template's root is the cover; its children
/// are the loading display, and the first of them is the image that wipes.
/// </summary>
public partial class ServiceFade : AgentObject<ServiceFade>
{
    public const string TemplateName = "FadeScreen";

    private const float Dark = 0.9f;
    private const float Clear = 0.01f;

    private SceneObject[] children = [];
    private Image? imageFillAmount;
    private Colour default_color;
    private FadeJob? fadeJob;
    private bool wiping;

    private Element background => Owner.Get<Element>();

    /// <summary>The opacity of the whole screen. A wipe sets it aside and shows its image at full strength.</summary>
    private float Alpha
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            background.Opacity = wiping ? 1 : field;
        }
    }

    /// <summary>Without a colour the template's is used. Gives no handle when the fade is over at once.</summary>
    public static Routine? FadeScreen(
        float target_alpha,
        float duration,
        Action? callback,
        Colour background_color = default
    )
    {
        if (Prepare() is not { } screen)
            return SkipFade(target_alpha, callback);

        screen.UseOpacity(background_color);
        if (target_alpha > Dark)
        {
            CallEventBeganToGetDark();
            screen.Owner.Active = true;
        }

        if (duration > 0)
            return new FadeJob(screen, target_alpha, duration, callback).Start();

        screen.Alpha = target_alpha;
        screen.Finish(target_alpha, callback);
        return null;
    }

    /// <summary>A covering wipe spends half its duration moving and half holding.</summary>
    public static Routine? FadeScreenFillAmount(float target, float duration, Action? callback, bool visible_loading_ui)
    {
        if (Prepare() is not { } screen)
            return SkipFade(target, callback);

        screen.UseWipe();
        if (target > Dark)
        {
            CallEventBeganToGetDark();
            screen.ShowWipe(1 - target);
        }

        if (duration > 0 && screen.imageFillAmount is { } image)
            return WhileRunning(new FadeJobFillAmount(screen, image, target, duration, callback, visible_loading_ui));

        screen.Alpha = target;
        screen.ShowWipe(target);
        screen.Finish(target, callback);
        return null;
    }

    public static Routine? SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>Neither switches the screen on nor tells anyone.</summary>
    public static void SetAlpha(float target_alpha) => Prepare()?.Alpha = target_alpha;

    public static void ShowLoadingUI() => agent?.SwitchChildren(true);

    public static void HideLoadingUI() => agent?.SwitchChildren(false);

    protected override void OnWake()
    {
        base.OnWake();
        if (agent != this)
            return;

        children = [.. Owner.Children];
        imageFillAmount = children.FirstOrDefault()?.Find<Image>();
        default_color = background.Colour;
        Alpha = background.Opacity;
        Owner.Active = false;
    }

    /// <summary>The fade screen with no opacity fade running on it, or null when there is no template.</summary>
    private static ServiceFade? Prepare()
    {
        CheckUIAgent(TemplateName, add_beginning: true);
        agent?.fadeJob?.Interrupt();
        return agent;
    }

    private static Routine? SkipFade(float target, Action? callback)
    {
        if (target > 0.99f)
            CallEventBeganToGetDark();
        else if (target < 0.1f)
            CallEventBecameFullyVisible();
        callback?.Invoke();
        return null;
    }

    private static Routine? WhileRunning(RoutineSteps job) =>
        CoroutineHandler.Start(job) is { IsRunning: true } handle ? handle : null;

    private void UseOpacity(Colour colour)
    {
        wiping = false;
        background.Opacity = Alpha;
        background.Colour = colour.ToVector().LengthSquared() < 1e-10f ? default_color : colour;
        imageFillAmount?.Fill = 1;
        imageFillAmount?.Owner.Active = false;
    }

    private void UseWipe()
    {
        wiping = true;
        (background.Opacity, background.Colour) = (1, Colour.Clear);
        Owner.Active = true;
    }

    private void ShowWipe(float fill)
    {
        imageFillAmount?.Fill = fill;
        imageFillAmount?.Owner.Active = true;
    }

    private void Finish(float target, Action? callback)
    {
        if (target < Clear)
        {
            Owner.Active = false;
            CallEventBecameFullyVisible();
        }
        callback?.Invoke();
    }

    private void SwitchChildren(bool on)
    {
        foreach (var child in children)
            child.Active = on;
    }
}
