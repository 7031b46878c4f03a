namespace Ambler;

/// <summary>A stick that can be dragged up into a run field, and let go there to keep the player running.</summary>
public sealed class JoystickWithRunField : Joystick
{
    public required RunField runField;

    /// <summary>The speed at which a locked field fades in.</summary>
    private float current_color_alpha_field;

    private Element imageRunField => runField.fieldRectTransform;

    public override void FadingJoystick()
    {
        if (joystick.Opacity <= Invisible)
            imageRunField.Opacity = runField.isLockRun
                ? Ease(imageRunField.Opacity, 1, ref current_color_alpha_field)
                : 0;
        base.FadingJoystick();
    }

    public override void ChangeJoystickAlpha(float alpha)
    {
        base.ChangeJoystickAlpha(alpha);
        imageRunField.Opacity = joystick.Opacity;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        imageRunField.IgnoresPointer = true;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        imageRunField.IgnoresPointer = false;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        runField.OnDrag(pointer);
    }

    protected override void OnStart() => imageRunField.IgnoresPointer = true;
}
