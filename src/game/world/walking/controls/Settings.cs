/*
 * Connects sliders and toggles to the live walking controls. OnStart gives each slider its range
 * and present value and then listens to it, and each change handler copies its widget's value to
 * the movement, the head or the sticks. The X slider smooths the turning of the body, the Y slider
 * the tilt of the head.
 */
namespace Ambler;

/// <summary>A panel for trying out the feel of the walking controls. Nothing set here is saved.</summary>
public sealed class Settings : Component
{
    private const float MostSensitivity = 20;
    /// <summary>
    /// Higher values follow faster, but 0 means no smoothing at all. At 60 frames a second, 30
    /// covers half of the remaining turn each frame and 1 only a sixtieth.
    /// </summary>
    private const float MostSmoothing = 30;

    public required Joystick[] joysticks;
    public required AmblerMovement controller;
    public required AmblerCameraRotation cameraRotation;
    public required SceneObject settingsField;
    public required Slider sensivity;
    public required Slider cameraSpeedSmoothX;
    public required Slider cameraSpeedSmoothY;
    public required Toggle fixedJoystickState;
    public required Toggle fadingJoystickState;

    public void EnableSettings() => settingsField.Active = !settingsField.Active;

    public void ChangeSensivity() => controller.Sensivity = sensivity.Value;

    public void ChangeCameraSpeedSmoothX() => controller.RotateSpeedSmooth = cameraSpeedSmoothX.Value;

    public void ChangeCameraSpeedSmoothY() => cameraRotation.RotateSpeedSmooth = cameraSpeedSmoothY.Value;

    public void ChangeFixedJoystickState() =>
        Array.ForEach(joysticks, stick => stick.SetFixedJoystickState = fixedJoystickState.IsOn);

    /// <summary>
    /// The setter also hides a fading stick, or shows a lasting one, at once.
    /// </summary>
    public void ChangeFadingJoystickState() =>
        Array.ForEach(joysticks, stick => stick.SetFadingJoystickState = fadingJoystickState.IsOn);

    protected override void OnStart()
    {
        Bind(sensivity, MostSensitivity, controller.Sensivity, ChangeSensivity);
        Bind(cameraSpeedSmoothX, MostSmoothing, controller.RotateSpeedSmooth, ChangeCameraSpeedSmoothX);
        Bind(cameraSpeedSmoothY, MostSmoothing, cameraRotation.RotateSpeedSmooth, ChangeCameraSpeedSmoothY);
        fixedJoystickState.Changed += _ => ChangeFixedJoystickState();
        fadingJoystickState.Changed += _ => ChangeFadingJoystickState();
    }

    private static void Bind(Slider slider, float most, float current, Action change)
    {
        slider.Max = most;
        slider.SetQuietly(current);
        // Listens last, so that filling in the present value does not call the change handler.
        slider.Changed += _ => change();
    }
}
