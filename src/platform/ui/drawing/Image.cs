namespace Forecourt.Platform.Ui;

/// <summary>A tinted sprite, or a plain box without one, of which a share may be shown.</summary>
public sealed class Image : Element
{
    public Image(string? name = null)
        : base(name) => Colour = Colour.White;

    public Sprite? Sprite { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillStyle FillStyle { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Fill == 0)
            return;

        painter.Save(Matrix3x2.Identity);
        if (Fill < 1 && FillStyle == FillStyle.Radial)
            painter.ClipToWedge(Box, Fill);
        else if (Fill < 1)
            painter.Clip(Box with { Size = Box.Size * new Vector2(Fill, 1) });

        if (Sprite is null)
            base.Paint(painter);
        else
        {
            painter.Tint = painter.Tint.Tinted(Colour);
            Sprite.Paint(painter, Box.Size);
        }
        painter.Restore();
    }
}
