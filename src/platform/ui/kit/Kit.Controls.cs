namespace Forecourt.Platform.Ui;

public static partial class Kit
{
    private const float RoundButtonSize = 44;

    public static Button Button(Words caption, Action? clicked = null) => Button(clicked, ButtonCaption(caption));

    public static Button Button(Sprite icon, Words caption, Action? clicked = null) =>
        Button(clicked, Icon(icon), ButtonCaption(caption));

    /// <summary>A button round any row of content.</summary>
    public static Button Button(Action? clicked, params ReadOnlySpan<Element> content)
    {
        var button = Dressed(new Button()).Containing(content);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>A round button with nothing but an icon.</summary>
    public static Button IconButton(Sprite icon, Action? clicked = null) =>
        Button(clicked, Icon(icon)).Sized(RoundButtonSize, RoundButtonSize).Padded(0).Rounded(Theme.Round);

    /// <summary>
    /// A cross that Escape presses. A locked one is not seen at all, since a faded cross still looks like a way out.
    /// </summary>
    public static Button CloseButton(Action? clicked = null) =>
        IconButton(Icons.Close, clicked)
            .Named("Close")
            .Set(button => (button.Key, button.VanishesWhenDisabled) = (Key.Escape, true));

    /// <summary>The one amber button of a panel.</summary>
    public static Button Primary(this Button button) => button.Bright(Theme.Accent);

    /// <summary>Fills a button with a bright colour and darkens what is on it.</summary>
    public static Button Bright(this Button button, Colour colour) => button.Coloured(colour).Inked(Theme.Ink);

    /// <summary>Lets a key press the button, and shows it on a key cap.</summary>
    public static Button WithKey(this Button button, Key key)
    {
        button.Key = key;
        var cap = button.KeyCap = KeyCap(key);
        if (button.Caption is { } caption)
            cap.Inked(caption.Colour);
        else
            cap.Pin(Anchors.Bottom, y: -14).Coloured(Theme.Ink).Bordered(Theme.Muted).Opacity = 1;
        return button.Containing(cap);
    }

    /// <summary>A caption with a switch at its right.</summary>
    public static Toggle Toggle(Words caption, Action<bool>? changed = null) => Toggle(Label(caption), changed);

    public static Toggle Toggle(Label caption, Action<bool>? changed = null)
    {
        var knob = new Element("Knob").Sized(20, 20).Rounded(Theme.Round).Coloured(Theme.Text);
        var track = Stack(knob).Sized(46, 26).Rounded(Theme.Round);
        var toggle = new Toggle
        {
            Flow = Flow.Row,
            Gap = Theme.Gap,
            MinSize = new Vector2(0, 36),
        };
        toggle.Look = on =>
        {
            track.Colour = on ? Theme.Accent : Theme.Edge;
            knob.Pin(on ? Anchors.Right : Anchors.Left, x: 3);
        };
        toggle.Changed += changed;
        return toggle.Containing(caption.Grow(), track);
    }

    /// <summary>A toggle in the shape of a button, for picking one of a group.</summary>
    public static Toggle Choice(Words caption, ToggleGroup? group, Action<bool>? changed = null)
    {
        var toggle = Dressed(new Toggle { Group = group, BorderWidth = 2 })
            .Containing(ButtonCaption(caption).As(out var label));
        toggle.Look = on =>
            (toggle.BorderColour, label.Colour) = on ? (Theme.Accent, Theme.Accent) : (Colour.Clear, Theme.Text);
        toggle.Changed += changed;
        return toggle;
    }

    public static Slider Slider(float min = 0, float max = 1, Action<float>? changed = null)
    {
        var slider = new Slider
        {
            Min = min,
            Max = max,
            Value = min,
        };
        slider.Changed += changed;
        return slider;
    }

    public static TextField Field(Words placeholder = default) =>
        new TextField().Set(field => field.Placeholder.Say(placeholder));

    private static Label ButtonCaption(Words caption) => Label(caption).Bold().Centred().OneLine();

    private static T Dressed<T>(T control)
        where T : Control
    {
        (control.Flow, control.Along, control.MinSize) = (Flow.Row, Align.Centre, new Vector2(0, Theme.ControlHeight));
        return control.Spaced(10).Padded(18, 0).Coloured(Theme.Raised).Rounded(Theme.ControlRadius);
    }

    /// <summary>Recolours the texts, icons and key caps within an element.</summary>
    private static T Inked<T>(this T element, Colour ink)
        where T : Element
    {
        foreach (var part in element.Owner.AllBeneath<Element>())
        {
            if (part is Ui.Label or Image)
                part.Colour = ink;
            else if (part.BorderColour == Theme.Text)
                part.BorderColour = ink;
        }
        return element;
    }
}
