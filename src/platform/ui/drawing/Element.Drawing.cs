namespace Forecourt.Platform.Ui;

public partial class Element
{
    /// <summary>The colour of the box; for a label that of its text, and for an image its tint.</summary>
    public Colour Colour { get; set; }

    /// <summary>Lets the box's colour run into another.</summary>
    public Gradient? Gradient { get; set; }

    public float Radius { get; set; }
    public Colour BorderColour { get; set; }
    public float BorderWidth { get; set; } = 1;
    public bool HasShadow { get; set; }

    /// <summary>Fades the element and all beneath it. At 0 they take no clicks either.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies outside the rectangle is cut off, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    protected virtual float ShownOpacity => Opacity;

    protected Rect Box => new(Vector2.Zero, Slot.Size);

    internal void Draw(Painter painter, float opacity)
    {
        opacity *= ShownOpacity;
        if (opacity <= 0)
            return;

        painter.Save(ToParent);
        if (!Clips || painter.Reaches(Box))
            DrawInPlace(painter, opacity);
        painter.Restore();
    }

    /// <summary>Paints the element behind its children.</summary>
    protected virtual void Paint(Painter painter) => PaintBox(painter, Colour);

    protected virtual void PaintOverChildren(Painter painter) { }

    protected void PaintBox(Painter painter, Colour colour)
    {
        if (HasShadow)
            painter.Shadow(Box, Radius);
        if (Gradient is { } gradient)
            painter.Fill(Box, colour, gradient, Radius);
        else
            painter.Fill(Box, colour, Radius);
        painter.Outline(Box, BorderColour, BorderWidth, Radius);
    }

    private void DrawInPlace(Painter painter, float opacity)
    {
        var tint = Colour.White.WithAlpha(opacity);
        painter.Tint = tint;
        Paint(painter);
        if (Clips)
            painter.Clip(Box, Radius);
        foreach (var child in Shown)
            child.Draw(painter, opacity);
        painter.Tint = tint;
        PaintOverChildren(painter);
    }
}
