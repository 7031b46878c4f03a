/*
 * Passes the engine's callbacks on one agent object to handlers added through static events.
 * Adding goes through CheckAgent, because an agent must be there to hold the handler. Removing
 * uses the agent as it is and does nothing when there is none.
 */
namespace QEX;

/// <summary>The application's pause, focus and quit notifications, for code that is no component.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private SafeEvent<Action<bool>>? applicationPause;
    private SafeEvent<Action<bool>>? applicationFocus;
    private SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause
    {
        add => CheckAgent().applicationPause += value;
        remove => agent?.applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => CheckAgent().applicationFocus += value;
        remove => agent?.applicationFocus -= value;
    }

    public static event Action OnQuit
    {
        add => CheckAgent().applicationQuit += value;
        remove => agent?.applicationQuit -= value;
    }

    protected override void OnApplicationPause(bool paused) => applicationPause?.Invoke(paused);

    protected override void OnApplicationFocus(bool focused) => applicationFocus?.Invoke(focused);

    protected override void OnApplicationQuit()
    {
        // Handlers run before the flush, so that preferences they set while quitting are included
        // in it.
        applicationQuit?.Invoke();
        Preferences.Flush();
    }
}
