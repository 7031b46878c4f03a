namespace Forecourt.Platform.Graphics;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is drawn: of those running, the one with the highest priority that was enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in PerRun<List<Camera>>.Value)
                main = main is null || camera.Priority >= main.Priority ? camera : main;
            return main;
        }
    }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 58;
    public float Near { get; init; } = 0.15f;
    public float Far { get; init; } = 1500;
    public int Priority { get; init; }

    /// <summary>Half the height of the view in metres, for a camera without perspective. At 0 it has perspective.</summary>
    public float OrthographicSize { get; set; }

    public Ray CentreRay => new(Owner.Position, Owner.Forward);

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up) * Projection;

    private Matrix4x4 Projection =>
        OrthographicSize > 0
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * OrthographicSize * Display.Aspect,
                2 * OrthographicSize,
                Near,
                Far
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Display.Aspect,
                Near,
                Far
            );

    /// <summary>Where a point appears in window pixels, with its distance ahead as Z. Behind the camera it is mirrored.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, ViewProjection);
        var fromCentre = new Vector2(clip.X, -clip.Y) / (clip.W == 0 ? 1e-6f : clip.W);
        return new Vector3((fromCentre + Vector2.One) / 2 * Display.Size, clip.W);
    }

    /// <summary>The point behind a window pixel, at the distance ahead that Z gives.</summary>
    public Vector3 ToWorld(Vector3 screen)
    {
        float halfHeight =
            OrthographicSize > 0 ? OrthographicSize : screen.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var across = (new Vector2(screen.X, screen.Y) * 2 - Display.Size) / Display.Size.Y * halfHeight;
        return Owner.Position + Owner.Rotation.Turn(new Vector3(across.X, -across.Y, screen.Z));
    }

    protected override void OnEnable() => PerRun<List<Camera>>.Value.Add(this);

    protected override void OnDisable() => PerRun<List<Camera>>.Value.Remove(this);
}
