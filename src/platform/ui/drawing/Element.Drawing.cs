namespace Forecourt.Platform.Ui;

public partial class Element
{
    /// <summary>The colour of the box; for a label that of its text, and for an image its tint.</summary>
    public Colour Colour
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Lets the box's colour run into another.</summary>
    public Gradient? Gradient
    {
        get;
        set => Restyle(ref field, value);
    }

    public float Radius
    {
        get;
        set => Restyle(ref field, value);
    }
    public Colour BorderColour
    {
        get;
        set => Restyle(ref field, value);
    }
    public float BorderWidth
    {
        get;
        set => Restyle(ref field, value);
    } = 1;
    public bool HasShadow
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Fades the element and all beneath it. At 0 they take no clicks either.</summary>
    public float Opacity
    {
        get;
        set => Restyle(ref field, value);
    } = 1;

    /// <summary>Whether what lies outside the rectangle is cut off, for the eye and for the pointer.</summary>
    public bool Clips
    {
        get;
        set => Restyle(ref field, value);
    }

    protected virtual float ShownOpacity => Opacity;

    protected Rect Box => new(Vector2.Zero, Slot.Size);

    /// <summary>Asks for the interface to be drawn again.</summary>
    public void Repaint()
    {
        if (IsRunning)
            UserInterface.Repaint();
    }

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

    /// <summary>Sets a value that only the picture depends on.</summary>
    protected void Restyle<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        Repaint();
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
