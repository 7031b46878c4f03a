namespace Forecourt.Platform.Ui;

// Layout is lazy: a change marks the element and those above it, and the work is done when a result is next needed.
public partial class Element
{
    private float? naturalWidth;
    private (float Width, float Height)? measured;
    private bool arrangementIsStale = true;

    /// <summary>The share of the parent that the element is tied to. Without anchors it takes part in the parent's flow.</summary>
    public Anchors? Anchoring
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The point, in fractions of the element, that lies on the anchors and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = new(0.5f);

    /// <summary>Where an axis is 0 the content decides. Where the anchors lie apart it is added to their span.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Reshape(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Reshape(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>The element's weight when the spare room of a row or column is shared out.</summary>
    public float Weight
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether the element keeps its natural width in a row that is too narrow.</summary>
    public bool IsRigid
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Holds over the parent's <see cref="Across"/>.</summary>
    public Align? OwnAlign
    {
        get;
        set => Reshape(ref field, value);
    }

    public Flow Flow
    {
        get;
        set => Reshape(ref field, value);
    } = Flow.Stack;
    public Insets Padding
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Gap
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the children gather along a row or column that they do not fill.</summary>
    public Align Along
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where each child lies across a row or column, or within a stack.</summary>
    public Align Across
    {
        get;
        set => Reshape(ref field, value);
    } = Align.Centre;

    /// <summary>The size that the layout has given the element.</summary>
    public Vector2 Extent
    {
        get
        {
            Canvas?.LayOut();
            return Slot.Size;
        }
    }

    /// <summary>The rectangle within the parent, as last arranged.</summary>
    protected internal Rect Slot { get; private set; }

    /// <summary>A bare row or column with nothing shown in it drops out of the flow, so that it leaves no gap.</summary>
    internal bool Flows =>
        Anchoring is null
        && (Flow == Flow.Stack || Shown.Count > 0 || Size + MinSize + Padding.Total != Vector2.Zero || Weight > 0);

    /// <summary>The width that the element would take if nothing held it in.</summary>
    internal float NaturalWidth
    {
        get
        {
            arrangementIsStale |= naturalWidth is null;
            return naturalWidth ??= Size.X > 0 ? Size.X : Limit(MeasureWidth() + Padding.Total.X, axis: 0);
        }
    }

    internal float HeightAt(float width)
    {
        if (measured?.Width != width)
        {
            float inner = width - Padding.Total.X;
            measured = (width, Size.Y > 0 ? Size.Y : Limit(MeasureHeight(inner) + Padding.Total.Y, axis: 1));
            // Measuring may have left the content laid out for this trial width.
            arrangementIsStale = true;
        }
        return measured.Value.Height;
    }

    internal void Arrange(Rect slot)
    {
        bool resized = slot.Size != Slot.Size;
        Slot = slot;
        if (!resized && !arrangementIsStale)
            return;

        arrangementIsStale = false;
        ArrangeContent(Padding.Within(slot.Size));
        foreach (var child in Shown)
        {
            if (child.Anchoring is { } anchors)
                child.Arrange(anchors.Place(child, slot.Size));
        }
    }

    protected virtual float MeasureWidth() => Flow.Width(this);

    protected virtual float MeasureHeight(float width) => Flow.Height(this, width);

    protected virtual void ArrangeContent(Rect room) => Flow.Arrange(this, room);

    /// <summary>Sets a value that the layout depends on.</summary>
    protected void Reshape<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        Relayout();
    }

    protected void Relayout()
    {
        for (var element = this; element is not null; element = element.Parent)
        {
            element.naturalWidth = null;
            element.measured = null;
            element.arrangementIsStale = true;
        }
    }

    private float Limit(float length, int axis) => Math.Max(MinSize[axis], Math.Min(length, MaxSize[axis]));
}
