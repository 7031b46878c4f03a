namespace QEX.SceneManagement;

// The chained setters, for the frame between a transition's application and its start.
public abstract partial class TransitionHandler
{
    protected float fade_in_duration { get; private set; } = OrDefault(duration);
    protected float fade_out_duration { get; private set; } = OrDefault(duration);

    /// <summary>The least real time that the loading phase lasts.</summary>
    protected float animation_duration { get; private set; }
    protected bool visible_loading_ui { get; private set; } = true;
    protected bool handle_loadables { get; private set; } = true;
    protected bool allow_screen_obscured_event { get; private set; } = true;
    protected bool allow_done_transition { get; private set; } = true;

    /// <summary>Clear stands for the fade screen's own colour.</summary>
    protected Colour fade_color { get; private set; } = Colour.Clear;

    public TransitionHandler VisibleLoading(bool visible)
    {
        visible_loading_ui = visible;
        return this;
    }

    public TransitionHandler FadeColor(Colour colour)
    {
        fade_color = colour;
        return this;
    }

    public TransitionHandler HandleILoadable(bool handle)
    {
        handle_loadables = handle;
        return this;
    }

    public TransitionHandler FadeInDuration(float seconds)
    {
        fade_in_duration = OrDefault(seconds);
        return this;
    }

    public TransitionHandler FadeOutDuration(float seconds)
    {
        fade_out_duration = OrDefault(seconds);
        return this;
    }

    public TransitionHandler AnimationDuration(float seconds)
    {
        animation_duration = seconds;
        return this;
    }

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        QEXDebug.SceneLoader.Log("Set Wait of allowance to complete transition");
        allow_screen_obscured_event = allow;
        return this;
    }

    /// <summary>While this is off, the loaded scene does not open and the transition does not complete.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow = true)
    {
        QEXDebug.SceneLoader.Log($"Allow scene activation state changed to {allow}");
        allow_done_transition = allow;
        return this;
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    private static float OrDefault(float seconds) => seconds < 0 ? SceneLoaderBase.transition_duration : seconds;
}
