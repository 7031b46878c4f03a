namespace Ambler;

/// <summary>Keeps the head on top of the walking body, and tilts it by the look axis.</summary>
public sealed class AmblerCameraRotation : Component
{
    public required AmblerMovement controller;
    public Vector2 rangeCameraRotation = new(-90, 90);

    /// <summary>X is the pitch in degrees.</summary>
    public Vector2 rotateAngle;

    public float RotateSpeedSmooth { get; set; }

    public float SetRotation
    {
        set => rotateAngle.X = value;
    }

    public void SetRotateAngle(Vector2 angle) => rotateAngle = angle;

    protected override void OnFrame()
    {
        Owner.LocalPosition = Vector3.Up * controller.GetCharacterController.Height;
        float pitch = rotateAngle.X - Axes.MY * controller.Sensivity * Clock.Delta;
        rotateAngle.X = Math.Clamp(pitch, rangeCameraRotation.X, rangeCameraRotation.Y);
        var tilt = Quaternion.FromAngles(rotateAngle.X, 0);
        Owner.LocalRotation = AmblerMovement.Follow(Owner.LocalRotation, tilt, RotateSpeedSmooth);
    }
}
