namespace Forecourt.Platform.Ui;

/// <summary>Hands keys to the field being typed in, to the buttons that carry them and to the top panel.</summary>
internal sealed class KeyRouter
{
    private bool keyJustClicked;

    public List<Button> Buttons { get; } = [];
    public List<Modal> Panels { get; } = [];

    public TextField? Typing { get; set; }

    /// <summary>The field with the caret, unless something has come in front of it.</summary>
    private TextField? Listening => Typing is { CanBeClicked: true } ? Typing : null;

    public void Read(InputEvent input)
    {
        // A key that opens a field also sends its letter, which must not end up in that field.
        if (input is InputEvent.TextTyped typed && !keyJustClicked)
            Listening?.Insert(typed.Text);

        keyJustClicked = false;
        if (input is InputEvent.KeyDown down && Answer(down))
            Keyboard.Consume(down.Key);
    }

    private bool Answer(InputEvent.KeyDown down)
    {
        if (down.Key == Key.Escape)
            return !down.IsRepeat && GoBack();
        if (Listening is { } field && field.Takes(down.Key))
        {
            field.Edit(down.Key);
            return down.Key != Key.F11;
        }
        return !down.IsRepeat && PressButton(down.Key, within: null);
    }

    private bool GoBack()
    {
        bool wasTyping = Typing is not null;
        Typing = null;
        if (TopPanel() is not { } panel)
            return wasTyping || PressButton(Key.Escape, within: null);

        if (!PressButton(Key.Escape, panel.Owner))
            panel.Dismiss();
        return true;
    }

    /// <summary>The panel that is drawn in front, which need not be the one opened last.</summary>
    private Modal? TopPanel() =>
        UserInterface.Canvases.SelectMany(canvas => canvas.Owner.AllBeneath<Modal>()).LastOrDefault(Panels.Contains);

    private bool PressButton(Key key, SceneObject? within)
    {
        foreach (var button in Buttons)
        {
            if (button.Carries(key) && (within is null || button.Owner.IsWithin(within)) && button.CanBeClicked)
            {
                keyJustClicked = true;
                button.ClickAsPlayer();
                return true;
            }
        }
        return false;
    }
}
