namespace Forecourt.Platform.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private int placementVersion;
    private bool stale = true;

    /// <summary>Raised when the object, or one above it, is placed anew; not again until its placement has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Place();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, as long as no scaled ancestor is turned against this object.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Place();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the object, or one above it, has been placed anew.</summary>
    public int PlacementVersion
    {
        get
        {
            Place();
            return placementVersion;
        }
    }

    /// <summary>Sets the local placement and returns this object.</summary>
    public SceneObject At(Pose pose)
    {
        (LocalPosition, LocalRotation) = pose;
        return this;
    }

    public SceneObject At(Vector3 position, float yaw = 0) => At(new Pose(position, yaw));

    public SceneObject At(float x, float y, float z, float yaw = 0) => At(new Pose(x, y, z, yaw));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    // Everything beneath a stale object is stale too, so the walk can stop there.
    private void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private void Place()
    {
        if (!stale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        matrix = Parent is null ? local : local * Parent.Matrix;
        rotation = Parent is null ? LocalRotation : Parent.rotation * LocalRotation;
        placementVersion++;
        stale = false;
    }
}
