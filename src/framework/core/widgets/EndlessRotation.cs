namespace QEX;

/// <summary>Turns its object a little in every frame, whatever the time scale.</summary>
public sealed class EndlessRotation : Component
{
    /// <summary>Degrees a frame about x, y and z.</summary>
    public Vector3 speed { get; set; } = Vector3.UnitZ;

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation * Quaternion.FromAngles(speed.X, speed.Y, speed.Z)
        );
}
