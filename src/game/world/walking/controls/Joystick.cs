/*
 * Turns touches on its element into a direction that is shared through the static InputV.
 * Horizontal and Vertical prefer that direction and fall back to the axes for a part that is zero.
 * A press places the base and then counts as a drag, and a release zeroes the direction and the
 * knob. With no finger down, OnFrame fades the base and then returns it to its resting place.
 */
namespace Ambler;

/// <summary>The on-screen stick, on the element that is its touch area. It jumps to the finger and fades at rest.</summary>
public class Joystick : Component
{
    protected const float Invisible = 0.01f;

    /// <summary>The base, with the knob as its child.</summary>
    public required Element joystick;
    public required Element handle;
    public float timeToFadeIn = 0.5f;

    private bool fixedJoystick;
    private bool fadingJoystick = true;
    private bool doFade = true;

    /// <summary>The speed of the fade.</summary>
    private float currentColorAlpha;

    /// <summary>Where the stick points, right and up; never longer than 1.</summary>
    public static Vector2 InputV
    {
        get => PerRun<State>.Value.InputV;
        private set => PerRun<State>.Value.InputV = value;
    }

    public bool SetFixedJoystickState
    {
        set => fixedJoystick = value;
    }

    public bool SetFadingJoystickState
    {
        set
        {
            fadingJoystick = value;
            ChangeJoystickAlpha(value ? 0 : 1);
        }
    }

    public float Horizontal() => InputV.X != 0 ? InputV.X : Axes.Horizontal;

    public float Vertical() => InputV.Y != 0 ? InputV.Y : Axes.Vertical;

    public virtual void FadingJoystick()
    {
        if (!doFade)
            return;

        // The base goes home only once it is invisible, so the jump back is not seen; with fading
        // off it goes home on the first frame after release.
        if (fadingJoystick && joystick.Opacity > Invisible)
            ChangeJoystickAlpha(Ease(joystick.Opacity, 0, ref currentColorAlpha));
        else
            joystick.Offset = Vector2.Zero;
    }

    /// <summary>
    /// Snaps the faintest values to 0, because the easing only approaches its target and would not
    /// end by itself.
    /// </summary>
    public virtual void ChangeJoystickAlpha(float alpha) => joystick.Opacity = alpha > Invisible ? alpha : 0;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        doFade = true;
        InputV = handle.Offset = Vector2.Zero;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        doFade = false;
        if (!fixedJoystick)
            joystick.ScreenPosition = pointer.Position;
        // Must follow the placing of the base, since OnDrag measures the finger from there.
        OnDrag(pointer);
        ChangeJoystickAlpha(1);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var radius = joystick.Extent / 2;
        var pull = (joystick.ToLocal(pointer.Position) - radius) / radius;
        // Shortens a long pull but keeps a short one: with a radius of 50, a finger at (150, 50)
        // pulls by (2, 0), which becomes (1, 0), and the knob stops at the rim.
        pull /= Math.Max(1, pull.Length());
        InputV = new Vector2(pull.X, -pull.Y);
        handle.Offset = pull * radius;
    }

    /// <summary>A frame of critically damped smoothing over <see cref="timeToFadeIn"/>.</summary>
    protected float Ease(float value, float target, ref float velocity)
    {
        float stiffness = 2 / timeToFadeIn;
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        // Solves the motion exactly for the frame's length, so the frame rate does not alter the
        // curve. From 1 at rest towards 0 over 0.5 seconds, about 0.41 is left when that time is
        // up.
        float push = (velocity + stiffness * (value - target)) * Clock.Delta;
        velocity = (velocity - stiffness * push) * decay;
        return target + (value - target + push) * decay;
    }

    protected override void OnWake()
    {
        var area = Owner.Get<Element>();
        area.Pressed += OnPointerDown;
        area.Dragged += OnDrag;
        area.Released += OnPointerUp;
        SetFadingJoystickState = fadingJoystick;
    }

    protected override void OnFrame() => FadingJoystick();

    private sealed class State
    {
        public Vector2 InputV;
    }
}
