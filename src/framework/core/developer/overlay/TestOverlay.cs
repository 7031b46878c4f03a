/*
 * Builds the helper's widgets once, in the constructor, and leaves their texts and most reactions
 * to its owner, which reaches them through the readonly fields. The handle is both a button and a
 * grip: a press resets the distance, a drag moves the controls and adds to it, and a click is
 * passed on only if the distance stayed small. The log stays hidden until ShowLog fills it, and
 * CloseLog empties it again.
 */
using static Forecourt.Platform.Ui.Kit;

namespace QEX;

/// <summary>What the test helper shows: a read-out in the corner, controls that can be dragged aside, and the error log.</summary>
internal sealed class TestOverlay
{
    /// <summary>Above even the services' windows and the fade.</summary>
    private const int CanvasOrder = 32767;

    private const float ButtonWidth = 84;
    private const float ButtonHeight = 44;
    /// <summary>
    /// The highest slider value, in steps and not in scale: with the helper's step of 0.5 it stands
    /// for a scale of 3.
    /// </summary>
    private const float ScaleSteps = 6;

    /// <summary>The pixels that a press may wander and still be a click.</summary>
    private const float ClickSlack = 8;

    /// <summary>An error in every frame soon makes more text than can be laid out. The clipboard gets all of it.</summary>
    private const int LongestLog = 20_000;

    public readonly Label Handle;
    public readonly Element InfoCard;
    public readonly Label Info;
    public readonly Element ScaleCard;
    public readonly Label ScaleText;
    public readonly Slider Scale;
    public readonly Element Errors;
    public readonly Label ErrorCount;
    public readonly Button OpenLog;
    public readonly Button CopyLog;

    private readonly Element controls;
    private readonly Element log;
    private readonly Label logText;
    private readonly ScrollView logView;
    /// <summary>
    /// The length of the path since the press, not the distance from its start: 10 pixels out and
    /// 10 back make 20, which is no click.
    /// </summary>
    private float draggedPixels;

    public TestOverlay()
    {
        var handle = Button(null, Label(out Handle).Bold().OneLine()).Sized(ButtonWidth, ButtonHeight).Padded(0);
        handle.Pressed += _ => draggedPixels = 0;
        handle.Dragged += FollowDrag;
        handle.Clicked += ReportClick;

        Scale = Slider(0, ScaleSteps).Set(slider => slider.WholeNumbers = true);
        ScaleCard = Column(Label(out ScaleText).Font(Theme.CaptionSize), Scale).Spaced(0).Width(3 * ButtonWidth);
        Errors = Column(
            Button(null, Label(out ErrorCount).Bold().OneLine()).Bright(Theme.Danger).As(out OpenLog),
            Button("Click to copy").Floating(Theme.ControlRadius).As(out CopyLog)
        );
        controls = Column(handle.Floating(Theme.ControlRadius), Errors.Width(2 * ButtonWidth).Hidden())
            .Aligning(Align.Start);
        controls.Add(ScaleCard.Padded(14, 6).Floating(Theme.ControlRadius).Pin(Anchors.TopLeft));
        (ScaleCard.Pivot, ScaleCard.Offset) = (
            new Vector2(0, 1),
            new Vector2(ButtonWidth + Theme.SmallGap, ButtonHeight)
        );
        ScaleCard.BlocksPointer = true;

        InfoCard = Stack(Label(out Info).Font(15)).Padded(14, 10).Floating(Theme.ControlRadius);
        // Literal, so that angle brackets in messages and stack traces are not taken for markup
        // such as the read-out uses.
        logView = Scroll(Label(out logText).Font(Theme.CaptionSize).Literal());
        logView.Tapped += _ => CloseLog();
        log = Dimmer(Panel(Header(Title("Errors"), CloseButton(CloseLog)), logView).Pin(Anchors.Whole, 24, 60));
        Canvas.Containing(InfoCard.Pin(Anchors.TopLeft, 5, 5), controls.Pin(new Anchors(0.01f, 0.5f)), log.Hidden());
        // FollowDrag's limits count from this corner, so another pivot would let the handle leave
        // the screen.
        controls.Pivot = Vector2.Zero;
    }

    public event Action? HandleClicked;

    public Canvas Canvas { get; } = new("TestHelper", CanvasOrder);

    public void ShowLog(string text)
    {
        // Keeps the end, where the newest errors are: a text of 25,000 characters is shown from
        // 5,000 on, a shorter one whole.
        logText.Text = text[Math.Max(0, text.Length - LongestLog)..];
        log.Owner.Active = true;
        logView.Scrolled = float.MaxValue;
    }

    private void CloseLog()
    {
        logText.Text = "";
        log.Owner.Active = false;
    }

    private void FollowDrag(PointerEvent pointer)
    {
        draggedPixels += pointer.Movement.Length();
        // The button's size is in canvas units and the position in pixels: at a canvas scale of 2
        // the handle takes 168 by 88. Only the handle is kept on the screen; the cards may reach
        // past its edge.
        var farthest = Display.Size - new Vector2(ButtonWidth, ButtonHeight) * Canvas.Scale;
        controls.ScreenPosition = Vector2.Clamp(controls.ScreenPosition + pointer.Movement, Vector2.Zero, farthest);
    }

    private void ReportClick()
    {
        if (draggedPixels < ClickSlack)
            HandleClicked?.Invoke();
    }
}
