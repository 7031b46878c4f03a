namespace QEX;

/// <summary>
/// A message box, built up by chained setters. Each <see cref="Show(bool, bool)"/> makes a new one, which becomes the
/// current one. Without its template it is inert and shows nothing.
/// </summary>
public partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView
{
    public const string TemplateName = "WarningPanel";

    private const float ClosingSeconds = 0.5f;

    private readonly List<Action> click_on_fade = [];
    private float? close_delay;
    private bool disposed;

    public static bool IsShown => agent is not null;

    /// <summary>Null when inert.</summary>
    public WarningPanelParts? parts { private get; init; }

    /// <summary>A box in front of the fade never joins the window stack.</summary>
    public static WarningPanel Show(bool layer_above_fade = false, bool isOrderedView = true)
    {
        agent = null;
        bool made = CheckUIAgent(TemplateName, add_beginning: !layer_above_fade);
        var box = CheckAgent();
        if (made && !layer_above_fade && isOrderedView)
            OrderedViewsManager.AddView(box);
        box.parts?.animator?.Show();
        return box;
    }

    public static WarningPanel Show(string message, bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static void Hide() => agent?.HideMessage();

    public WarningPanel SetTitle(string title) => Write(parts?.tigle_text, title);

    public WarningPanel SetMessage(string message) => Write(parts?.warning_text, message);

    /// <summary>The callback does not hear of the first value. An empty text takes the toggle away.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value)
    {
        parts?.toggle.Owner.Active = !string.IsNullOrEmpty(toggle_message);
        if (parts is null || string.IsNullOrEmpty(toggle_message))
            return this;

        parts.toggle_text.Text = toggle_message;
        parts.toggle.ClearChanged();
        parts.toggle.IsOn = def_value;
        parts.toggle.Changed += on_toggle;
        return this;
    }

    public bool TryGetToggleValue(out bool value)
    {
        value = parts?.toggle.IsOn ?? false;
        return parts is not null;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true) =>
        Offer(parts?.accept_button, on_accept, close_on_accept);

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true)
    {
        if (cloase_on_cancel)
            parts?.cancel_button.Clicked -= HideMessage;
        return Offer(parts?.cancel_button, on_cancel, cloase_on_cancel);
    }

    /// <summary>Answers a click on the background, and Escape when there is no cancel button.</summary>
    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click = true)
    {
        click_on_fade.Remove(HideMessage);
        if (on_fade_click is not null)
            click_on_fade.Add(on_fade_click);
        if (close_on_click)
            click_on_fade.Add(HideMessage);
        return this;
    }

    /// <summary>Closes after a span of real time.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (disposed)
            return;

        disposed = true;
        if (agent == this)
            agent = null;
        if (parts is null)
            Remove();
        else
            Close(parts);
    }

    public void OnVisibilityChanged(bool visible)
    {
        // A box that is closing must not come back as the current one.
        if (!IsAlive || disposed)
            return;

        bool wasOn = Owner.Active;
        Owner.Active = visible;
        if (visible)
            agent = this;
        if (!visible || wasOn)
            return;

        parts?.animator?.Show();
        if (endless_process_enabled && parts?.process_indicator is { } indicator)
            Run(new EndlessIndicatorAction(indicator));
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (parts is null)
            return;

        Owner.Get<Element>().Tapped += _ => ClickBackground();
        Owner.Add(new Modal(ClickBackground));
    }

    protected override void OnFrame()
    {
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.RealDelta;
    }

    private WarningPanel Write(Label? label, string text)
    {
        label?.Owner.Active = true;
        label?.Text = text;
        return this;
    }

    private WarningPanel Offer(Button? button, Action? clicked, bool closes)
    {
        button?.Owner.Active = true;
        button?.Clicked += clicked;
        if (closes)
            button?.Clicked += HideMessage;
        return this;
    }

    private void ClickBackground()
    {
        foreach (var action in click_on_fade.ToArray())
            action();
    }

    private void Close(WarningPanelParts shown)
    {
        // While it fades, a second click or key must not answer the box again.
        shown.panel.IgnoresPointer = true;
        click_on_fade.Clear();
        Owner.Get<Modal>().Enabled = false;
        shown.animator?.Hide();
        DelayedCallHandler.DelayedCall(Leave, ClosingSeconds, undestroyable: true);
    }

    private void Leave()
    {
        OrderedViewsManager.RemoveView(this);
        Owner.Destroy();
    }
}
