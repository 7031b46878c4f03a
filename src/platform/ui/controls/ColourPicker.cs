/*
 * Lets the player pick a colour by hue, saturation and brightness, all held in one Hsv that both
 * painting and dragging use. A press first settles whether the strip or the field is held, and
 * Follow then turns each pointer position into a new colour and raises Changed. The hold lasts for
 * the whole drag, so straying from the strip into the field still changes only the hue.
 */
namespace Forecourt.Platform.Ui;

/// <summary>A field of saturation and brightness above a strip of hues.</summary>
public sealed class ColourPicker : Control
{
    private const float StripHeight = 18;
    private const float KnobRadius = 10;
    private const int Hues = 6;

    // Kept as the knobs show it, since a grey would forget its hue.
    private Hsv picked;
    private bool holdsStrip;

    public ColourPicker()
        : base(name: null)
    {
        MinSize = new Vector2(160, 110);
        // Handlers run in the order they were added: the base constructor's has already set
        // IsPressed, and holdsStrip must be settled before Follow reads it.
        Pressed += pointer => holdsStrip = ToLocal(pointer.Position).Y > Field.End.Y + Theme.Gap / 2;
        Pressed += Follow;
        Dragged += Follow;
    }

    /// <summary>Raised when the player has moved a knob.</summary>
    public event Action<Colour>? Changed;

    public Colour Value => picked.ToColour();

    private Rect Field => new(0, 0, Box.Size.X, Box.Size.Y - StripHeight - Theme.Gap);
    private Rect Strip => new(0, Box.Size.Y - StripHeight, Box.Size.X, StripHeight);

    public void SetQuietly(Colour colour) => picked = Hsv.Of(colour);

    protected override void Paint(Painter painter)
    {
        var pure = Hsv.Pure(picked.Hue);
        painter.Fill(Field, Colour.White, new Gradient(pure), Theme.ControlRadius);
        painter.Fill(Field, Colour.Clear, new Gradient(Colour.Black, IsVertical: true), Theme.ControlRadius);
        PaintStrip(painter);
        PaintKnob(painter, Field.Size * new Vector2(picked.Saturation, 1 - picked.Brightness), Value);
        PaintKnob(painter, Strip.Centre with { X = picked.Hue * Strip.Size.X }, pure);
    }

    private static void PaintKnob(Painter painter, Vector2 centre, Colour colour)
    {
        painter.Disc(centre, KnobRadius + 2, Theme.Ink.WithAlpha(0.5f));
        painter.Disc(centre, KnobRadius + 1, Theme.Text);
        painter.Disc(centre, KnobRadius - 2, colour);
    }

    private void PaintStrip(Painter painter)
    {
        // The clip has to end before the hue knob is painted, which reaches 12 units from its
        // centre while the strip reaches only 9.
        painter.Save(Matrix3x2.Identity);
        painter.Clip(Strip, Theme.Round);
        float width = Strip.Size.X / Hues;
        for (float hue = 0; hue < Hues; hue++)
        {
            // Each part runs a unit under the next, or a seam would show.
            var part = new Rect(hue * width, Strip.Position.Y, width + 1, StripHeight);
            painter.Fill(part, Hsv.Pure(hue / Hues), new Gradient(Hsv.Pure((hue + 1) / Hues)));
        }
        painter.Restore();
    }

    private void Follow(PointerEvent pointer)
    {
        if (!IsPressed)
            return;

        // Field and strip are equally wide, so one share serves both. A point a quarter across and
        // a tenth down the field gives saturation 0.25 and brightness 0.9; beyond the edges the
        // share stays at 0 or 1.
        var share = Vector2.Clamp(ToLocal(pointer.Position) / Field.Size, Vector2.Zero, Vector2.One);
        picked = holdsStrip ? picked with { Hue = share.X } : new Hsv(picked.Hue, share.X, 1 - share.Y);
        Changed?.Invoke(Value);
    }
}
