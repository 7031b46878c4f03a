namespace Ambler;

/// <summary>A stick that can be dragged up into a run field, and let go there to keep the player running.</summary>
public sealed class JoystickWithRunField : Joystick
{
    public required RunField runField;

    private float fieldFadeVelocity;

    private Element Field => runField.Area;

    public override void FadingJoystick()
    {
        if (joystick.Opacity <= Invisible)
            Field.Opacity = runField.isLockRun ? Ease(Field.Opacity, 1, ref fieldFadeVelocity) : 0;
        base.FadingJoystick();
    }

    public override void ChangeJoystickAlpha(float alpha)
    {
        base.ChangeJoystickAlpha(alpha);
        Field.Opacity = joystick.Opacity;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Field.IgnoresPointer = true;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Field.IgnoresPointer = false;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        runField.OnDrag(pointer);
    }

    protected override void OnStart() => Field.IgnoresPointer = true;
}
