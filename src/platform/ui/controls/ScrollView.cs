namespace Forecourt.Platform.Ui;

/// <summary>A window onto taller content, moved by the wheel, by dragging or by its bar.</summary>
public sealed class ScrollView : Element
{
    private const float UnitsPerNotch = 60;
    private const float BarWidth = 5;
    private const float BarLane = 12;
    private const float ShortestBar = 28;

    private float scrolled;
    private float range;
    private bool holdsBar;

    public ScrollView(Element content)
    {
        Content = Add(content);
        Clips = true;
        Pressed += pointer => holdsBar = ToLocal(pointer.Position).X > Extent.X - BarLane;
        Released += _ => holdsBar = false;
        Dragged += FollowDrag;
    }

    public Element Content { get; }

    /// <summary>Whether the view goes to the end when the content grows, as a chat does.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>Whether the player is kept from scrolling.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How far the content has been moved up.</summary>
    public float Scrolled
    {
        get => scrolled;
        set
        {
            Canvas?.LayOut();
            MoveTo(value);
        }
    }

    private float BarLength => Math.Max(ShortestBar, Box.Size.Y * Box.Size.Y / (Box.Size.Y + range));

    /// <summary>Scrolls just far enough to show an element of the content.</summary>
    public void Reveal(Element element)
    {
        float top = ToLocal(element.ScreenRect.Position).Y;
        float bottom = ToLocal(element.ScreenRect.End).Y;
        Scrolled += Math.Min(top, Math.Max(0, bottom - Extent.Y));
    }

    internal void Wheel(float notches) => Scrolled -= IsLocked ? 0 : notches * UnitsPerNotch;

    protected override void ArrangeContent(Rect room)
    {
        bool overflows = Content.HeightAt(room.Size.X) > room.Size.Y + 0.5f;
        float width = overflows ? room.Size.X - BarLane : room.Size.X;
        float height = Math.Max(room.Size.Y, Content.HeightAt(width));
        Content.Arrange(room with { Size = new Vector2(width, height) });

        float before = range;
        range = overflows ? height - room.Size.Y : 0;
        MoveTo(FollowsEnd && range > before ? range : scrolled);
    }

    protected override void PaintOverChildren(Painter painter)
    {
        if (range <= 0)
            return;

        float top = (Box.Size.Y - BarLength) * scrolled / range;
        painter.Fill(new Rect(Box.Size.X - BarWidth, top, BarWidth, BarLength), Theme.Muted.WithAlpha(0.5f), BarWidth);
    }

    private void FollowDrag(PointerEvent pointer)
    {
        if (IsLocked)
            return;

        float moved = ToLocal(pointer.Position).Y - ToLocal(pointer.Position - pointer.Movement).Y;
        Scrolled += holdsBar ? moved * range / Math.Max(1, Box.Size.Y - BarLength) : -moved;
    }

    private void MoveTo(float distance)
    {
        scrolled = Math.Clamp(distance, 0, range);
        Content.Offset = Content.Offset with { Y = -scrolled };
    }
}
