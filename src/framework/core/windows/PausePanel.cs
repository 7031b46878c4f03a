/*
 * Follows the global pause while enabled. A blocker click or Escape changes the pause in
 * PauseManager, not the panel, which then shows or hides through the OnPause event. While shown it
 * keeps the device from sleeping.
 */
using QEX.ADS.Core;

namespace QEX;

/// <summary>The dialogue panel that is shown while the game is paused.</summary>
public class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;

    /// <summary>When false, going to the background pauses the game until the player resumes it.</summary>
    public bool ignore_application_pause = true;

    private int? defaultSleepTimeout;

    public void IgnoreApplicationPause(bool ignore) => ignore_application_pause = ignore;

    public override void ShowPannel(bool show, bool use_tween)
    {
        base.ShowPannel(show, use_tween);
        // Taken once, before this method first changes the timeout, so hiding restores the value
        // found then. If that was already NeverSleep, the timeout is left alone.
        defaultSleepTimeout ??= Device.SleepTimeout;
        if (defaultSleepTimeout != Device.NeverSleep)
            Device.SleepTimeout = show ? Device.NeverSleep : defaultSleepTimeout.Value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowPause(PauseManager.IsPaused());
        PauseManager.OnPause += FollowPause;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, ToggleOnEscape);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Unsubscribing comes before lifting the pause, so SetPause does not call back into a
        // panel that is being switched off.
        PauseManager.OnPause -= FollowPause;
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
        KeyListener.OnKeyPressed -= ToggleOnEscape;
    }

    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !ignore_application_pause)
            PauseManager.SetPause(true);
    }

    private void FollowPause(bool paused)
    {
        // A pause change during a full-screen ad leaves the panel as it is.
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(paused, use_tween: true);
    }

    private void ToggleOnEscape(Key key)
    {
        if (key == Key.Escape)
            PauseManager.TogglePause();
    }
}
