namespace Forecourt.Platform;

/// <summary>A place and the way something faces there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0)
        : this(position, Quaternion.FromYaw(yaw)) { }

    public Pose(float x, float y, float z, float yaw = 0)
        : this(new Vector3(x, y, z), yaw) { }

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>Where a point that is given relative to this pose lies.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Turn(local);

    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);
}
