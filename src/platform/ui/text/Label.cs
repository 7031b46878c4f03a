namespace Forecourt.Platform.Ui;

/// <summary>Text with colour and bold tags, which wraps, and shrinks to fit if it may.</summary>
public sealed class Label : Element
{
    private const float ShrinkStep = 0.5f;

    private readonly TextBlock block = new();
    private Func<string>? translate;
    private string text = "";
    private (string Text, bool IsBold, bool IsLiteral)? parsed;
    private float shownSize;

    public Label() => Colour = Theme.Text;

    /// <summary>Setting it ends the following of a term.</summary>
    public string Text
    {
        get => text;
        set
        {
            translate = null;
            Reshape(ref text, value);
        }
    }

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = Theme.BodySize;

    /// <summary>The size down to which the text shrinks in order to fit. At 0 it does not shrink.</summary>
    public float SmallestFontSize
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsBold
    {
        get;
        set => Reshape(ref field, value);
    }
    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>Shows tags as they are written: for text that a player has typed.</summary>
    public bool IsLiteral
    {
        get;
        set => Reshape(ref field, value);
    }

    public Align TextAlign { get; set; }
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Parse().PlainText;

    /// <summary>Whether the text, even at its smallest, does not fit the label.</summary>
    public bool Overflows
    {
        get
        {
            var room = Padding.Within(Extent).Size;
            return !block.Fits(room / shownSize);
        }
    }

    /// <summary>What the text itself covers in the window, in pixels.</summary>
    public Rect TextScreenRect
    {
        get
        {
            var rect = TextRect(Extent);
            return Rect.Between(ToScreen(rect.Position), ToScreen(rect.End));
        }
    }

    /// <summary>Shows words, and keeps them in the current language.</summary>
    public Label Say(Words words)
    {
        Text = words.ToString();
        translate = words.Translate;
        return this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Terms.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Terms.LanguageChanged -= Translate;
    }

    protected override float MeasureWidth() => Wrap(float.PositiveInfinity, FontSize).Width * FontSize;

    protected override float MeasureHeight(float width) => Wrap(width, FontSize).Height * FontSize;

    protected override void ArrangeContent(Rect room)
    {
        float smallest = SmallestFontSize > 0 ? SmallestFontSize : FontSize;
        shownSize = FontSize;
        while (!Wrap(room.Size.X, shownSize).Fits(room.Size / shownSize) && shownSize > smallest)
            shownSize = Math.Max(smallest, shownSize - ShrinkStep);
    }

    protected override void Paint(Painter painter)
    {
        var rect = TextRect(Box.Size);
        if (!painter.Reaches(rect))
            return;

        if (HasShadow)
        {
            var dropped = rect with { Position = rect.Position + new Vector2(0, Math.Max(1, shownSize / 16)) };
            block.Paint(
                painter,
                dropped,
                shownSize,
                TextAlign,
                Theme.Ink.WithAlpha(0.7f * Colour.A),
                ignoreTagColours: true
            );
        }
        block.Paint(painter, rect, shownSize, TextAlign, Colour);
    }

    private Rect TextRect(Vector2 extent)
    {
        var room = Padding.Within(extent);
        var size = new Vector2(block.Width, block.Height) * shownSize;
        var spare = room.Size - size;
        return new Rect(
            room.Position + new Vector2(Flow.Lead(TextAlign, spare.X), Flow.Lead(VerticalAlign, spare.Y)),
            size
        );
    }

    private TextBlock Wrap(float width, float size)
    {
        Parse().Wrap(Wraps ? width / size : float.PositiveInfinity);
        return block;
    }

    private TextBlock Parse()
    {
        if (parsed != (text, IsBold, IsLiteral))
            block.Read(text, IsBold, IsLiteral);
        parsed = (text, IsBold, IsLiteral);
        return block;
    }

    private void Translate()
    {
        if (translate is not null)
            Reshape(ref text, translate());
    }
}
