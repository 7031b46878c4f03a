namespace Forecourt.Platform.Graphics;

/// <summary>The faces of a box. Front is the one towards +Z.</summary>
[Flags]
public enum Faces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
    Standing = Sides | Top,
    All = Standing | Bottom,
}
