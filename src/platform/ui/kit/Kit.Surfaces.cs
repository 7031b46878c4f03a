namespace Forecourt.Platform.Ui;

public static partial class Kit
{
    /// <summary>A dark column. Unless it is pinned it lies in the middle of its layer.</summary>
    public static Element Panel(params ReadOnlySpan<Element> children) =>
        Column(children)
            .Named("Panel")
            .Padded(Theme.LargeGap)
            .Spaced(Theme.Gap)
            .Floating(Theme.PanelRadius)
            .Set(panel => panel.BlocksPointer = true);

    /// <summary>Darkens and blocks all that lies behind it, and counts as an open panel.</summary>
    public static Element Dimmer(params ReadOnlySpan<Element> children) => Blocker(children).Modal();

    /// <summary>A <see cref="Dimmer"/> that leaves the keys alone.</summary>
    public static Element Blocker(params ReadOnlySpan<Element> children) =>
        Layer(children).Named("Dimmer").Coloured(Theme.Ink.WithAlpha(0.6f)).Set(layer => layer.BlocksPointer = true);

    /// <summary>The top of a panel: a heading, and a close button that Escape presses.</summary>
    public static Element Header(Element heading, Button close) => Row(heading.Grow(), close).Spaced(Theme.Gap);

    /// <summary>A hidden <see cref="Dimmer"/> round a panel whose close button, or Escape, hides it again.</summary>
    public static Element Closable(Words title, float width, params ReadOnlySpan<Element> content)
    {
        var root = Dimmer().Hidden();
        var header = Header(Title(title).OneLine(), CloseButton(() => root.Hidden()));
        return root.Containing(Panel([header, .. content]).Width(width));
    }

    /// <summary>A title over a line of detail, beside an amber badge.</summary>
    public static Element Heading(Sprite icon, Words title, Label detail) =>
        Row(
                Stack(Icon(icon, 22).Coloured(Theme.Ink))
                    .Sized(Theme.ControlHeight, Theme.ControlHeight)
                    .Coloured(Theme.Accent)
                    .Rounded(Theme.ControlRadius),
                Column(Title(title), detail).Spaced(0).Grow()
            )
            .Spaced(Theme.Gap);

    /// <summary>A raised column within a panel.</summary>
    public static Element Card(params ReadOnlySpan<Element> children) =>
        Column(children).Named("Card").Padded(14, 10).Coloured(Theme.Raised).Rounded(Theme.ControlRadius);

    /// <summary>A figure under its caption.</summary>
    public static Element StatTile(Words caption, out Label value) =>
        Card(Caption(caption).OneLine(), Label(out value).Font(18).Bold().OneLine()).Spaced(0);

    /// <summary>A raised line of a list. Plain buttons on it are made lighter, to stand out from it.</summary>
    public static Element ListRow(params ReadOnlySpan<Element> children)
    {
        var row = Row(children)
            .Named("ListRow")
            .Padded(16, Theme.Gap)
            .Spaced(Theme.Gap)
            .Coloured(Theme.Raised)
            .Rounded(Theme.ControlRadius);
        foreach (var button in row.Owner.AllBeneath<Button>().Where(button => button.Colour == Theme.Raised))
            button.Colour = Theme.Edge;
        return row;
    }

    /// <summary>A rounded read-out over the world.</summary>
    public static Element Pill(params ReadOnlySpan<Element> children) =>
        Row(children).Named("Pill").Padded(16, 10).Floating(Theme.Round);

    public static Element Pill(Sprite icon, Colour colour, out Label value) =>
        Pill(Icon(icon).Coloured(colour), Label(out value).Font(18).Bold().OneLine());

    public static Element KeyCap(Key key) => KeyCap(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""));

    public static Element KeyCap(Words name) =>
        new Element("KeyCap")
        {
            IsRigid = true,
            Opacity = 0.75f,
            MinSize = new Vector2(22),
        }
            .Containing(Label(name).Font(12).Bold().OneLine())
            .Padded(6, 2)
            .Rounded(5)
            .Bordered(Theme.Text);

    public static Element Divider() => new Element("Divider").Height(1).Coloured(Theme.Hairline);

    /// <summary>A track with an image whose fill shows the progress.</summary>
    public static Element ProgressBar(out Image fill) =>
        Stack(
                new Image("Fill")
                {
                    Colour = Theme.Accent,
                    Radius = Theme.Round,
                    Fill = 0,
                }
                    .Pin(Anchors.Whole)
                    .As(out fill)
            )
            .Height(8)
            .Coloured(Theme.Edge)
            .Rounded(Theme.Round);

    /// <summary>Gives an element the look of something that lies over the world.</summary>
    public static T Floating<T>(this T element, float radius)
        where T : Element => element.Coloured(Theme.Panel).Rounded(radius).Bordered(Theme.Hairline).Shadowed();
}
