namespace Forecourt.Platform.Ui;

/// <summary>An element that the player works, and that shows when it is hovered, pressed or disabled.</summary>
public abstract class Control : Element
{
    private const float DisabledOpacity = 0.55f;
    private const float HoverLight = 0.12f;
    private const float PressShade = 0.82f;

    protected Control(string? name)
        : base(name)
    {
        Pressed += pointer => IsPressed = pointer.Button == PointerButton.Primary && Interactable;
        Released += _ => IsPressed = false;
    }

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer is holding the control down.</summary>
    public bool IsPressed { get; private set; }

    public bool CanBeClicked => Interactable && IsReachable;

    /// <summary>Whether the control vanishes while it is disabled, rather than fading, though it keeps its place.</summary>
    public bool VanishesWhenDisabled { get; set; }

    protected virtual bool LooksPressed => IsPressed;

    protected override float ShownOpacity =>
        Interactable ? Opacity
        : VanishesWhenDisabled ? 0
        : Opacity * DisabledOpacity;

    protected override void Paint(Painter painter) => PaintBox(painter, InState(Colour));

    /// <summary>A colour as it looks in the control's present state.</summary>
    protected Colour InState(Colour colour) =>
        !Interactable ? colour
        : LooksPressed ? colour.Shaded(PressShade)
        : IsHovered ? Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), HoverLight)
        : colour;
}
