namespace Forecourt.Platform.Ui;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 24;
    public const float BodySize = 16;
    public const float CaptionSize = 14;

    public const float PanelRadius = 14;
    public const float ControlRadius = 10;
    public const float ControlHeight = 48;

    /// <summary>A radius that rounds any box fully.</summary>
    public const float Round = 999;

    public const float SmallGap = 8;
    public const float Gap = 12;
    public const float LargeGap = 20;

    public static readonly Colour Panel = Colour.Hex(0x181D26, 0.94f);
    public static readonly Colour Raised = Colour.Hex(0x2A3240);

    /// <summary>A step lighter than <see cref="Raised"/>: tracks, and controls that lie on something raised.</summary>
    public static readonly Colour Edge = Colour.Hex(0x3B4558);
    public static readonly Colour Hairline = Colour.White.WithAlpha(0.07f);
    public static readonly Colour Ink = Colour.Hex(0x14181F);
    public static readonly Colour Text = Colour.Hex(0xF2F4F7);
    public static readonly Colour Muted = Colour.Hex(0x9AA5B4);
    public static readonly Colour Accent = Colour.Hex(0xFFB020);
    public static readonly Colour Money = Colour.Hex(0x3DDC84);
    public static readonly Colour Danger = Colour.Hex(0xFF6B6F);
    public static readonly Colour Information = Colour.Hex(0x4DA3FF);
}
