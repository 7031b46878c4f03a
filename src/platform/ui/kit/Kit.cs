namespace Forecourt.Platform.Ui;

/// <summary>The shared pieces that every screen is made of, for <c>using static</c>.</summary>
public static partial class Kit
{
    /// <summary>A text of the term package, which follows a change of language.</summary>
    public static Words Term(string key) => new(() => Terms.Text(key));

    public static Words Term(string key, params object?[] values) => new(() => Terms.Format(key, values));

    public static Label Label(Words words) => new Label().Say(words);

    /// <summary>An empty label for the rules to fill.</summary>
    public static Label Label(out Label label) => label = new Label();

    public static Label Title(Words words) => Label(words).Font(Theme.TitleSize).Bold();

    public static Label Caption(Words words) => Label(words).Font(Theme.CaptionSize).Coloured(Theme.Muted);

    public static Image Icon(Sprite icon, float size = 18) =>
        new("Icon")
        {
            Sprite = icon,
            Colour = Theme.Text,
            Size = new Vector2(size * 1.15f, size),
        };

    /// <summary>An element that code paints, given its size.</summary>
    public static Image Painted(Action<Painter, Vector2> paint) => new() { Sprite = new Sprite(paint) };

    /// <summary>Side by side. A row of nothing but buttons shares its width among them.</summary>
    public static Element Row(params ReadOnlySpan<Element> children)
    {
        var row = new Element("Row") { Flow = Flow.Row, Gap = Theme.SmallGap }.Containing(children);
        if (children.ToArray().All(child => child is Control))
        {
            foreach (var child in children)
                child.Weight = child is { Weight: 0, Size.X: 0, IsRigid: false } ? 1 : child.Weight;
        }
        return row;
    }

    /// <summary>One below another, each as wide as the column.</summary>
    public static Element Column(params ReadOnlySpan<Element> children) =>
        new Element("Column")
        {
            Flow = Flow.Column,
            Gap = Theme.SmallGap,
            Across = Align.Stretch,
        }.Containing(children);

    public static Element Grid(int columns, params ReadOnlySpan<Element> children) =>
        new Element("Grid")
        {
            Flow = Flow.Grid(columns),
            Gap = Theme.SmallGap,
            Across = Align.Stretch,
        }.Containing(children);

    /// <summary>One over another, centred.</summary>
    public static Element Stack(params ReadOnlySpan<Element> children) => new Element("Stack").Containing(children);

    /// <summary>An unseen sheet over the whole parent, to pin things to and to switch them together.</summary>
    public static Element Layer(params ReadOnlySpan<Element> children) =>
        Stack(children).Named("Layer").Pin(Anchors.Whole);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Element Spacer() => new("Spacer") { Weight = 1 };

    /// <summary>A column that scrolls, in the spare room of its parent's column.</summary>
    public static ScrollView Scroll(params ReadOnlySpan<Element> children) => new(Column(children)) { Weight = 1 };
}
