/*
 * Listens for Escape while enabled and remembers the box it opened, so a second press closes that
 * box instead of stacking another. Accepting quits the application, and HideDialogue withdraws the
 * question from code.
 */
namespace QEX;

/// <summary>Asks whether to quit when Escape is pressed.</summary>
public class QuitMenu : Component
{
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    private WarningPanel? panel;

    /// <summary>Shows the question, or closes it if it is still there.</summary>
    public void ShowQuitDialogue()
    {
        // The field may still hold a box that has gone, so IsAlive decides: a live box is hidden,
        // a dead one is replaced by a new one.
        if (panel is { IsAlive: true })
        {
            panel.HideMessage();
            return;
        }

        panel = WarningPanel
            .Show(
                LocalizationManager.GetString(localizationKey, defaultMessage),
                layer_above_fade: false,
                isOrderedView: true
            )
            .OnAccept(Device.Quit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null);
    }

    public void HideDialogue()
    {
        panel?.HideMessage();
        panel = null;
    }

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, AskOnEscape);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= AskOnEscape;

    private void AskOnEscape(Key key)
    {
        if (key == Key.Escape)
            ShowQuitDialogue();
    }
}
