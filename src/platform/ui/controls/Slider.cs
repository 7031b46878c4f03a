/*
 * Holds a number between Min and Max and turns pointer positions into it. Presses and drags go
 * through Follow to Value, which raises Changed, while SetQuietly stores a number without telling
 * listeners. Paint and Follow use the same inset of one knob radius, so the knob's centre stays
 * under the pointer.
 */
namespace Forecourt.Platform.Ui;

/// <summary>A knob that is dragged along a track. Its colour fills the track up to the knob.</summary>
public sealed class Slider : Control
{
    private const float KnobRadius = 10;
    private const float TrackHeight = 6;

    private float value;

    public Slider()
        : base(name: null)
    {
        Colour = Theme.Accent;
        MinSize = new Vector2(120, 32);
        Pressed += Follow;
        Dragged += Follow;
    }

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Setting it to another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            // Compared after rounding and clamping, so with whole numbers a drag from 3.2 to 3.4
            // stays at 3 and raises nothing.
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>
    /// Min must not exceed Max, or Clamp throws. Changing either leaves the stored value alone
    /// until the next set.
    /// </summary>
    public void SetQuietly(float wanted) => value = Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);

    protected override void Paint(Painter painter)
    {
        var track = new Rect(0, (Box.Size.Y - TrackHeight) / 2, Box.Size.X, TrackHeight);
        // On a slider 120 wide the centre runs from 10 to 110, which keeps the knob inside the
        // box.
        var knob = Box.Centre with
        {
            X = float.Lerp(KnobRadius, Box.Size.X - KnobRadius, Maths.Progress(Min, Max, value)),
        };
        painter.Fill(track, Theme.Edge, TrackHeight);
        painter.Fill(track with { Size = new Vector2(knob.X, TrackHeight) }, Colour, TrackHeight);
        if (Interactable && (IsHovered || IsPressed))
            painter.Disc(knob, KnobRadius * 1.5f, Colour.WithAlpha(0.25f));
        painter.Disc(knob, KnobRadius, InState(Theme.Text));
    }

    private void Follow(PointerEvent pointer)
    {
        if (IsPressed)
            Value = float.Lerp(
                Min,
                Max,
                Maths.Progress(KnobRadius, Extent.X - KnobRadius, ToLocal(pointer.Position).X)
            );
    }
}
