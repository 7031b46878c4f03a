/*
 * Names the interface's icons, each bound to one character of the icon font. Sprite.Icon only
 * keeps the character and a painting function, so the typeface is first asked for when an icon is
 * painted. The sprites hold no size or colour: the glyph is drawn in white, takes its colour from
 * the painter's tint, and is fitted to the size given at that moment. One instance can therefore
 * serve many elements at once.
 */
namespace Forecourt.Platform.Ui;

/// <summary>The glyphs of the icon font that the interface uses.</summary>
public static class Icons
{
    /// <summary>
    /// Sprite.Icon takes a single char, so a glyph whose code lies above U+FFFF cannot be added in
    /// this way.
    /// </summary>
    public static readonly Sprite ArrowDown = Sprite.Icon('\uf063');
    public static readonly Sprite ArrowLeft = Sprite.Icon('\uf060');
    public static readonly Sprite ArrowRight = Sprite.Icon('\uf061');
    public static readonly Sprite ArrowUp = Sprite.Icon('\uf062');
    public static readonly Sprite Backspace = Sprite.Icon('\uf55a');
    /// <summary>
    /// A glyph wider than its height is shrunk to fit the width: one 1.25 times as wide as the font
    /// size, in a box of 20 by 20, is drawn at size 16.
    /// </summary>
    public static readonly Sprite Bus = Sprite.Icon('\uf207');
    public static readonly Sprite Calendar = Sprite.Icon('\uf073');
    public static readonly Sprite Car = Sprite.Icon('\uf1b9');
    public static readonly Sprite CarSide = Sprite.Icon('\uf5e4');
    public static readonly Sprite Check = Sprite.Icon('\uf00c');
    public static readonly Sprite ChevronDown = Sprite.Icon('\uf078');
    public static readonly Sprite ChevronRight = Sprite.Icon('\uf054');
    public static readonly Sprite Clock = Sprite.Icon('\uf017');
    /// <summary>
    /// Kit.CloseButton puts this one on the button that Escape presses.
    /// </summary>
    public static readonly Sprite Close = Sprite.Icon('\uf00d');
    public static readonly Sprite Computer = Sprite.Icon('\uf390');
    public static readonly Sprite Exit = Sprite.Icon('\uf2f5');
    public static readonly Sprite Finger = Sprite.Icon('\uf25a');
    public static readonly Sprite Flag = Sprite.Icon('\uf11e');
    public static readonly Sprite Gauge = Sprite.Icon('\uf625');
    public static readonly Sprite Gavel = Sprite.Icon('\uf0e3');
    public static readonly Sprite Gift = Sprite.Icon('\uf06b');
    public static readonly Sprite Home = Sprite.Icon('\uf015');
    public static readonly Sprite Information = Sprite.Icon('\uf05a');
    public static readonly Sprite Key = Sprite.Icon('\uf084');
    public static readonly Sprite Lock = Sprite.Icon('\uf023');
    public static readonly Sprite Map = Sprite.Icon('\uf279');
    public static readonly Sprite Marker = Sprite.Icon('\uf3c5');
    public static readonly Sprite Money = Sprite.Icon('\uf0d6');
    public static readonly Sprite Moon = Sprite.Icon('\uf186');
    public static readonly Sprite Palette = Sprite.Icon('\uf53f');
    public static readonly Sprite Pause = Sprite.Icon('\uf04c');
    public static readonly Sprite People = Sprite.Icon('\uf0c0');
    public static readonly Sprite Person = Sprite.Icon('\uf007');
    public static readonly Sprite Play = Sprite.Icon('\uf04b');
    /// <summary>
    /// The ordinary plus sign of ASCII. The other codes here lie in Unicode's private use area,
    /// where a character means something only in a font that defines it.
    /// </summary>
    public static readonly Sprite Plus = Sprite.Icon('\u002b');
    public static readonly Sprite Send = Sprite.Icon('\uf1d8');
    public static readonly Sprite Settings = Sprite.Icon('\uf013');
    public static readonly Sprite Ship = Sprite.Icon('\uf21a');
    public static readonly Sprite Shop = Sprite.Icon('\uf54e');
    public static readonly Sprite Sound = Sprite.Icon('\uf028');
    public static readonly Sprite Star = Sprite.Icon('\uf005');
    public static readonly Sprite Tag = Sprite.Icon('\uf02b');
    public static readonly Sprite Talk = Sprite.Icon('\uf4ad');
    public static readonly Sprite Ticket = Sprite.Icon('\uf3ff');
    public static readonly Sprite TowTruck = Sprite.Icon('\uf0d1');
    public static readonly Sprite Tree = Sprite.Icon('\uf1bb');
    public static readonly Sprite Trophy = Sprite.Icon('\uf091');
    public static readonly Sprite Video = Sprite.Icon('\uf144');
    public static readonly Sprite Warning = Sprite.Icon('\uf071');
    public static readonly Sprite Wireless = Sprite.Icon('\uf1eb');
    public static readonly Sprite Wrench = Sprite.Icon('\uf0ad');
}
