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

    public Ray CentreRay => new(Owner.Position, Owner.Forward);

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView),
            Display.Size.X / Display.Size.Y,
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

    protected override void OnEnable() => PerRun<List<Camera>>.Value.Add(this);

    protected override void OnDisable() => PerRun<List<Camera>>.Value.Remove(this);
}
